/*
 * Drives the dating screens of the running game through taps and short waits, then reads the
 * result from screen texts, sounds, logs and PlayerData. Scenario.Run starts the game from a
 * Setup, and where a test passes two scenes the second sees what outlasted a restart. Each scene
 * reaches its starting screen through DatingScreens, so the order of taps after that is the order
 * of steps in a date: select, click, closely, reward, end. Voices turns the played sounds back
 * into those step names.
 */
using System.Text.RegularExpressions;
using DorOdod.Harness.Screens;
using DorOdod.Host;

namespace DorOdod.Tests.Shell;

public class DatingTests
{
    /// <summary>
    /// Intimacy is written as ";index=value" entries with the index from zero, so ";0=5;1=8" gives
    /// the first wife 5 and the second 8. The default energy of 15 is a full bar, enough for one
    /// date.
    /// </summary>
    static Setup At(int level, string intimacy = "", int energy = 15) =>
        new() { Level = level, Settings = { ["wifeIntimateUn"] = intimacy, ["energyUn"] = energy } };

    /// <summary>
    /// The "is var" pattern matches whatever it is given and only names the card. An empty path
    /// returns the card itself, any other path a node inside it, and an index past the last card
    /// throws.
    /// </summary>
    static Node Card(TestGame game, int index, string path = "") =>
        game.FindAll("ItemBG").ElementAt(index) is var card && path == "" ? card : card.Need(path);

    /// <summary>The step of each line that was voiced, in order.</summary>
    static List<string> Voices(TestGame game) =>
        [.. game.Sounds.Select(name => Regex.Match(name, @"^(?!tap2)(\w+)_\d_\d$").Groups[1].Value).Where(step => step != "")];

    /// <summary>
    /// The first scene spends the full 15 energy on one date. The second starts from the saved
    /// state and finds 0/15, so the date is refused with a toast and one "energy" line.
    /// </summary>
    [Fact]
    public void ADateSpendsEnergyAndEarnsOnePointThatOutlastsARestart() => Scenario.Run(At(21),
        game =>
        {
            Assert.True(game.Has("BtnWife1/Bubble"));
            DatingScreens.Reward(game).Wait(12).Tap("buttonReward").WaitFor("step_end");
            Assert.Equal("4", game.TextOf("step_end/tips/Text"));
            game.Wait(8).Tap("btnClose");

            // Distinct keeps the order of first appearance, so lines repeated within a step
            // collapse and the sequence of steps remains. The last three are checked without it,
            // because there each must have been voiced once and in this order.
            Assert.Equal(["select", "click_love", "closely", "reward", "reward_hb", "end"], Voices(game).Distinct());
            Assert.Equal(["reward", "reward_hb", "end"], Voices(game).TakeLast(3));
            Assert.Equal("1/5", game.TextOf("favorability/num"));
            Assert.False(game.Has("BtnWife1/Bubble"));
        },
        game =>
        {
            DatingScreens.List(game).Tap("btnDating");
            Assert.Equal(("1/5", "0/15"), (game.TextOf("favorability/num"), game.TextOf("Energy/amountText1")));
            Assert.True(game.Shows("您的体力不足") && !game.Has("step_select"));
            Assert.Equal(["energy"], Voices(game));
        });

    /// <summary>
    /// The cases sit on both sides of the two thresholds: 4 and 5 for teasing, 9 and 10 for
    /// touching.
    /// </summary>
    [Theory, InlineData(4, false, false), InlineData(5, true, false), InlineData(9, true, false), InlineData(10, true, true)]
    public void IntimacyOpensTheApproaches(int intimacy, bool tease, bool touch) => Scenario.Run(At(9, $";0={intimacy}"), game =>
    {
        DatingScreens.Select(game);
        Assert.Equal(tease, game.Find("buttonTease").Need<Button>().Interactable);
        Assert.Equal(touch, game.Find("buttonTouch").Need<Button>().Interactable);
    });

    [Fact]
    public void SlowTapsWearOffAndSixteenQuickOnesAreEnough() => Scenario.Run(At(9), game =>
    {
        DatingScreens.Click(game);
        // With 0.6 seconds between taps the progress fades faster than it builds, so even twenty
        // taps leave the dress fully opaque.
        for (var tap = 0; tap < 20; tap++)
            game.Tap("wife").Wait(0.6f);
        Assert.Equal(1, game.Find("wife/dress").Need<Picture>().Alpha);

        // These presses have no wait between them. The check before each press shows that fifteen
        // are not enough and that the sixteenth is the one that ends the step.
        for (var tap = 0; tap < 16; tap++)
        {
            Assert.True(game.Has("step_click"));
            Pointer.Press();
            Pointer.Release();
        }
        Assert.True(game.Has("step_closely"));
    });

    [Fact]
    public void TheNightCanBeSkippedAfterItsFirstSecondAndAFullHeartStillGrows() => Scenario.Run(At(9, ";0=5"), game =>
    {
        // The first tap comes as soon as the night begins and must be ignored. After another 0.7
        // seconds the same tap is accepted.
        DatingScreens.Night(game).TapAt(default);
        Assert.False(game.Has("step_reward"));
        game.Wait(0.7f).TapAt(default).Tap("buttonReward").WaitFor("step_end").Wait(3);
        Assert.True(game.Has("step_end/tips2"));
        // The heart starts full at 5, and the point is still added, so the counter reads 6 of 5.
        Assert.Equal("6/5", game.Tap("buttonGO").TextOf("favorability/num"));
    });

    [Fact]
    public void LeavingEarlyAsksFirstKeepsTheEnergyAndEndsHerLines() => Scenario.Run(At(9), game =>
    {
        // Closing the first question returns to the date, as the following tap on a choice proves.
        // Only the confirmed question further on leaves it.
        DatingScreens.Select(game).Tap("btnClose").Tap("PopupModal/buttonClose").Tap("buttonLove");
        DatingScreens.TapUntilReady(game).Tap("buttonChat").Tap("btnClose").Tap("btnConfirm");
        // The lines are counted right after leaving, so one voiced by a leftover timer in the next
        // ten seconds would raise the count.
        var spoken = Voices(game).Count;
        game.Wait(10);
        // Energy is 0 because the 15 points were spent when the date began and are not handed
        // back. No intimacy is earned either.
        Assert.Equal((spoken, 0, 0), (Voices(game).Count, PlayerData.I.energy, PlayerData.I.GetWifeIntimate(0)));
        Assert.False(game.Has("step_closely"));
    });

    [Fact]
    public void ThreeRefillsAreAllowedBetweenDates() => Scenario.Run(At(9, energy: 0), game =>
    {
        var refill = DatingScreens.List(game).Find("BtnRedeem").Need<Button>();
        // Each refill adds 5 points, so energy / 5 is the number of refills expected so far: 1, 2,
        // then 3.
        foreach (var energy in new[] { 5, 10, 15 })
        {
            game.Tap(refill).WaitUntil(() => PlayerData.I.energyRefills == energy / 5);
            Assert.Equal(energy, PlayerData.I.energy);
            // Eight seconds after a refill the button is still blocked. The further 2.2 seconds
            // let the pause run out before the next tap.
            Assert.False(game.Wait(8).Find("BtnRedeem").Need<Button>().Interactable);
            game.Wait(2.2f);
        }
        Assert.True(game.Has("BtnRedeem/Full") && !refill.Interactable);
        // Starting a date is enough to give the refills back, even when it is left at once.
        game.Tap("btnDating").Tap("btnClose").Tap("btnConfirm");
        Assert.True(game.Has("BtnRedeem/ads/icon") && refill.Interactable);
    });

    [Fact]
    public void AVideoThatFailsChangesNothingAndCanBeTriedAgain() => Scenario.Run(At(9), game =>
    {
        // NextAd sets the outcome of the coming video only, so the second tap on the same button
        // plays normally.
        DatingScreens.Select(game).NextAd(AdOutcome.FailsToLoad).Tap("buttonScold").Wait(2);
        Assert.True(game.Has("step_select"));
        game.Tap("buttonScold").WatchVideo();
        DatingScreens.TapUntilReady(game).Tap("buttonChat").WaitFor("buttonReward").NextAd(AdOutcome.FailsToLoad).Tap("buttonReward").Wait(2);
        Assert.Equal(0, PlayerData.I.GetWifeIntimate(0));
        game.Tap("buttonReward").WatchVideo();
        Assert.Equal(1, PlayerData.I.GetWifeIntimate(0));
    });

    [Fact]
    public void TheCashButtonOfAFullHeartOnlyPlaysItsVideo() => Scenario.Run(At(9, ";0=5"), game =>
    {
        // The button is used twice to show that the first video did not change it into a received
        // state.
        ShellScreens.Home(game).Tap("IconWife").Wait(0.4f).Tap("btnAvailable").WatchVideo().Tap("btnAvailable").WatchVideo();
        Assert.Equal(2, game.Logs.Count(entry => entry.Text == "video: 2151"));
        Assert.False(game.Has("btnReceived"));
    });

    [Fact]
    public void EnergyComesBackAPointAMinuteUntilItIsFull() => Scenario.Run(At(9, energy: 13), game =>
    {
        Assert.Equal(13, After(50));
        Assert.Equal(14, After(15));
        Assert.Equal(15, After(60));
        Assert.True(game.Has("BtnWife1/Bubble") && !CountDownManager.Get("energy")!.IsRunning());

        // Time advances in frames of 0.1 seconds, ten to a second. The calls add up to 50, 65 and
        // 125 seconds, so the points arrive after the first and second full minute.
        int After(int seconds)
        {
            for (var frame = 0; frame < seconds * 10; frame++)
                game.Step(0.1f);
            return PlayerData.I.energy;
        }
    });

    /// <summary>
    /// The index counts cards from zero, and an empty button name taps the card itself rather than
    /// a button on it.
    /// </summary>
    [Theory]
    [InlineData(1, "", "春桃的好感度满了才可以与若兰约会")]
    [InlineData(2, "", "通过 32 关就可以获得这个美女了")]
    [InlineData(0, "btnAvailable", "美女的好感度满了就可以提现啦")]
    [InlineData(2, "btnUnavailable", "解锁这位美女才能提现哦")]
    public void ACardSaysWhyItRefuses(int index, string button, string toast) => Scenario.Run(At(21), game =>
    {
        DatingScreens.List(game).Tap(Card(game, index, button));
        Assert.True(game.Shows(toast));
        Assert.Equal(15, PlayerData.I.energy);
    });

    /// <summary>
    /// The first two hearts are full, at 5 and 8, so it is the third card, index 2, that the list
    /// centres.
    /// </summary>
    [Fact]
    public void TheListOpensOnWhoseTurnItIsAndOffersToUnmuteHerVoice() => Scenario.Run(At(41, ";0=5;1=8"), game =>
    {
        // Sound is switched off first, which makes the voice sample ask before it plays.
        // Confirming unmutes the game and then plays the one line asked for.
        ZAudioManager.instance.ChangeSoundStatus();
        Assert.Equal(0, Card(DatingScreens.List(game), 2).ScreenRect.Centre.X, tolerance: 1f);
        game.Tap(Card(game, 2, "audition")).Tap("btnConfirm");
        Assert.False(ZAudioManager.IsSoundMuted());
        Assert.Equal(["select"], Voices(game));
        Assert.InRange(Card(game.Tap("right").Wait(0.5f), 3).ScreenRect.Centre.X, -30, 30);
    });

    [Fact]
    public void LinesNeverRepeatAndAnUnknownStepIsSilent() => Scenario.Run(game =>
    {
        var host = game.Shown<ViewManager>()!;
        var lines = Enumerable.Range(0, 40).Select(pick => host.getChat("select", 2, out _)).ToList();
        // Forty picks from three lines reach all three, and comparing each pick with its successor
        // rules out an immediate repeat.
        Assert.Equal(3, lines.Distinct().Count());
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(("", -1), (host.getChat("picnic", 1, out var index), index));
        // The value starts as null, and Assert.False fails on null, so this also proves that the
        // callback was called.
        bool? played = null;
        host.playChat("picnic", 0, exclusive: false, callback: answer => played = answer);
        Assert.False(played);
        Assert.False(game.Logged("config error"));
    });

    [Fact]
    public void ChoosingAWifeOpensTheOfflineEnvelopeOnceInTenMinutes() => Scenario.Run(At(41), game =>
    {
        DatingScreens.HomeButton(game).Tap("Hongbao");
        Assert.False(game.Logged("video:"));

        game.Tap("WifeShadow/#BtnWife").Wait(0.4f).Tap(Card(game, 0)).Tap(Card(game, 2));
        // curWife counts from one while cards count from zero, so choosing card 2 stores 3.
        Assert.Equal(3, PlayerData.I.curWife);
        Assert.Equal([Card(game, 2, "Show")], game.FindAll("Show"));
        Assert.Equal([Card(game, 1, "New")], game.FindAll("New"));
        Assert.Equal("还差28关解锁", game.FindAll("TipsUnlook").Single().Need<Label>().Text);

        // The second tap falls while the "offline" countdown runs, so only one video is logged.
        game.Tap("buttonClose").Tap("Hongbao").WaitUntil(CountDownManager.Get("offline")!.IsRunning).Tap("Hongbao");
        Assert.Single(game.Logs, entry => entry.Text == "video: 2041");
    });

    [Fact]
    public void ANewWifeIsPresentedAndHerPopUpLeadsToTheDates() => Scenario.Run(At(41), game =>
    {
        DatingScreens.Unlocked(game);
        // Sprite names count from one and WifeList rows from zero: sprite 3 and row 2 are the same
        // wife.
        Assert.Equal(GameConfig.WifeSprite + 3, game.Find("mainMask/main").Need<Picture>().Sprite?.Name);
        Assert.Equal(GameConfig.WifeList[2][GameConfig.NameColumn], game.TextOf("name/TextName"));

        game.Tap("bg/buttonClose").Wait(0.5f);
        Assert.Equal("wife2", PanelManager.GetTopPanelName());
    });
}
