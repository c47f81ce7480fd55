/*
 * Checks how SDKUIManager shows, hides, stacks and destroys pages, how toasts replace each other,
 * and the counting rules that decide when a scene or an interstitial opens. WithPlainPages swaps
 * in bare pages with one button, so that the tests see the manager's behaviour and not that of
 * real content. Changes in order take effect with game.Step, which comes before each question
 * whether a button can be reached.
 */
namespace DorOdod.Tests.Sdk;

public class PageTests
{
    [Fact]
    public void AListenerFollowsItsPageFromCreationToDestruction() => Scenario.Bare(game =>
    {
        var pages = WithPlainPages(game);
        LifeRecorder first = new(), second = new();

        pages.ShowView(ExtendsSceneType.Question, first);
        var page = pages.GetExtendsView(ExtendsSceneType.Question)!.Need<KQExtendsView>();
        page.Hide();
        Assert.False(pages.IsShow(ExtendsSceneType.Question));
        pages.ShowView(ExtendsSceneType.Question, second);
        // Hiding keeps the page, and showing it again reuses the same object. That is why the
        // second listener hears "open" but no "show".
        Assert.Same(page, game.Wait(0.5f).Shown<KQExtendsView>());
        page.isLockView = true;
        // A locked page ignores QuitView, so it stays shown and no click is reported.
        page.QuitView();
        Assert.True(pages.IsShow(ExtendsSceneType.Question));
        Assert.Empty(game.Reported("page_quit_click"));
        page.Destroy();
        // The second Destroy must do nothing: the listener hears "destroy" once and the banner
        // count ends at 0, not below.
        page.Destroy();
        pages.ShowView(ExtendsSceneType.None, second);
        game.Step();

        Assert.Equal(["show", "open", "hide"], first.Heard);
        Assert.Equal(["open", "destroy", "config is null"], second.Heard);
        // The interval is in milliseconds, from the wait of 0.5 s above.
        Assert.Equal([("500", "Question")], game.Reported("page_take").Select(it => (it["interval"], it["pageName"])));
        Assert.Equal((false, 0), (page.IsAlive, AdModel.showBannerCount));
    });

    [Fact]
    public void WhatOpensLaterIsInFrontEvenOfALiftedButton() => Scenario.Bare(game =>
    {
        var pages = WithPlainPages(game);
        // Answer is created before the others and hidden, so that showing it again later proves
        // that reopening brings an old page to the front.
        pages.ShowView(ExtendsSceneType.Answer);
        pages.HideView(ExtendsSceneType.Answer);
        pages.ShowView(ExtendsSceneType.Question);
        var button = game.Find("Question/button");

        var guide = pages.ShowView(SceneCommonType.GuideView)!;
        Assert.False(game.Step().CanReach(button));
        // Lifts the button just above the guide, as a guide does with the control it points at.
        button.Order = guide.Order + 1;
        Assert.True(game.Step().CanReach(button));
        pages.ShowView(ExtendsSceneType.Answer);
        Assert.True(game.Step().CanReach(game.Find("Answer/button")));
        KQSDKCommon.ShowLoading();
        Assert.False(game.Step().CanReach(game.Find("Answer/button")));
    });

    [Fact]
    public void ASecondToastTakesOverTheRunningOne() => Scenario.Bare(game =>
    {
        game.StartCore();
        KQToastView.Show("first", flip: true, 2);
        var box = game.Find("Toast/toast");
        Assert.Equal((0, -230), (box.Alpha, box.Y));

        game.Wait(1);
        KQToastView.Show("<b>second", flip: false, 5);
        // The second toast starts at its full state, without the remains of the first one's
        // movement, and shows the unclosed tag as plain text.
        Assert.Equal(("<b>second", 1, -200), (game.Step().TextOf("toast"), box.Alpha, box.Y));
        game.Wait(1.4f);
        Assert.Equal((0, -170), (box.Alpha, box.Y));

        KQToastView.ShowNetworkError();
        game.Wait(0.5f);
        Assert.Equal((1, 200), (box.Alpha, box.Y));
    });

    [Fact]
    public void ShowRulesCountRequestsAndClosesButNotBeyondTheDaysLimit() => Scenario.Bare(game =>
    {
        var rules = new ShowRules();
        var rule = new KQGameSceneConfig
        {
            firstTimes = 2,
            lockTimes = 5,
            lockInterval = 30,
            levelMaxPerDay = 1,
            firstInterstitial = 1,
            screenInterstitial = 3,
        };
        var lastShow = Clock.Now;
        bool Opens() => rules.IsTimeToShow(SceneType.Slot, rule, lastShow);

        DailyPlays.Set(SceneType.Slot, 1);
        // The limit of one play a day refuses this request, and it is not counted: with firstTimes
        // at 2, the second of the next seven still opens.
        Assert.False(Opens());
        DailyPlays.Set(SceneType.Slot, 0);
        // Exactly lockInterval seconds since lastShow are enough.
        game.World.Time.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal([2], Enumerable.Range(1, 7).Where(_ => Opens()));
        game.Step();
        // After an opening, the next comes lockTimes requests later: 1 + 5 = 6.
        Assert.Equal([1, 6], Enumerable.Range(1, 7).Where(_ => Opens()));
        // The first close shows an ad and then every third one does: 1, 4, 7.
        Assert.Equal([1, 4, 7], Enumerable.Range(1, 8).Where(_ => rules.IsShowInterstitialAd(SceneType.Slot, rule)));
    });

    static SDKUIManager WithPlainPages(TestGame game)
    {
        static Node Page<T>() where T : Component, new() => Group(Dim(), MainButton("OK").Named("button")).With<T>();
        // The plain pages go in at the front, ahead of the entries already listed for the same
        // types, and before StartCore.
        SDKCommonResConfig.Instance.uiConfig.Insert(0, new(SceneCommonType.GuideView, () => Dim().With<KQCommonView>(), Layers.Page));
        foreach (var type in new[] { ExtendsSceneType.Question, ExtendsSceneType.Answer })
            SDKExtendsResConfig.Instance.uiConfig.Insert(0, new(type, Page<KQExtendsView>, Layers.Page));
        game.StartCore();
        return SDKUIManager.Instance();
    }
}
