/*
 * Builds the settlement dialog as a node tree around a new view, whose fields the Ref calls fill
 * on the way, so that Layout can later write the award, balance and button state into them.
 */
namespace Orvo.Drune.KQSDK;

public sealed partial class KQSettlementView
{
    public static Node Template()
    {
        var view = new KQSettlementView();
        var get = Row(VideoMark().Ref(out view.playIcon), Caption(Key("Claim")), Caption("×2").Ref(out view.doubleIcon))
            .Spaced(12).On(Styles.Raised(Palette.Gold), new(26, 6, 26, 15)).Sized(460, 108).Shrinking();
        var panel = DialogPanel(Ribbon(Key("AchievementTitle"), Palette.Purple), CloseButton().Ref(out view.closeBtn).OnClick(view.Decline),
            Showcase(Icon("trophy", 230).Playing(Clips.Bob)),
            Row(Slot(84, 84).Ref(out view.awardIcon), Row(Amount("+"), Amount().Ref(out view.awardTxt)).Spaced(0)).Ref(out view.awardLayout),
            Row(Note(Key("Balance")), Slot(44, 44).Ref(out view.balanceIcon), Text(size: 32).Ref(out view.balanceTxt))
                .Spaced(12).On(Styles.Well, new(26, 10)).Ref(out view.balanceLayout),
            get.Ref(out view.getBtn).OnClick(view.GetAward));
        // The confetti is told not to start when shown, because Layout plays it, both on opening
        // and after a doubling.
        return Group(Dim(), panel.Ref(out view.root), Confetti(whenShown: false).At(0, 160).Ref(out view.confetti), PlayMoneyFooter())
            .With(view);
    }
}
