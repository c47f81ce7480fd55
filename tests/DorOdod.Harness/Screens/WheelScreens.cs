using DorOdod.Server;

namespace DorOdod.Harness.Screens;

/// <summary>The lucky wheel, the reward pop-up and the new-user envelope.</summary>
public static class WheelScreens
{
    /// <summary>A player who is past the guide, and whom the wheel offers three spins at every asking.</summary>
    public static readonly Setup Regular = new()
    {
        Settings = { ["had_show_GuideView_NewWheel"] = 1 },
        Configure = config => config.ShowRules["LuckyWheel"] = new ShowRule { LevelMaxPerRound = 3, Doubles = true },
    };

    public static TestGame Wheel(TestGame game) => game.Open(ZovOSManager.Instance.OpenSlot);

    public static void Stopped(TestGame game) =>
        Wheel(game).Tap("playBtn").WatchVideo().WaitUntil(() => game.Shown<WheelPointer>() is { Enabled: false });

    public static void Coins(TestGame game) => game.Open(() => KQRewardView.ShowView("Slot", isShowAd: false, isCanDouble: true));

    public static void Cash(TestGame game) => game.Open(() => KQRewardView.ShowView(new KQWithdrawInfo { amount = 0.05 }));

    public static TestGame Envelope(TestGame game) => game.Open(() => NoviceTaskModel.Instance.Show(null));

    public static TestGame ClosedEnvelope(TestGame game) => game.Open(() => SDKUIManager.Instance().ShowView(ExtendsSceneType.NoviceTask));
}
