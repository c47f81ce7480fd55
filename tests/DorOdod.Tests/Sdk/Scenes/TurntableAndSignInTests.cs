/*
 * Checks two pages that the helpers in TreeScreens open: the turntable with its sectors, spin
 * button and ticking pointer, and the seven-day sign-in. Tests set limits or sign-in state on the
 * shared model instances, then read the nodes, reports, ads and sounds that result. The model is
 * changed before the tap that depends on it.
 */
using DorOdod.Harness.Screens;

namespace DorOdod.Tests.Sdk;

public class TurntableAndSignInTests
{
    /// <summary>
    /// The angle is 360 / count. Above six awards the icon shrinks by 6 / count, so eight give
    /// 0.75.
    /// </summary>
    [Theory, InlineData(8, 45f, 0.75f), InlineData(6, 60f, 1f)]
    public void EachAwardGetsAnEqualSectorScaledWhenThereAreMoreThanSix(int count, float angle, float scale) => Scenario.Run(game =>
    {
        var awards = count == 8 ? TreeScreens.EightAwards : TreeScreens.SixAwards;
        var items = TreeScreens.Turntable(game, awards).Shown<KQTurntableView>()!.items;

        Assert.Equal(count, items.Count);
        Assert.All(items.Index(), pair =>
        {
            var (index, item) = pair;
            // Each item points to the middle of its sector: with eight awards the first sits at
            // 22.5 degrees and the second at 67.5.
            Assert.Equal(index * angle + angle / 2, item.Node.Rotation, 0.01f);
            Assert.Equal(angle / 360, item.bgImage.FillAmount, 0.001f);
            Assert.Equal(scale, item.iconImage.Node.Scale.X, 0.001f);
            Assert.Equal(index % 2 == 1 ? item.yColor : item.xColor, item.bgImage.Color);
            Assert.Equal(awards[index].amount.ToCurrencyString(), item.awardText.Text);
        });
    });

    [Fact]
    public void TheGameSideOpensNeitherPageForAPlayer() => Scenario.Run(game =>
    {
        // The wait gives a page that opens late the time to appear, so that its absence means
        // something.
        game.Open(ZovOSManager.Instance.OpenTurntable).Open(ZovOSManager.Instance.OpenSignInView).Wait(1);
        Assert.False(game.Has("Turntable") || game.Has("SignIn"));
    });

    [Fact]
    public void ASpinCostsAVideoAndEveryOutcomeLeavesTheWheelFree() => Scenario.Run(game =>
    {
        TreeScreens.Turntable(game, TreeScreens.EightAwards).Tap("playBtn").CloseVideoEarly();
        game.Tap("playBtn").WatchVideo();
        // Two requests show that the button worked again after the video was cut short. The back
        // button below shows the same for the watched one.
        Assert.Equal(["Turntable", "Turntable"], game.Ads.Requested.Select(ad => ad.Placement));
        Assert.Equal(2, game.Reported("buttom_click").Count);

        game.Tap("Turntable/backBtn");
        Assert.False(game.Has("Turntable"));
        Assert.Single(game.Reported("page_quit_click"));
    });

    [Fact]
    public void AtTheDaysLimitTheSpinButtonOnlySaysSo() => Scenario.Run(game =>
    {
        // A limit of 0 is reached without a single spin. The tap still makes its sound but must
        // request no ad.
        TurntableModel.Instance.SceneConfig = new() { levelMaxPerDay = 0 };
        TreeScreens.Turntable(game, TreeScreens.SixAwards).Tap("playBtn").Wait(0.2f);
        Assert.True(game.Shows(LanguagesTool.Get("LimitTips")));
        Assert.Empty(game.Ads.Requested);
        Assert.True(game.Heard("GameEnsure"));
    });

    [Fact]
    public void ThePointerTicksForEachBallThatPassesItAndForNothingElse() => Scenario.Run(game =>
    {
        var pointer = TreeScreens.Turntable(game, TreeScreens.EightAwards).Wait(0.5f).Shown<KQTurntablePointer>()!;
        // Contact with a node that is no ball must stay silent. This comes before the wheel turns,
        // so that no real tick can hide it.
        pointer.OnContact(new Node("hub"));
        Assert.False(game.Wait(0.1f).Heard("GameWheel"));

        game.Find("itemParent").RotateTo(-90, 1).Eased(Ease.Linear);
        Assert.NotEqual(0, game.Wait(0.5f).Shown<KQTurntablePointer>()!.Node.Rotation);
        game.Wait(1.5f);
        // Ninety degrees pass two of the eight 45-degree sectors, hence two ticks. The pointer was
        // tilted halfway through and must be upright again once the wheel has stopped.
        Assert.Equal(2, game.Sounds.Count(sound => Path.GetFileName(sound) == "GameWheel"));
        Assert.Equal(0, pointer.Node.Rotation, 0.01f);
    });

    /// <summary>
    /// currentDay is the number of days already signed: 2 unclaimed ticks days 1 and 2 and frames
    /// day 3. After a claim nothing is framed, and at 7 no day is left, so the claim button is
    /// hidden even though claimed is false.
    /// </summary>
    [Theory]
    [InlineData(0, false, "", "1", true)]
    [InlineData(3, true, "1234", "", false)]
    [InlineData(7, false, "1234567", "", false)]
    [InlineData(2, false, "12", "3", true)]
    public void TheWeekShowsTicksForDaysGoneAndAFrameOnTodayUntilClaimed(
        int currentDay, bool claimed, string ticked, string framed, bool claimShown) => Scenario.Run(game =>
    {
        TreeScreens.SignIn(game, currentDay, claimed);
        for (var day = 1; day <= 7; day++)
        {
            Assert.Equal(ticked.Contains($"{day}"), game.Has($"item{day}/signed") && game.Has($"item{day}/mask"));
            Assert.Equal(framed.Contains($"{day}"), game.Has($"item{day}/signFrame"));
            Assert.Equal($"Day {day}", game.TextOf($"item{day}/day"));
        }
        Assert.Equal(claimShown, game.Has("cliamBtn_click"));
        Assert.Equal("7-day check-in", game.TextOf("titleImage/Text"));
    });

    [Fact]
    public void AClaimThatTheModelRefusesKeepsTheWeekAsItWasAndTheSecondClaimOfADayOnlySaysSo() => Scenario.Run(game =>
    {
        TreeScreens.SignIn(game, 1, claimed: false).Tap("cliamBtn_click");
        Assert.True(game.Has("item2/signFrame") && !game.Has("item2/signed"));
        // The report carries the days signed before the tap, here 1, although the framed day is 2.
        Assert.Equal("1", game.Reported("buttom_click").Single()["check-day"]);

        // Marks today as signed by hand, since the refused claim above left the model unchanged.
        SignInModel.Instance.config!.checkedToday = 1;
        game.Tap("cliamBtn_click").Wait(0.2f);
        Assert.True(game.Shows("Today is Already sign"));
        game.Tap("SignIn/closeBtn");
        Assert.False(game.Has("SignIn"));
    });
}
