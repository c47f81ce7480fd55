using DorOdod.Harness.Screens;
using DorOdod.Server;

namespace DorOdod.Tests.Sdk;

public class GiftBoxTests
{
    /// <summary>The day of the test clock's start, as the last day on which the counters were cleared.</summary>
    static readonly int StartDay = new Setup().Start.DayOfYear;

    static void PaysTheLedgersAmount(TestGame game, string placement)
    {
        game.WatchVideo().WaitFor("RewardView");
        var entry = game.Account.Ledger.Last(entry => entry.Purse == Purse.Coins);
        Assert.Equal(("video", $"{entry.Change}"), (entry.Reason, game.TextOf("balanceTxt")));
        Assert.Equal(placement, Assert.Single(game.Reported("reward_get"))["pageName"]);
        Assert.Equal(1, Settings.GetInt($"{placement}_current_level"));
    }

    [Fact]
    public void ThePopupBoxFollowsTheNextButtonAndPaysAfterItsAnimationAndVideo() => Scenario.Run(game =>
    {
        game.WinLevel().SolveLevel().Tap("BtnConfirm").WaitFor("PopupBox");
        var taps = game.Sounds.Count;
        game.Tap("boxBtn").Tap("boxBtn").Wait(0.4f);
        Assert.Null(game.Ads.Current);
        Assert.Equal(["GameEnsure", "GameEnsure"], game.Sounds.Skip(taps).Select(Path.GetFileNameWithoutExtension));
        PaysTheLedgersAmount(game.Wait(0.3f), "PopupBox");
        Assert.False(game.Has("PopupBox"));
    });

    [Fact]
    public void TheBubbleComesAtTheSecondAskingIgnoresAnEarlyTapAndGoesWithTheNextWin() => Scenario.Run(game =>
    {
        game.WinLevels(2).SolveLevel().Tap("BtnConfirm").ClosePages();
        var bubble = game.Find("bubbleBtn");
        Assert.Equal(new(245, 470), game.Find("BubbleBox/root").LocalPosition);
        game.WinLevel();
        Assert.False(bubble.IsAlive);
    });

    [Fact]
    public void ATappedBubbleOrFloatingBoxPaysAfterItsVideo() => Scenario.Run(BoxScreens.Eager, game =>
    {
        ZovOSManager.Instance.OpenBubbleBox();
        game.Wait(0.2f).Tap("bubbleBtn");
        Assert.Null(game.Ads.Current);
        game.Wait(0.5f).Tap("bubbleBtn");
        PaysTheLedgersAmount(game, "BubbleBox");
        Assert.False(game.Has("BubbleBox"));
    });

    [Fact]
    public void AFloatingBoxThatNobodyTapsIsGoneAfterItsFlight() => Scenario.Run(BoxScreens.Eager, game =>
    {
        var box = BoxScreens.Float(game).WaitFor<KQFloatBoxView>().boxRoot;
        var (start, middle) = (box.ScreenPosition, game.Wait(5).Find("boxRoot").ScreenPosition);
        Assert.True(middle.X > start.X + 300, $"{start} -> {middle}");
        Assert.Equal(0, box.Z);
        Assert.False(game.Wait(5).Has("FloatBox"));
        BoxScreens.Float(game).Wait(3).Tap("boxRoot");
        PaysTheLedgersAmount(game, "FloatBox");
    });

    [Fact]
    public void TheOfflineBoxGreetsARestartAfterTimeAwayAndPaysForOnePick() => Scenario.Run(
        game => Assert.False(game.Wait(4).Skip(TimeSpan.FromMinutes(40)).Has("OfflineBox")),
        game =>
        {
            BoxScreens.Offline(game).Wait(0.5f);
            Assert.Equal(Vector2.Zero, game.Find("noThankBtn").Scale);
            game.Wait(1.5f).Tap("gift2").Tap("noThankBtn").Wait(1.5f);
            Assert.Null(game.Ads.Current);
            PaysTheLedgersAmount(game.Wait(0.5f), "OfflineBox");
        });

    [Fact]
    public void TheDayCapHoldsUntilTheServersNextDay() => Scenario.Run(
        BoxScreens.Welcoming with { Settings = new() { ["OfflineBox_current_level"] = 3, ["scene_current_level"] = StartDay } },
        game => Assert.False(game.Wait(4).Skip(TimeSpan.FromHours(20)).Has("OfflineBox")),
        game => Assert.Equal(0, Settings.GetInt($"{BoxScreens.Offline(game).Find("OfflineBox").Name}_current_level")));

    [Fact]
    public void AtTheDayCapATapOnTheOpenPopupBoxOnlySaysSo() => Scenario.Run(BoxScreens.Eager, game =>
    {
        BoxScreens.Popup(game);
        Settings.SetInt("PopupBox_current_level", 20);
        game.Tap("boxTextBtn").Wait(1);
        Assert.True(game.Has("PopupBox") && game.Shows(LanguagesTool.Get("LimitTips")));
        Assert.Equal("3", game.Reported("buttom_click").Last()["buttom_stutas"]);
        Assert.Null(game.Ads.Current);
    });

    [Fact]
    public void AnEntranceIsShownWhileItsSceneIsOnAndOpensOnlyItsOwnScenes() => Scenario.Run(new Setup
    {
        Configure = config => config.Switches["Slot"] = 0,
    }, game =>
    {
        var slot = KQEntrance.Template(SceneType.Slot, "slot", "Slot");
        var other = KQEntrance.Template(SceneType.FloatBox, "slot", "Box");
        game.Open(() => Scene.Root.Add(Group(slot, other.At(0, 200)).Fill()));
        Assert.Equal((false, true), (slot.Active, other.Active));
        game.Tap(other).Wait(1);
        Assert.False(game.Has("FloatBox"));
    });
}

public class AchievementTests
{
    [Fact]
    public void AnAchievementBoxShowsTheServersAmountAndDoublesOnceAfterAVideo() => Scenario.Run(game =>
    {
        var next = -1;
        ZovOSManager.Instance.GetAchieveData(index => next = index);
        BoxScreens.Achievement(game.Wait(0.5f));
        var paid = game.Account.Ledger.Last();
        Assert.Equal((0, "achievement"), (next, paid.Reason));
        Assert.Equal((((double)paid.Change).ToCurrencyString(), $"{paid.Balance}"), (game.TextOf("awardTxt"), game.TextOf("balanceTxt")));

        game.Tap("getBtn").CloseVideoEarly().Wait(0.5f);
        Assert.True(game.Has("Settlement/closeBtn"));
        game.Tap("getBtn").WatchVideo().Wait(0.5f);
        var doubled = game.Account.Ledger.Last();
        Assert.Equal(("achievement_double", paid.Change), (doubled.Reason, doubled.Change));
        Assert.Equal(((double)paid.Change * 2).ToCurrencyString(), game.TextOf("awardTxt"));
        Assert.False(game.Has("Settlement/closeBtn"));
        Assert.False(game.Tap("getBtn").Wait(0.5f).Has("Settlement"));
        Assert.Null(game.Ads.Current);
    });
}
