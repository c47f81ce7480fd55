/*
 * Tests the common road by which extension pages open: a gate per scene, a request for the page's
 * record, then the page itself, with a listener told of each step. SampleModel is a small model
 * put on that road under the WithdrawPage scene, and Caller writes down what its listener hears.
 * The entrance tests build real KQExtendsEntrance nodes and check visibility, reports, tips and
 * the turn of featured offers. The last test drives the midnight countdown with a clock set by
 * hand. Switches, login and openers are shared static state that the tests change directly.
 */
using static DorOdod.ExtendsSceneType;

namespace DorOdod.Tests.Sdk;

public class ExtensionRoadTests
{
    const string RecordPath = "/api/ad_rebate/coin_info";

    [Fact]
    public void AGateIsOpenOnlyAfterLoginAndForTheValueOne() => Scenario.Run(game =>
    {
        game.LogIn();
        // These scenes stay closed even after login. The list must keep the order of the enum,
        // because ClosedScenes walks its values and the comparison is by position.
        ExtendsSceneType[] alwaysOff =
            [None, DailyTask, DailyTaskGuide, NoviceTaskReward, WithdrawRecord, Question, Answer, CurrencyMallRecord];
        Assert.Equal(alwaysOff, ClosedScenes());
        // Any value but 1 should close a gate, and 2 shows that a test for non-zero would not do;
        // five scenes hang on this one switch.
        FrameConst.Switches.ad_rebate = 2;
        Assert.Equal([WithdrawPage, PointsMall, ConfirmInformation, PointsMallRecord, PointsMallRule], ClosedScenes().Except(alwaysOff));
        FrameConst.loginInfo = null;
        Assert.Equal(Enum.GetValues<ExtendsSceneType>(), ClosedScenes());

        static ExtendsSceneType[] ClosedScenes() =>
            [.. Enum.GetValues<ExtendsSceneType>().Where(scene => !KQSDKExtends.SceneEntrance(scene))];
    });

    [Fact]
    public void APageOpensOnceAfterItsRecordAndNotBehindAClosedGate() => Scenario.Run(game =>
    {
        game.LogIn();
        var caller = new Caller();
        // The second call comes while the page is already up, so it ends in a fail and not in a
        // second page_show.
        game.Open(() => SampleModel.Instance.Show(caller)).Open(() => SampleModel.Instance.Show(caller));
        Assert.IsType<KQAdRebateCoinInfo>(SampleModel.Instance.commonData);
        Assert.Single(game.Reported("page_show"), report => report["page_name"] == "WithdrawPage");
        game.Tap("close");
        FrameConst.Switches.ad_rebate = 0;
        game.Open(() => SampleModel.Instance.Show(caller));
        // Read in order: the first call opens, the second is refused, closing the page destroys
        // it, and the third meets the closed gate.
        Assert.Equal("open fail destroy fail ", caller.Heard);
    });

    [Theory, InlineData(Fault.Drop), InlineData(Fault.Rubbish)]
    public void AFailedRequestOpensNothingAndKeepsTheLastRecord(Fault fault) => Scenario.Run(game =>
    {
        game.LogIn();
        var caller = new Caller();
        // A marker in place of an earlier record, to show that a failed fetch does not overwrite
        // it with null or a half-read value.
        SampleModel.Instance.commonData = "last";
        game.Network.Fail(RecordPath, fault);
        game.Open(() => SampleModel.Instance.Show(caller));
        Assert.Equal(("fail ", "last"), (caller.Heard, SampleModel.Instance.commonData));
        Assert.False(SDKUIManager.Instance().IsShow(SceneType.Loading));
    });

    [Fact]
    public void AnEntranceFollowsItsGateAndReportsItself() => Scenario.Run(game =>
    {
        game.LogIn();
        // Points the entrance at the sample page, so the tap can be followed to a page that this
        // class controls.
        EntrancePages.Openers[ExtendsSceneType.FriendRebate] = () => SampleModel.Instance.Show(null);
        var entrance = NewEntrance(ExtendsSceneType.FriendRebate);
        var shown = game.Step().Reported("friend_rebate_entrance_show").Count;
        game.Tap(entrance).WaitFor("WithdrawPage");
        FrameConst.Switches.invitation_ad_rebate = 0;
        // The switch alone does not hide the entrance; FlushUI reads the gate again.
        entrance.FlushUI();
        Assert.False(entrance.Node.Active);
        Assert.Single(game.Reported("friend_rebate_entrance_click"));
        // A hidden entrance must not report itself as shown, so the count may not grow after
        // another step.
        Assert.True(shown > 0 && shown == game.Step().Reported("friend_rebate_entrance_show").Count);
    });

    [Fact]
    public void TheWallsTipShowsForTasksThatWereNotThereAtTheLastPress() => Scenario.Run(game =>
    {
        game.LogIn();
        // Without an opener the tap leads to no page and only marks the present tasks as seen.
        EntrancePages.Openers.Remove(IntegralWall);
        var entrance = NewEntrance(IntegralWall);
        game.Wait(0.5f);
        // Asking twice gives the tip twice, since receiving offers does not count as seeing them;
        // only the press does. Afterwards two tasks are known and a third brings the tip back.
        Assert.Equal([true, true], new[] { TipFor(2), TipFor(2) });
        game.Tap(entrance);
        Assert.Equal([false, true], new[] { TipFor(2), TipFor(3) });

        bool TipFor(int tasks)
        {
            entrance.OnOffers([new KQIntegralItemInt(), new KQIntegralItem { prdId = "kite", tasks = new KQIntegralItemTask[tasks] }]);
            return entrance.Node.Need("new").Active;
        }
    });

    [Fact]
    public void OffersAreFeaturedInTurnAndThenAgain() => Scenario.Bare(_ =>
    {
        List<KQIntegralItem> offers = [new() { prdId = "a" }, new() { prdId = "b" }];
        // The turn is remembered between calls and wraps at the end of the list: five takes from
        // two offers give a, b, a, b, a.
        Assert.Equal("ababa", string.Concat(Enumerable.Range(0, 5).Select(_ => KQExtendsEntrance.TakeNextFeatured(offers).prdId)));
    });

    [Fact]
    public void TheCountdownFollowsTheServersClockPastMidnightEvenWhileHidden() => Scenario.Bare(game =>
    {
        var (label, days) = (Scene.Root.Add(Text()).Need<Label>(), 0);
        // From 18:52:50.5 to midnight are 5:07:09.5, shown without the fraction as 05:07:09.
        TimeMgr.Instance.SyncTime(new DateTime(2030, 5, 1, 18, 52, 50, 500));
        label.Node.Add(new MidnightCountdown { timeTex = label, DayEnded = () => days++ }).Begin(isLocalZone: 0);
        Assert.Equal("05:07:09", label.Text);
        Assert.Equal([true, false], new[] { MidnightCountdown.FirstTimeToday("seen", 0), MidnightCountdown.FirstTimeToday("seen", 0) });

        label.Node.Active = false;
        // Six hours cross midnight to 00:52:50.5 while the label is hidden; two seconds more leave
        // 23:07:07.5, and the end of the day is told once on return.
        game.Skip(TimeSpan.FromHours(6));
        label.Node.Active = true;
        game.Wait(2);
        Assert.Equal((1, "23:07:07", true), (days, label.Text, MidnightCountdown.FirstTimeToday("seen", 0)));
    });

    /// <summary>
    /// Placed one layer below the pages, so that an opened page covers the entrance.
    /// </summary>
    static KQExtendsEntrance NewEntrance(ExtendsSceneType scene) =>
        Scene.Root.Add(KQExtendsEntrance.Template(scene, "mall", "Mall").Ordered(Layers.Page - 1)).Need<KQExtendsEntrance>();

    sealed class SampleModel : Orvo.Drune.KQSDKExtends.ViewModel<SampleModel>
    {
        /// <summary>
        /// Registers the page under WithdrawPage in the shared configuration, which has to happen
        /// before the manager is asked to show that scene.
        /// </summary>
        public SampleModel() => SDKExtendsResConfig.Instance.uiConfig.Add(
            new(WithdrawPage, () => RuleView.Template(new SamplePage(), Palette.Teal, "LimitTips"), Layers.Page));

        public override void Show(SDKViewLifeListener? listener) => ShowAfterRequest(WithdrawPage, listener);

        /// <summary>
        /// Fetches the record as a typed object, which the test then finds in commonData; success
        /// or fail decides whether ShowAfterRequest goes on to the page.
        /// </summary>
        public override void ReqStar(Action? success, Action? fail) => Fetch<KQAdRebateCoinInfo>(Api.Get(RecordPath), success, fail);
    }

    sealed class SamplePage : RuleView;

    /// <summary>
    /// Collects the calls in one string, so a single comparison checks both which calls came and in
    /// what order.
    /// </summary>
    sealed class Caller() : ViewImp(SceneType.None)
    {
        public string Heard { get; private set; } = "";

        public override void OnOpen() => Heard += "open ";

        public override void OnFail(string error) => Heard += "fail " + error;

        public override void OnDestroy() => Heard += "destroy ";
    }
}
