/*
 * Checks the panel manager: windows that replace one another, pop-ups stacked above them, sticky
 * panels outside the stack, and the modal built on top. Host supplies a small table of panels and
 * records the callbacks that the manager makes on it. Each test opens a stage and, except where a
 * missing set-up is the point, installs the host before it shows a panel. Results are read from
 * the recorded calls, the top panel's name, the log and what can be tapped on screen.
 */
namespace DorOdod.Tests.Framework;

public class PanelTests
{
    [Fact]
    public void SwitchingWindowsConfirmsThePopUpsFromTheTopAndCanGoBack() => Stage.Run(_ =>
    {
        var calls = Host.Install().Calls;
        PanelManager.ShowPanel("a", "first");
        PanelManager.ShowPanel("p1").OnConfirm(() => calls.Add("confirm p1"));
        PanelManager.ShowPanel("p2").OnCancel(() => calls.Add("cancel p2"));
        PanelManager.ShowPanel("b");
        // Opening b first closes p2 and then p1, both as confirmed rather than cancelled, so p2's
        // OnCancel handler stays silent and p1's OnConfirm runs. The window below is told after
        // each closing which pop-up went, and is disabled last.
        Assert.Equal(["init a", "enable a first", "resume a p2 False", "confirm p1", "resume a p1 False", "disable a"], calls);
        Assert.True(PanelManager.IsInGame("b"));

        PanelManager.ClosePanel("b");
        // Window a returns with the parameter it was first shown with, though none is given here.
        Assert.Equal(("a", "enable a first"), (PanelManager.GetTopPanelName(), calls[^1]));
    });

    [Fact]
    public void TheLatestPopUpIsInFrontAndItsCloseButtonCancelsOnce() => Stage.Run(game =>
    {
        Host.Install();
        var closes = new List<bool>();
        PanelManager.ShowPanel("p1").OnClose((isCancel, _) => closes.Add(isCancel));
        // Creates both windows without showing them, so hidden panels exist beside the pop-ups
        // when the next one is shown.
        foreach (var name in new[] { "a", "b" })
            PanelManager.GetPanel(name, initIfEmpty: true).gameNode.SetActive(false);
        PanelManager.ShowPanel("p2");
        game.Tap("p2/buttonClose");
        PanelManager.ShowPanel("p2");
        // p1 is still open beneath p2 at this point. Showing it again must bring it forward, or
        // its close button could not be tapped.
        PanelManager.ShowPanel("p1");
        game.Tap("p1/buttonClose");
        // The button has already closed p1. Closing it again must not report a second time, so the
        // list holds a single true.
        PanelManager.ClosePanel("p1");
        Assert.Equal([true], closes);
        Assert.Equal("p2", PanelManager.GetTopPanelName());
    });

    [Fact]
    public void AStickyPanelIsOutsideTheStackAndCanBeDisabled() => Stage.Run(game =>
    {
        Host.Install();
        PanelManager.ShowPanel("a");
        PanelManager.ShowPanel("sticky");
        // Changing the window clears pop-ups but must leave the sticky panel on screen.
        PanelManager.ShowPanel("b");
        Assert.True(game.Has("Soil") && PanelManager.IsInGame("b"));

        PanelManager.DisablePanel("sticky");
        // A disabled panel yields the shared empty module, so callers can go on chaining without a
        // null check, and nothing is logged about it.
        Assert.Same(PanelManager.EmptyModule, PanelManager.ShowPanel("sticky"));
        Assert.False(game.Has("Soil") || game.Logged("sticky"));
    });

    [Fact]
    public void MistakesAreWarnings() => Stage.Run(game =>
    {
        // Comes before Host.Install on purpose, to get the warning about a manager that is not set
        // up. The expected warnings follow the order of the calls in this test.
        PanelManager.ShowPanel("a");
        Host.Install();
        // An unknown panel gives the empty module and a failed Find gives something that can still
        // be chained. SetText and SetColorAlpha therefore add no warnings of their own.
        PanelManager.ShowPanel("nope").Find("x").SetText("?").SetColorAlpha(0);
        PanelManager.ShowPanel("broken");
        PanelManager.ShowPanel("a").gameNode.OnClick(() => { });
        PanelManager.ClosePanel("a");
        Assert.Equal(
            [
                "PanelManager not Inited.", "Panel nope not config.", "emptyModule.x not found", "Panel broken config error.",
                "query a. not clickable", "At least one window must be visiable. (a)",
            ],
            game.Logs.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Text));
    });

    [Fact]
    public void AButtonRestsAfterAClickAndStaysOffWhenItsHandlerSaysSo() => Stage.Run(game =>
    {
        Host.Install();
        var received = new List<int>();
        // The parameter is set as a double, yet the handler takes an int and must receive 7.
        var go = PanelManager.ShowPanel("a").Find("go").SetParam(7.0);
        go.OnClick(0, value =>
        {
            received.Add(value);
            // True after the first click and false after the second. The first click is therefore
            // followed only by the normal rest, the second by a lasting stop.
            go.CanClick(received.Count < 2);
        });
        var point = go.gameObject!.ScreenRect.Centre;
        // The second tap comes 0.7 s after the click and is ignored; the one at 0.9 s counts. The
        // last tap, 2 s later, is well past the rest and fails only because the handler switched
        // the button off.
        game.TapAt(point).Wait(0.7f).TapAt(point);
        Assert.Equal([7], received);
        game.Wait(0.2f).TapAt(point).Wait(2).TapAt(point);
        Assert.Equal([7, 7], received);
        Assert.True(game.Heard("GuiTap"));
    });

    [Fact]
    public void AModalOpenedByAModalKeepsItsCallback() => Stage.Run(game =>
    {
        Host.Install();
        var answered = false;
        // Both dialogs use the one "modal" panel, and the second is opened from inside the first
        // one's confirm handler. Closing the first must not wipe the callback that the second has
        // just set.
        game.Open(() => PanelManager.ShowModal("One", showCancel: true, icon: "video")
            .OnConfirm(() => PanelManager.ShowModal("Two", icon: "none of them").OnConfirm(() => answered = true)));
        // The confirm button moves right to make room for cancel, and its text moves right to make
        // room for the icon. Both return to 0 when the second dialog has neither.
        Assert.True(game.Has("icons/video") && !game.Has("icons/coin") && game.Find("btnConfirm").X > 0 && game.Find("btnConfirm/text").X > 0);

        game.Tap("btnConfirm");
        Assert.Equal(("Two", "modal", 0), (game.TextOf("desc"), PanelManager.GetTopPanelName(), game.Find("btnConfirm").X));
        Assert.True(game.Has("btnConfirm/icons") && !game.Has("icons/video") && game.Find("btnConfirm/text").X == 0);
        game.Tap("btnConfirm");
        Assert.True(answered && !game.Has("desc"));
    });

    [Fact]
    public void TheAnimatedSwitchPlaysTheWindowOutAndOnlyThenHidesIt() => Stage.Run(game =>
    {
        Host.Install();
        var entrance = new Animation(new Clip("in", 0.5f, static (node, t) => node.Alpha = t)) { AutoPlay = true };
        PanelManager.ShowPanel("a").gameObject!.Holding(Group().With(entrance));
        // Lets the entrance of 0.5 s finish, so that what follows measures the way out alone.
        game.Wait(1);
        PanelManager.OpenWindow00(WindowName.GW_HOME);
        // Playing the clip out also takes 0.5 s: the window is still there at 0.4 s and gone at
        // 0.6 s.
        Assert.True(game.Wait(0.4f).Has("a"));
        Assert.Equal((false, "a"), (game.Wait(0.2f).Has("a"), PanelManager.openingWindow?.name));
    });

    [Fact]
    public void ScrollToBringsAnItemIntoSight() => Stage.Run(game =>
    {
        Host.Install();
        // Twenty rows of 80 put the chosen one at least 1600 below the top of a list that shows
        // 400, so it is out of sight until scrolled to.
        Node[] rows = [.. Enumerable.Range(0, 30).Select(_ => Group().Sized(200, 80).Blocking())];
        var module = PanelManager.ShowPanel("a");
        module.gameObject!.Add(Scroll(rows).Named("list").Sized(300, 400).At(0, 300));
        module.Find("list").ScrollTo(new PanelNode(module, rows[20]));
        Assert.True(game.Wait(1).CanReach(rows[20]));
    });

    /// <summary>
    /// Receives the manager's callbacks, which are matched by method name and panel name, such as
    /// OnInitA for panel a. Renaming a method here silently cuts it off from its panel.
    /// </summary>
    sealed class Host : Component
    {
        public List<string> Calls { get; } = [];

        public static Host Install()
        {
            // The first cell is a resource name or a path, the second marks a window in either
            // letter case, and the third marks a sticky panel. Cells left out count as false,
            // which makes p1 a pop-up.
            var table = new Dictionary<string, string[]>
            {
                ["a"] = ["a", "true"],
                ["b"] = ["b", "TRUE"],
                ["p1"] = ["p1"],
                ["p2"] = ["p2", "false"],
                ["sticky"] = ["Home/Soil", "false", "true"],
                ["broken"] = [""],
            };
            foreach (var name in new[] { "a", "b", "p1", "p2" })
                Resources.Register(name, () =>
                    Group(CloseButton().Named("buttonClose"), MainButton().Named("go").Bottom(50)).Fill().Blocking());
            // The sticky panel is found by its path below this root instead of being loaded as a
            // resource. It starts hidden, so seeing it proves that the manager showed it.
            var staticRoot = Stage.Canvas.Need("Static").Holding(new Node("Home", new Node("Soil").Hidden()));
            var host = Stage.Canvas.Add<Host>();
            PanelManager.Init(host, table, Stage.Canvas.Need("Panels"), staticRoot);
            return host;
        }

        public void OnInitA() => Calls.Add("init a");

        public void OnEnableA(PanelModule module, string param) => Calls.Add($"enable {module.name} {param}");

        public void OnDisableA(PanelModule module, object param) => Calls.Add($"disable {module.name}");

        public void OnResumeA(PanelModule module, object param, string closed, bool isCancel) => Calls.Add($"resume a {closed} {isCancel}");

        // Overloads, and a method with more parameters than the registry gives: the best fit runs, and one that cannot is left alone.
        public void OnEnableA() => Calls.Add("enable a without arguments");

        public void OnInitB(PanelModule module, object param, string more) => Calls.Add("init b");
    }
}
