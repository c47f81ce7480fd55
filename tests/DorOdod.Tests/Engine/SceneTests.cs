/*
 * Exercises the scene engine through small node trees placed under Scene.Root. Time stands still
 * between calls to game.Step and game.Wait, so each test arranges nodes, advances the clock by a
 * chosen amount and then compares recorded calls, positions or log entries. Probe turns component
 * callbacks into strings, which Take drains between checks, while Holder carries references for
 * the cloning test. Positions are compared through Near because rotation and easing leave rounding
 * errors.
 */
namespace DorOdod.Tests;

public class SceneTests
{
    [Fact]
    public void AComponentLivesThroughItsCallbacksInOrder() => Scenario.Bare(game =>
    {
        var calls = new List<string>();
        // The row's probe sits one level below the page's, which is what makes the order of the
        // callbacks visible. Building the tree calls nothing; attaching it to the root does.
        var page = Group(Group().With(new Probe("row", calls))).With(new Probe("page", calls));
        Assert.Empty(calls);

        Scene.Root.Add(page);
        Assert.Equal(["row create", "page create", "row enable", "page enable"], Take(calls));
        game.Step();
        Assert.Equal(["row start", "page start", "row frame", "page frame"], Take(calls));

        page.Active = false;
        page.Active = true;
        // Destroy only marks the page: it is still alive afterwards, and the next step runs one
        // more frame for it before disabling and destroying. Hiding and showing take effect at
        // once and do not bring a second start. Destruction goes from parent to child, the reverse
        // of the other callbacks.
        page.Destroy();
        Assert.True(page.IsAlive);
        Assert.Equal(["row disable", "page disable", "row enable", "page enable"], Take(calls));
        game.Step();
        Assert.Equal(["row frame", "page frame", "row disable", "page disable", "page destroy", "row destroy"], Take(calls));
        Assert.False(page.IsAlive || page.Children[0].IsAlive);
    });

    [Fact]
    public void ACallbackThatThrowsIsLoggedAndTheOthersStillRun() => Scenario.Bare(game =>
    {
        var (probe, ran) = (Scene.Root.Add(new Probe("", [])), false);
        probe.Delay(0, () => throw new FormatException());
        // Queued behind the call that throws, so it runs only if the fault is held back until the
        // other callbacks are done. Step then throws a GameFault with the first exception inside
        // it.
        probe.Delay(0, () => ran = true);
        Assert.IsType<FormatException>(Assert.Throws<GameFault>(() => game.Step()).InnerException);
        Assert.True(ran);
    });

    [Fact]
    public void ACopyRefersToItsOwnPartsAndHasNoHandlers() => Scenario.Bare(game =>
    {
        var (outside, holder, clicks) = (Group(), new Holder(), 0);
        var row = Group(Text("a").Ref(out holder.title).OnClick(() => clicks++)).With(holder);
        // One entry lies inside the row and one outside it. The clone must swap the first for its
        // own part and keep the second as it is.
        holder.nodes = [holder.title.Node, outside];

        var copy = row.Clone(Scene.Root).Need<Holder>();
        // The row itself was not added to the scene, so the tap can only reach the copy, and
        // clicks stays 0 because the handler was not copied.
        game.Step().Tap("title");

        Assert.Same(copy.Node.Need<Label>(), copy.title);
        Assert.Equal([copy.title.Node, outside], copy.nodes);
        Assert.Same(holder.title.Node, holder.nodes[0]);
        Assert.Equal(0, clicks);
    });

    [Fact]
    public void PositionsConvertThroughAnchorsScaleRotationAndTheCamera() => Scenario.Bare(_ =>
    {
        // The screen spans -375 to 375 across and -667 to 667 up. The right edge is 375 - 10 = 365
        // and the top 667 - 20 = 647, so the corner covers (265, 607) to (365, 647), and the inset
        // of 5 gives (270, 612) to (360, 642). Widening it to 200 moves only the left edge, as the
        // right one is anchored.
        var corner = Group().Sized(100, 40).TopRight(10, 20);
        var inner = Group().Fill(5);
        var cell = Group().At(1, 2);
        // Half the screen height, 667, is shown as 6.67 world units, so one unit is 100 screen
        // units and the cell at (1, 2) appears at (100, 200). After a quarter turn its local (1,
        // 0) points up, to world (1, 3) and screen (100, 300).
        var camera = new Camera { OrthographicSize = 6.67f };
        Scene.Root.Add(Group(corner.Holding(inner), Group(cell).With(camera)).Fill());

        Assert.Equal(new Rect(new(270, 612), new(360, 642)), inner.ScreenRect);
        corner.Width = 200;
        Assert.Equal(new Rect(new(170, 612), new(360, 642)), inner.ScreenRect);
        Near(new(100, 200), cell.ScreenPosition);

        cell.Rotation = 90;
        Near(new(100, 300), cell.ToScreen(new(1, 0)));
        cell.ScreenPosition = new(-50, 0);
        Near(new(-0.5f, 0), cell.LocalPosition);
        Near(cell.LocalPosition, camera.ScreenToWorld(new(-50, 0)));
    });

    [Fact]
    public void RoutinesStopWithHidingButDelayedCallsOnlyWithDestruction() => Scenario.Bare(game =>
    {
        var (probe, log) = (Scene.Root.Add(Group()).Add(new Probe("", [])), new List<string>());
        IEnumerator Inner()
        {
            yield return Wait.Seconds(0.5f);
            log.Add("inner");
        }
        IEnumerator Outer()
        {
            yield return Wait.EndOfFrame;
            log.Add("frame end");
            yield return probe.Run(Inner());
            log.Add("outer");
            yield return Wait.Seconds(1);
            log.Add("never");
        }

        // The outer routine passes the end of the frame, waits 0.5 s for the inner one and then
        // starts a wait of 1 s. Hiding the node at 0.6 s ends it there, so "never" is not logged.
        // The repeat goes on while hidden and ticks at 1 s and 2 s, until the node is destroyed at
        // 2.1 s.
        probe.Run(Outer());
        probe.Repeat(1, 1, () => log.Add("tick"));
        probe.Delay(1, () => log.Add("cancelled")).Stop();
        game.Wait(0.6f);
        probe.Node.Active = false;
        game.Wait(1.5f);
        probe.Node.Destroy();
        game.Wait(2);

        Assert.Equal(["frame end", "inner", "outer", "tick", "tick"], log);
    });

    [Fact]
    public void ASequenceRunsItsStepsInTurnAndTweensDieWithTheirNode() => Scenario.Bare(game =>
    {
        var (node, calls) = (Scene.Root.Add(Group()), 0);
        // One round takes 3 s: the move with the fade beside it, the pause, then the path. At 2.5
        // s the node is halfway along a path of 100 + 300 = 400, so it has gone 100 up and 100
        // across, to (200, 100). Two rounds end at 6 s with two calls.
        var sequence = new Sequence(node)
            .Then(node.MoveToX(100, 1).Eased(Ease.Linear)).Also(node.FadeTo(0, 0.5f))
            .Pause(1).Call(() => calls++)
            .Then(node.MoveAlong([new(100, 100), new(400, 100)], 1).Eased(Ease.Linear)).Looped(2);

        game.Wait(0.5f);
        Near(new(50, 0), new(node.X, node.Alpha));
        game.Wait(2);
        Near(new(200, 100), node.LocalPosition);
        game.Wait(3.5f);
        Assert.Equal((2, true), (calls, sequence.IsDone));

        // Each direction takes 1 s, so the scale is back at one after 2 s. Destroying the node
        // ends the endless tween without running OnComplete, which is why calls stays at 2.
        var pulse = node.ScaleTo(2, 1).Looped(yoyo: true).OnComplete(() => calls++);
        game.Wait(2);
        Near(Vector2.One, node.Scale);
        node.Destroy();
        game.Wait(0.1f);
        Assert.Equal((2, true), (calls, pulse.IsDone));
    });

    static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"{expected} != {actual}");

    /// <summary>
    /// Empties the list as it reads it, so each check sees only the calls made since the one
    /// before.
    /// </summary>
    static string[] Take(List<string> calls)
    {
        var taken = calls.ToArray();
        calls.Clear();
        return taken;
    }

    /// <summary>
    /// Has one component reference and one list of nodes, the two shapes of reference the cloning
    /// test follows.
    /// </summary>
    sealed class Holder : Component
    {
        public Label title = null!;
        public List<Node> nodes = [];
    }

    /// <summary>
    /// Writes its name and the callback to a list owned by the test. Probes that share a list
    /// therefore show their order relative to each other.
    /// </summary>
    sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
