/*
 * Builds the two-step page of the rupiah cash-out: choosing a wallet and typing the payee, then
 * confirming both. Template creates the view and InitAccountInfo hangs it on the finished tree; on
 * the way, Ref fills the fields and OnClick binds the handlers. Those fields are null until then,
 * so ShowAccount and the handlers need a built tree.
 */
namespace DorOdod;

public sealed partial class KQWithdrawView_IDR
{
    readonly Sprite? spr_select = Resources.Load<Sprite>("UI/Icon/tick"), spr_unselect = Resources.Load<Sprite>("UI/Withdraw/unticked");

    Node accountContent = null!, accountInputBg = null!, accountSendBg = null!;
    InputField accountInput = null!, nameInput = null!;
    Label accountText = null!, nameText = null!, walletText = null!;
    Button account_btn_ok = null!, account_btn_cancel = null!, account_btn_send = null!, account_btn_back = null!;
    Button btn_ovo = null!, btn_dana = null!;
    Picture img_ovo = null!, img_dana = null!, img_select = null!;

    public static Node Template() => new KQWithdrawView_IDR().InitAccountInfo();

    /// <summary>
    /// Starts without a sprite; OnWithdrawTypeChange puts the tick or the empty mark in. It must
    /// stay a direct child of its wallet, because the parent's picture is copied to the send step.
    /// </summary>
    static Node Mark() => Slot(60, 60).TopLeft(-14, 4);

    /// <summary>Builds the page and binds its buttons.</summary>
    Node InitAccountInfo() => Group(
        Dim(),
        Panel(Palette.Blue, CloseButton().Ref(out account_btn_cancel).OnClick(Quit), InputStep(), SendStep()).Ref(out accountContent))
        .Fill().With(this);

    // The wallet is chosen here and nowhere else, so a stored account is never sent under the other wallet's code.
    Node InputStep() => Step(
        Row(
            Wallet("blue", Dana, 230).Holding(Mark().Ref(out img_dana)).OnClick(OnDanaClick).Ref(out btn_dana),
            Wallet("purple", Ovo, 230).Holding(Mark().Ref(out img_ovo)).OnClick(OnOvoClick).Ref(out btn_ovo)).Spaced(44),
        Field("PayeeNumber", "FormatIDR").Ref(out accountInput),
        Field("PayeeName", "FormatName").Ref(out nameInput),
        MainButton(Key("OK")).Ref(out account_btn_ok).OnClick(OnAccountOkClick)).Ref(out accountInputBg);

    /// <summary>
    /// The wallet drawn here is a placeholder: OnWithdrawTypeChange replaces its picture and its
    /// name with those of the chosen wallet.
    /// </summary>
    Node SendStep() => Step(
        Prompt("PayeeConfirm", Wallet("blue", Dana).Ref(out img_select).Ref(out walletText)),
        PayeeCard(PayeeText().Ref(out accountText), PayeeText().Ref(out nameText)),
        Choice(
            SecondButton(Key("PayeeBack")).Ref(out account_btn_back).OnClick(OnAccountBackClick),
            MainButton(Key("PayeeSend")).Ref(out account_btn_send).OnClick(OnAccountSendClick))).Ref(out accountSendBg);
}
