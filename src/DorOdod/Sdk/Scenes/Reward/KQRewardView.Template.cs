/*
 * Builds the reward pop-up's node tree and stores its parts in the view's fields through Ref.
 * Present later fills those fields and decides which rows and buttons are active. Claim and the
 * quiet button both end in CloseView, while the video button leads to DoublesClick.
 */
namespace Orvo.Drune.KQSDK;

public sealed partial class KQRewardView
{
    public static Node Template()
    {
        // Created ahead of the tree, because the Refs and click handlers below need this instance.
        var view = new KQRewardView();
        return Dialog(Ribbon(Key("RewardTitle")), close: null,
            Showcase(Slot(250, 250).Ref(out view.prize).Playing(Clips.Bob), 300).Holding(
                Group().Fill().With(new Button { ShowsState = false, Clicked = view.OpenDebug }).Ref(out view.debugBtn)),
            Column(
                Row(Amount("+"), Amount().Ref(out view.balanceTxt)).Spaced(0).Ref(out view.balanceContent),
                Row(Amount().Ref(out view.moneyTxt)).Ref(out view.moneyContent),
                Row(Icon("coin", 44), Note(Key("RewardBonus")), Text(size: 32).Ref(out view.bonusTxt))
                    .Spaced(12).On(Styles.Well, new(22, 8)).Ref(out view.bonusContent)).Spaced(6),
            MainButton(Key("Claim")).Ref(out view.claimBtn).OnClick(view.CloseView),
            VideoButton(Key("RewardDouble")).Wide(460).Ref(out view.doubleBtn).OnClick(view.DoublesClick),
            QuietButton(Key("NoThanks")).Ref(out view.closeBtn).OnClick(view.CloseView))
            .Holding(Confetti(whenShown: false).At(0, 160).Ref(out view.confetti), PlayMoneyFooter()).With(view);
    }
}
