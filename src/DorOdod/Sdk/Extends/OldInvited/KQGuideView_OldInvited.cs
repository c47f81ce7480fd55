/*
 * Walks the player through the invitation page in steps counted by guideIndex. ShowView hands over
 * the page, OnStart says a first line, and StartDelay later OnNextGuideClick shows the invite
 * button's step, then the claim button's, then finishes. The texts of both steps take their
 * numbers from the model's Config.
 */
namespace Orvo.Drune.KQSDK;

/// <summary>The old invitations' first tour: what a friend is worth, then the claim button, after the player has shared once.</summary>
public sealed class KQGuideView_OldInvited : FeatureGuide
{
    const float StartDelay = 0.1f, HighText = 230, LowText = -230;

    public KQOldInvitedView rebateView = null!;

    public static Node Template() => Template(new KQGuideView_OldInvited());

    /// <summary>
    /// OpenOnce may give null, and then no page is assigned.
    /// </summary>
    public static void ShowView(KQOldInvitedView page) =>
        OpenOnce<KQGuideView_OldInvited>(SceneCommonType.KQGuideView_OldInvited)?.rebateView = page;

    public override void OnNextGuideClick()
    {
        if (isBreakClick)
            return;
        var config = KQOldInvitedModel.Instance.Config ?? new();
        Highlight(null);
        switch (guideIndex)
        {
            case 0:
                var each = FrameConst.Account.symbol + config.singleInviteAmount.ToCurrencyString();
                Say(LanguagesTool.Format("OldInvited_guide1", $"<color=#961010>{each}</color>"), HighText);
                AwaitPress(rebateView.InvitedBtn, Advance, handLayer: 1);
                // Leaves before Shown: this step goes on through Advance, once InvitedBtn has been
                // pressed.
                return;
            case 1:
                Say(LanguagesTool.Format("OldInvited_guide2", $"<color=#961010>{config.needAdNum}</color>"), LowText);
                PointAt(rebateView.FriendBtn.Node);
                Highlight(rebateView.FriendBtn.Node);
                break;
            default:
                Finish();
                return;
        }
        Shown();
    }

    protected override void OnStart()
    {
        Say(LanguagesTool.Get("OldInvited_tips1"));
        guideHand.Active = false;
        WaitToDo(OnNextGuideClick, StartDelay);
    }
}
