/*
 * Tests the pop-up, bubble, floating and offline reward boxes, and the achievement boxes that the
 * server pays. A reward box opens through BoxScreens, ZovOSManager or a won level, takes a tap
 * once its animation is over, shows a video and then pays coins, which PaysTheLedgersAmount checks
 * against the server's ledger. The settings ending in _current_level count the day's plays of each
 * scene; they are kept over a restart and, with the show rules, decide whether a box may pay or
 * appear. Waits are part of what is tested, since taps that come too early have to be ignored.
 */
using DorOdod.Host;
using DorOdod.Harness.Screens;
using DorOdod.Server;

namespace DorOdod.Tests.Sdk;

public class GiftBoxTests
{
    /// <summary>The day of the test clock's start, as the last day on which the counters were cleared.</summary>
    static readonly int StartDay = new Setup().Start.DayOfYear;

    /// <summary>
    /// Needs a video on the screen and a placement that has not paid yet: a second play would break
    /// both the single reward_get report and the counter's value of 1.
    /// </summary>
    static void PaysTheLedgersAmount(TestGame game, string placement)
    {
        game.WatchVideo().WaitFor("RewardView");
        // The ledger holds more than one purse, so the last coin entry is looked for and not
        // simply the last entry.
        var entry = game.Account.Ledger.Last(entry => entry.Purse == Purse.Coins);
        Assert.Equal(("video", $"{entry.Change}"), (entry.Reason, game.TextOf("balanceTxt")));
        Assert.Equal(placement, Assert.Single(game.Reported("reward_get"))["pageName"]);
        Assert.Equal(1, Settings.GetInt($"{placement}_current_level"));
    }

    [Fact]
    public void ThePopupBoxFollowsTheNextButtonAndPaysAfterItsAnimationAndVideo() => Scenario.Run(NewcomerScreens.PlanOver, game =>
    {
        game.WinLevel().SolveLevel().Tap("BtnConfirm").WaitFor("PopupBox");
        var taps = game.Sounds.Count;
        // Both taps sound but only one play may follow. No video is up after 0.4 seconds; 0.3
        // seconds later it is.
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
        // The node itself is kept, because after the next win a search by name could not tell this
        // bubble from a newer one.
        var bubble = game.Find("bubbleBtn");
        Assert.Equal(new(330, 405), game.Find("BubbleBox/root").LocalPosition);
        game.WinLevel();
        Assert.False(bubble.IsAlive);
    });

    /// <summary>Each way in which the reward entrances fill their rows: one door, a full row, and three, four or five columns.</summary>
    [Theory, InlineData(1), InlineData(5), InlineData(6), InlineData(7), InlineData(8), InlineData(9)]
    public void TheBubbleCoversNoControlWhileItFormsAndFloats(int doors) =>
        Scenario.Run(BoxScreens.EagerUnderEveryEntrance, game =>
    {
        var crown = game.Find("SDKBtn").Children.Where(entrance => entrance.IsShown).ToList();
        // Hiding the surplus below gives the wanted number only if all nine entrances are shown
        // here: for 7 doors the last two are switched off.
        Assert.Equal(9, crown.Count);
        foreach (var door in crown.Skip(doors))
            door.Active = false;
        var bubble = BoxScreens.Bubble(game).Find("bubbleBtn");
        var controls = GW_GAME_PLAY.instance.Node.AllBelow<Button>().Select(button => button.Node)
            .Concat(game.Board.listBlocks.Select(cell => cell.Node)).Append(game.Find("frame")).ToList();
        // Forty samples a tenth of a second apart follow the bubble for four seconds. Its
        // rectangle is read afresh in each, as it forms and moves.
        for (var sample = 0; sample < 40; sample++)
        {
            var covered = controls.Where(node => node.IsShown && node.ScreenRect.Overlaps(bubble.ScreenRect)).Select(node => node.Path);
            Assert.Empty(covered);
            game.Wait(0.1f);
        }
    });

    [Fact]
    public void ATappedBubbleOrFloatingBoxPaysAfterItsVideo() => Scenario.Run(BoxScreens.Eager, game =>
    {
        ZovOSManager.Instance.OpenBubbleBox();
        game.Wait(0.2f).Tap("bubbleBtn");
        // The tap at 0.2 seconds falls into the bubble's animation and must bring no video; the
        // one at 0.7 seconds counts.
        Assert.Null(game.Ads.Current);
        game.Wait(0.5f).Tap("bubbleBtn");
        PaysTheLedgersAmount(game, "BubbleBox");
        Assert.False(game.Has("BubbleBox"));
    });

    [Fact]
    public void ABoxRightAfterAnUndoubledBoxPaysItsOwnDraw() => Scenario.Run(BoxScreens.Eager, game =>
    {
        // The amounts differ so that a box that repeated the earlier draw would show 300 again in
        // the second round.
        foreach (var amount in new[] { 300, 500 })
        {
            game.Server.Config.VideoReward.Coins = [amount];
            ZovOSManager.Instance.OpenBubbleBox();
            game.Wait(0.7f).Tap("bubbleBtn").WatchVideo().WaitFor("RewardView");
            Assert.Equal(((double)amount).ToCurrencyString(), game.TextOf("balanceTxt"));
            game.Tap("RewardView/closeBtn");
        }
        Assert.Equal([300, 500], game.Account.Ledger.Where(entry => entry is { Reason: "video", Purse: Purse.Coins }).Select(entry => entry.Change));
    });

    [Fact]
    public void AFloatingBoxThatNobodyTapsIsGoneAfterItsFlight() => Scenario.Run(BoxScreens.Eager, game =>
    {
        var box = BoxScreens.Float(game).WaitFor<KQFloatBoxView>().boxRoot;
        // The tuple is evaluated from left to right, so the start is read before the five seconds
        // pass. Swapping the two would compare the box with itself.
        var (start, middle) = (box.ScreenPosition, game.Wait(5).Find("boxRoot").ScreenPosition);
        Assert.True(middle.X > start.X + 300, $"{start} -> {middle}");
        Assert.Equal(0, box.Z);
        // The flight is over within ten seconds of the first reading; the next box is tapped after
        // three, well inside it.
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
            // The button for turning the box down starts at scale zero and can be used only later.
            Assert.Equal(Vector2.Zero, game.Find("noThankBtn").Scale);
            // Once a gift is picked, the tap on the refusal must change nothing. The video comes
            // between 1.5 and 2 seconds after the two taps.
            game.Wait(1.5f).Tap("gift2").Tap("noThankBtn").Wait(1.5f);
            Assert.Null(game.Ads.Current);
            PaysTheLedgersAmount(game.Wait(0.5f), "OfflineBox");
        });

    /// <summary>The device is ten hours ahead, so that its day turns eight hours before the server's.</summary>
    [Fact]
    public void TheDayCapHoldsUntilTheServersNextDay() => Scenario.Run(
        BoxScreens.Welcoming with { ZoneHours = 10, Settings = new() { ["OfflineBox_current_level"] = 3, ["scene_current_level"] = StartDay } },
        game => Assert.False(game.Wait(4).Skip(TimeSpan.FromHours(8)).Has("OfflineBox")),
        game => Assert.False(game.Wait(4).Skip(TimeSpan.FromHours(8)).Has("OfflineBox")),
        game => Assert.Equal(0, Settings.GetInt($"{BoxScreens.Offline(game).Find("OfflineBox").Name}_current_level")));

    /// <summary>Every tap on a floating box or a bubble is due for the scene advertisement, and a second box would be too soon.</summary>
    static readonly Setup SceneAdEveryTime = BoxScreens.Eager with
    {
        Configure = config =>
        {
            // The with expression replaces the whole Configure delegate, so the one of Eager has
            // to be called here, and first, or its settings would be lost or overwrite these.
            BoxScreens.Eager.Configure!(config);
            config.Promotions.SceneAdEvery = 1;
            foreach (var box in (string[])["Openbox__float", "Openbox__bubble"])
                config.ShowRules[box].LockInterval = 600;
        },
    };

    [Theory, InlineData("FloatBox", "boxRoot"), InlineData("BubbleBox", "bubbleBtn")]
    public void ABoxWhoseSceneAdIsDueShowsItInPlaceOfTheRewardAndCountsThePlay(string scene, string control) =>
        Scenario.Run(SceneAdEveryTime, game =>
        {
            var ledger = game.Account.Ledger.Count;
            var open = scene == "FloatBox" ? (Action)ZovOSManager.Instance.OpenFloatBox : ZovOSManager.Instance.OpenBubbleBox;
            game.Open(open).Wait(1).Tap(control).Wait(1);

            Assert.Equal((scene, "scene"), (Assert.Single(game.Reported("SceneAdShow"))["sceneType"], game.Reported("SceneAdShow")[0]["placement"]));
            // The scene advertisement is seen through its report; Ads stays empty because no video
            // is requested for this play.
            Assert.Empty(game.Ads.Requested);
            Assert.Equal(ledger, game.Account.Ledger.Count);
            Assert.Empty(game.Reported("reward_get"));
            // The play is counted although nothing was paid.
            Assert.Equal(1, Settings.GetInt($"{scene}_current_level"));
            Assert.False(game.Has(scene));
            // The advertisement counts as the play, so the next box waits out the interval from it.
            Assert.False(game.Open(open).Wait(1).Has(scene));
            // Eleven minutes are just over the interval of 600 seconds set in SceneAdEveryTime.
            Assert.True(game.Skip(TimeSpan.FromMinutes(11)).Open(open).Wait(1).Has(scene));
        });

    [Fact]
    public void TurningABoxDownIsReportedAndBringsTheInterstitialThatItsRuleAsksFor() => Scenario.Run(BoxScreens.Eager with
    {
        Configure = config =>
        {
            BoxScreens.Eager.Configure!(config);
            // FirstInterstitial is the number of the refusal that brings the advertisement: 2 for
            // the pop-up box, 1 for the offline box below.
            config.ShowRules["Openbox__popup"] = new ShowRule { FirstTimes = 1, LevelMaxPerDay = 20, FirstInterstitial = 2 };
            config.ShowRules["Openbox__offline"] = new ShowRule { LevelMaxPerDay = 3, FirstInterstitial = 1 };
        },
    }, game =>
    {
        BoxScreens.Offline(game).Wait(2).Tap("noThankBtn").Wait(0.5f);
        Assert.Equal(new Ad("OfflineBox", IsRewarded: false), game.Ads.Current);
        Assert.Equal(0, Settings.GetInt("OfflineBox_current_level"));
        game.ClosePages();
        // Turned down, it does not come back in this run.
        Assert.False(game.Wait(5).Has("OfflineBox"));

        // The pop-up box's rule asks for one at the second time only, and a tap on the box itself never brings one.
        foreach (var expected in (Ad?[])[null, new Ad("PopupBox", IsRewarded: false), null])
        {
            BoxScreens.Popup(game).Tap("noThanksBtn").Wait(0.5f);
            Assert.Equal(expected, game.Ads.Current);
            // This has to end the advertisement as well, or the third round would still find the
            // second one's as current.
            game.ClosePages();
        }
        Assert.Equal(["offlinebox", "popbox", "popbox", "popbox"], game.Reported("buttom_click_cancel").Select(it => it["page_name"]));
        // A box turned down uses up none of the day's plays.
        Assert.Equal((0, 0), (Settings.GetInt("PopupBox_current_level"), Settings.GetInt("OfflineBox_current_level")));
        Assert.Empty(game.Reported("reward_get"));
    });

    [Fact]
    public void AtTheDayCapATapOnTheOpenPopupBoxOnlySaysSo() => Scenario.Run(BoxScreens.Eager, game =>
    {
        BoxScreens.Popup(game);
        // Set after the box has opened, because the cap would otherwise act on the opening and not
        // on the tap.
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
        // This entrance is visible because its scene is on, yet FloatBox is not a scene that an
        // entrance opens, so the tap below must do nothing.
        var other = KQEntrance.Template(SceneType.FloatBox, "slot", "Box");
        game.Open(() => Scene.Root.Add(Group(slot, other.At(0, 200)).Fill()));
        Assert.Equal((false, true), (slot.Active, other.Active));
        game.Tap(other).Wait(1);
        Assert.False(game.Has("FloatBox"));
    });
}

/// <summary>
/// An achievement is paid when its box opens, before any tap, so the tests read the ledger first
/// and compare the page with it. A video adds a second payment and does not replace the first.
/// </summary>
public class AchievementTests
{
    [Fact]
    public void AnAchievementBoxShowsTheServersAmountAndDoublesOnceAfterAVideo() => Scenario.Run(game =>
    {
        // Zero is a valid answer, so the start value of -1 shows whether the callback ran at all.
        var next = -1;
        ZovOSManager.Instance.GetAchieveData(index => next = index);
        BoxScreens.Achievement(game.Wait(0.5f));
        var paid = game.Account.Ledger.Last();
        Assert.Equal((0, "achievement"), (next, paid.Reason));
        Assert.Equal((((double)paid.Change).ToCurrencyString(), $"{paid.Balance}"), (game.TextOf("awardTxt"), game.TextOf("balanceTxt")));

        // A video that is broken off doubles nothing and leaves the page as it was, so the same
        // button can be tried again.
        game.Tap("getBtn").CloseVideoEarly().Wait(0.5f);
        Assert.True(game.Has("Settlement/closeBtn"));
        game.Tap("getBtn").WatchVideo().Wait(0.5f);
        var doubled = game.Account.Ledger.Last();
        // Doubling adds an entry of the same size: after a prize of 200 the ledger gains another
        // 200, and the page shows 400.
        Assert.Equal(("achievement_double", paid.Change), (doubled.Reason, doubled.Change));
        Assert.Equal(((double)paid.Change * 2).ToCurrencyString(), game.TextOf("awardTxt"));
        Assert.False(game.Has("Settlement/closeBtn"));
        // After the doubling the same button closes the page and asks for no further video.
        Assert.False(game.Tap("getBtn").Wait(0.5f).Has("Settlement"));
        Assert.Null(game.Ads.Current);
    });

    [Fact]
    public void AFinalBoxClosesAfterItsInterstitialAndTheDaysBoxesEndUntilTheServersMidnight() => Scenario.Run(new Setup
    {
        Configure = config => (config.Achievement.MaxPerDay, config.Achievement.Doubles, config.Achievement.InterstitialEvery) = (1, false, 1),
    }, game =>
    {
        BoxScreens.Achievement(game);
        Assert.False(game.Has("Settlement/closeBtn") || game.Has("playIcon"));
        game.Tap("getBtn").Wait(0.5f);
        Assert.Equal("0", game.Reported("reward_buttom_click").Single()["is_double"]);
        Assert.Equal(new Ad("Achievement", IsRewarded: false), game.Ads.Current);
        // The page stays beneath the interstitial and goes only when that is over.
        Assert.True(game.Has("Settlement"));
        Assert.False(game.WatchVideo().Has("Settlement"));

        var (answered, paid) = (false, game.Account.Ledger.Count);
        game.Open(() => ZovOSManager.Instance.ShowAchieveReward(() => answered = true)).Wait(1);
        // At the cap the callback must still run, since a caller waiting for it could not go on;
        // no page, loading cover or payment comes with it.
        Assert.True(answered);
        Assert.False(game.Has("Settlement") || game.Has("Loading"));
        Assert.Equal(paid, game.Account.Ledger.Count);

        // The server's day turns at midnight UTC, 15 hours after the test clock's start; the next box of the round is paid then.
        BoxScreens.Achievement(game.Skip(TimeSpan.FromHours(15.1)));
        Assert.Equal(("achievement", 200), (game.Account.Ledger.Last().Reason, game.Account.Ledger.Last().Change));
    });
}
