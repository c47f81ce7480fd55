namespace DorOdod;

/// <summary>Ties the puzzle's moments to the reward layer: a level started, a level won, the step to the next.</summary>
public sealed partial class SDKManager : Component
{
    const int NewcomerLevel = 3, FirstGuidedLevel = 4, FriendsGuideLevel = 5, OffersGuideLevel = 6, WithdrawGuideLevel = 2;

    /// <summary>The levels of the key events from the second on; the first is sent for every level.</summary>
    static readonly int[] KeyLevels = [5, 10, 20];

    public static SDKManager Instance { get; private set; } = null!;

    /// <summary>The master switch of the hooks.</summary>
    public bool enable = true;

    static ZovOSManager Rewards => ZovOSManager.Instance;

    public void OnStartGame()
    {
        if (!enable)
            return;
        if (!hasCallInit)
            OnInitGame(PanelManager.GetPanel("game", initIfEmpty: true).gameObject!);
        var level = PlayerData.I.curLevel;
        Rewards.KeepGameLevel(level);
        Rewards.TrackGameIn(level);
        if (level == NewcomerLevel)
            Rewards.OpenNewcomer();
        ReportKeyEvents(level);
        AdvanceGuide(level);
    }

    /// <summary>The level has already gone up.</summary>
    public void OnWin()
    {
        if (!enable)
            return;
        Rewards.TrackGamePass(PlayerData.I.curLevel - 1);
        Rewards.AddNewcomer();
        Rewards.AddChristmas();
        Rewards.RemoveBubbleBox();
        Rewards.RemoveFloatBox();
        Rewards.OpenSlot();
    }

    public void OnNext()
    {
        if (PlayerData.I is { curLevel: WithdrawGuideLevel, novice: 0 })
        {
            PlayerData.I.Novice = 1;
            if (Rewards.BalanceStatus() == ZovOSManager.BalanceOpensMall)
                Spotlight(mDiamond?.Parent, "withdraw");
            return;
        }
        Rewards.OpenBubbleBox();
        Rewards.OpenFloatBox();
        Rewards.OpenPopupBox();
    }

    public void OnHit(bool isFinish) { }

    /// <summary>
    /// The first bonus comes with a win, under its pop-up, where a spotlight would hold the pop-up; it waits, over restarts too, until
    /// nothing stands in front of the pool, and counts as given once it was shown.
    /// </summary>
    public void GuideBonus() => PlayerData.I.BonusGuideWaits = 1;

    public void GuideDailyBonus() => Spotlight(dailyBonusEntrance, "dailyBonus");

    public void GuideNewcomer() => Spotlight(mNewcomer, "newcomer");

    protected override void OnCreate() => Instance = this;

    static void Spotlight(Node? target, string guide)
    {
        if (target is { Active: true })
            GameUtil.Instance.ShowGuideMask(target, guide);
    }

    static void ReportKeyEvents(int level)
    {
        Rewards.TrackKeyEvent($"{level}");
        if (Array.IndexOf(KeyLevels, level) is >= 0 and var index)
            Rewards.TrackKeyEvent([.. Enumerable.Repeat("", index + 1), $"{level}"]);
    }

    /// <summary>Each step is taken once in a player's life, whether its entrance is there to be pointed at or not.</summary>
    void AdvanceGuide(int level)
    {
        var player = PlayerData.I;
        if (level == FirstGuidedLevel && player.guide == 0)
            player.Guide = 1;
        if (level == FriendsGuideLevel && player.guide == 1)
        {
            invitationAdEntrance?.Need<IEntrance>().FlushUI();
            Spotlight(invitationAdEntrance, "friends");
            player.Guide = 2;
        }
        if (level == OffersGuideLevel && player.guide == 2)
        {
            Spotlight(integralWallEntrance, "integralwall");
            player.Guide = 3;
        }
        if (level == OffersGuideLevel && player.guide == 3)
        {
            Spotlight(christmasEntrance, "christmas");
            player.Guide = 4;
        }
    }
}
