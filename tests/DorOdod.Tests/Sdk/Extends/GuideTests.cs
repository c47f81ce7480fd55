/*
 * Checks how guides hold a page and let it go: one that lifts a single button, a free one that any
 * click ends, and a tour of several steps. The tests judge by which presses reach the page's
 * handlers and what is left on the button. Settings carry over between the runs given to one
 * Scenario.
 */
using DorOdod.Harness.Screens;

namespace DorOdod.Tests.Sdk;

public class GuideTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void OnlyTheLiftedButtonCanBePressedAndItsPressEndsTheGuide(bool forced) => Scenario.Run(game =>
    {
        var (page, presses) = (RoadScreens.SamplePage(), 0);
        var button = page.Need("first").OnClick(() => presses++).Need<Button>();
        if (forced)
            KQGuideView_ButtonClick.ShowView(button, isForce: true);
        else
            KQGuideView.ShowView()!.ShowButton(button);
        Assert.False(game.Wait(0.5f).CanReach(page.Need("second")));
        // The first tap ends the guide. The second still counts, making 2, so the button outlives
        // it, and a null Order shows the lift undone.
        game.Tap("first").Tap("first").Tap("second");
        Assert.Equal((2, null), (presses, button.Node.Order));
    });

    [Fact]
    public void AFreeGuideEndsAtAnyClickWhichStillReachesThePage() => Scenario.Run(game =>
    {
        var (page, pressed) = (RoadScreens.SamplePage(), false);
        KQGuideView_ButtonClick.ShowView(page.Need("first").Need<Button>(), isForce: false);
        game.Wait(0.5f).TapAt(page.Need("third").OnClick(() => pressed = true).ScreenRect.Centre);
        Assert.True(pressed);
        Assert.Null(game.Shown<KQGuideView_ButtonClick>());
    });

    [Fact]
    public void ATourIsShownUntilItHasBeenFollowedToItsEnd() => Scenario.Run(
        game => game.Open(() => RoadScreens.Tour(game)).Tap("next"),
        game =>
        {
            var (page, pressed) = (RoadScreens.SamplePage(), "");
            page.Need("first").OnClick(() => pressed += "first");
            page.Need("second").OnClick(() => pressed += "second");
            // The tour swallows the tap on the first button, so only "second" is recorded.
            game.Open(() => SampleTour.ShowView(page)).TapAt(page.Need("first").ScreenRect.Centre).Tap("next").Tap("second");
            Assert.Equal(("second", 1), (pressed, Settings.GetInt("had_show_GuideView_NewWheel")));
        },
        game => Assert.Null(game.Open(() => RoadScreens.Tour(game)).Shown<SampleTour>()));

    [Fact]
    public void AGuideLeavesNothingBehindWhenItOrItsPageGoesEarly() => Scenario.Run(game =>
    {
        var page = RoadScreens.SamplePage();
        var button = page.Need("first").Need<Button>();
        KQGuideView.ShowView()!.ShowButton(button);
        game.Wait(0.1f).Shown<KQGuideView>()!.CloseView();
        game.Step();
        // Clicked must be null too, or a later press would still call into the closed guide.
        Assert.Equal((null, null), (button.Node.Order, button.Clicked));

        KQGuideView.ShowView()!.ShowButton(button);
        page.Destroy();
        Assert.Null(game.Wait(0.1f).Shown<KQGuideView>());
    });
}
