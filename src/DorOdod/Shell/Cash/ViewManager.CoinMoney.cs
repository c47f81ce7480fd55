/*
 * Builds an envelope panel whose confirm button only answers with a toast that withdrawal starts
 * at 100 yuan; the handler reads no balance and changes no stored state.
 */
namespace DorOdod;

// The envelope behind the bar's money counter, which the bar keeps hidden.
public sealed partial class ViewManager
{
    public static Node CoinMoneyTemplate() => Group(Dim(), DialogPanel(Ribbon(Lang("cash_envelope_title")), CloseButton().Named("buttonClose"),
        Showcase(Art("UI/MainGame/hongbao_big", 230, 250).Playing(Clips.Bob), 280),
        Paragraph(Lang("cash_envelope_tips")),
        MainButton(Lang("withdraw_get")).Named("btnConfirm"),
        Note(Lang("play_money"), TypeSize.Tiny))).Fill();

    public void OnInitCoinMoney(PanelModule module, object? param) =>
        module.Find("btnConfirm").OnClick(() => GameUtil.Instance.ShowToast("满100元提现"));
}
