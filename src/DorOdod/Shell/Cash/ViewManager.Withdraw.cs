using System.Globalization;

namespace DorOdod;

// What the silver of the farm would come to, and how the player stands among others. Nothing is ever paid from here.
public sealed partial class ViewManager
{
    public static Node WithdrawTemplate() => Group(Dim(), DialogPanel(Ribbon(Lang("withdraw_title"), Palette.Blue), CloseButton().Named("buttonClose"),
        Header("cash_out"),
        Paragraph(size: TypeSize.Body).Named("textNum"),
        Row(
            Column(Note(Lang("withdraw_score"), TypeSize.Small), Amount(size: TypeSize.Amount).Named("score")).Spaced(0),
            Paragraph(size: TypeSize.Small).Named("popular").Flexible()).On(Styles.Well, new(24, 14)).Across(),
        MainButton(Lang("withdraw_get")).Named("btnGet"),
        Note(Lang("play_money"), TypeSize.Tiny))).Fill();

    public void OnInitWithdraw(PanelModule module, object? param) =>
        module.Find("btnGet").OnClick(() => GameUtil.Instance.ShowToast("暂无可提现金额"));

    public void OnEnableWithdraw(PanelModule module, object? param)
    {
        var silver = PlayerData.I.gold2;
        module.Find("textNum").SetText(string.Format(CultureInfo.InvariantCulture, "您当前拥有{0:0.0}万银币，可兑换{1:0.00}元。", silver / 10000, GameManager.GoldToMoney2(silver)));
        var score = GameManager.GetWdScore();
        module.Find("score").SetText(score.ToString(CultureInfo.InvariantCulture));
        module.Find("popular").SetText(string.Format(CultureInfo.InvariantCulture, "你的人气值低于{0:0.0}%的用户\n比人气王低{1}", PopularShare(score), PlayerData.I.wdPopular));
    }

    /// <summary>The share of players said to be more popular, in per cent.</summary>
    public static float PopularShare(int score) => (score / -500f + 1.115f) * 100;
}
