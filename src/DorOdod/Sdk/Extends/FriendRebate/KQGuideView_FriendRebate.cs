namespace Orvo.Drune.KQSDK;

/// <summary>
/// The friend rebate's first tour: three sample friends in the list, then the friend counter, the "today" text, the countdown, and at
/// last the share button, which must be pressed.
/// </summary>
public sealed class KQGuideView_FriendRebate : FeatureGuide
{
    const float LowText = -230, HighText = 230;

    public KQFriendRebateView rebateView = null!;

    /// <summary>The rows that the guide added, and removes again.</summary>
    readonly List<Node> sampleRows = [];

    public static Node Template() => Template(new KQGuideView_FriendRebate());

    public static void ShowView(KQFriendRebateView page) =>
        OpenOnce<KQGuideView_FriendRebate>(SceneCommonType.GuideView_FriendRebate)?.rebateView = page;

    /// <summary>The three sample friends, whose coins suit the account's currency.</summary>
    public static InvitedAdRebates[] SampleFriends(string currency)
    {
        var unit = currency.ToUpperInvariant() switch
        {
            "IDR" => 150000,
            "BRL" => 50,
            "THB" => 300,
            "RUB" => 1000,
            "NGN" => 4000,
            _ => 100,
        };
        return [.. new[] { (200, 2), (100, 1), (100, 1) }.Select((sample, row) =>
            new InvitedAdRebates { userId = "100000000000000" + row, num = sample.Item1, coin = unit * sample.Item2 })];
    }

    public override void OnNextGuideClick()
    {
        if (isBreakClick)
            return;
        switch (guideIndex)
        {
            case 0:
                Say(LanguagesTool.Get("Guide1"));
                break;
            case 1:
                RemoveSamples();
                Say(LanguagesTool.Get("Guide3"));
                Highlight(rebateView.FriendCountTxt.Node.Parent);
                break;
            case 2:
                Say(LanguagesTool.Get("Guide4"), LowText);
                Highlight(rebateView.TodayTxt.Node);
                break;
            case 3:
                Say(LanguagesTool.Get("Guide5"));
                rebateView.TodayTxt.Node.Active = false;
                Highlight(rebateView.CountDown);
                break;
            case 4:
                Highlight(null);
                rebateView.ShowPotTime();
                Say(LanguagesTool.Get("Guide6"), HighText);
                AwaitPress(rebateView.InvitedBtn, Advance, handLayer: 1);
                Scene.UpdateLayout();
                return;
            default:
                Finish();
                return;
        }
        Shown();
    }

    protected override void OnStart()
    {
        guideHand.Active = false;
        // Above the list, which stays lit for the first two steps.
        Say(LanguagesTool.Get("Guide2"), HighText);
        foreach (var friend in SampleFriends(FrameConst.Account.currency))
            sampleRows.Add(rebateView.AddFriendItem(friend));
        Highlight(rebateView.FriendList);
    }

    // Whatever way the guide ends, the page keeps only its own friends.
    protected override void OnDestroy()
    {
        RemoveSamples();
        if (rebateView.IsAlive)
            rebateView.ShowPotTime();
        base.OnDestroy();
    }

    void RemoveSamples()
    {
        foreach (var row in sampleRows)
            rebateView.friends.Remove(row);
        sampleRows.Clear();
    }
}
