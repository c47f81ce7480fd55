/*
 * Tests single widgets on a bare scene: the recycling grid, the bottom-drag trigger, the
 * click-through button, the delayed caption and the shrinking button. Each test adds its nodes to
 * Scene.Root, drives them with taps, drags or waits, and reads the result from the nodes. The grid
 * tests share NewGrid, whose sizes determine the numbers they expect.
 */
using System.Globalization;

namespace DorOdod.Tests.Sdk;

public class WidgetTests
{
    [Fact]
    public void ALongGridShowsTheRightItemsInAFewCellsWhereverItIsScrolled() => Scenario.Bare(game =>
    {
        var grid = NewGrid(1000);
        var view = grid.Node.Need<ScrollView>();
        // Two columns and a row pitch of 120 make 1000 items 59,980 high, with 59,380 to scroll.
        // Halfway, 29,690 / 120 falls in row 247, whose first item is 494.
        foreach (var (position, first) in new[] { (0f, 990), (1f, 0), (0.5f, 494) })
        {
            view.NormalizedPosition = new(0, position);
            game.Step();
            var seen = grid.Node.AllBelow<Label>().Where(label => label.IsRunning && label.Node.ScreenRect.Overlaps(view.Node.ScreenRect))
                .OrderBy(label => (-label.Node.ScreenPosition.Y, label.Node.ScreenPosition.X)).Select(label => int.Parse(label.Text, CultureInfo.InvariantCulture));
            Assert.Equal(Enumerable.Range(first, 10), seen.Take(10));
        }
        // A 600 high window can touch six rows at once, so twelve cells serve all 1000 items.
        Assert.Equal(12, grid.Node.AllBelow<KQScrollGridCell>().Count());
    });

    [Fact]
    public void AShrinkingGridHidesItsSurplusCellsAndSaysWhenItIsEmpty() => Scenario.Bare(game =>
    {
        var grid = NewGrid(1000);
        // Scrolls away first, so that the cells hold later indexes and must be filled again when
        // the count drops.
        game.ScrollDown(grid.Node, 30);
        grid.SetCellCount(3);
        Assert.Equal(["0", "1", "2"], game.Wait(1).Texts);
        grid.SetCellCount(-1);
        Assert.Equal(["Nothing here yet"], game.Texts);
    });

    /// <summary>
    /// 14 items are 820 high in a 600 high view, which leaves 220 to scroll: 50 stops short of the
    /// bottom, 280 reaches it.
    /// </summary>
    [Theory, InlineData(50, 0), InlineData(280, 1)]
    public void OnlyADragToTheBottomAsksForMore(float distance, int calls) => Scenario.Bare(game =>
    {
        var asked = 0;
        NewGrid(14).Node.Add<KQScrollRectControl>().OnBottom = () => asked++;
        game.Drag(Vector2.Zero, new(0, distance));
        Assert.Equal(calls, asked);
    });

    [Fact]
    public void AClickPassesToTheFirstThingBeneathOnly() => Scenario.Bare(game =>
    {
        var clicked = "";
        foreach (var name in new[] { "lower", "upper" })
            Scene.Root.Add(Group().Fill().OnClick(() => clicked += name));
        // Added last, so it lies on top. Its own handler runs first, then only the nearest sibling
        // beneath gets the click.
        var cover = Scene.Root.Add(Group().Fill());
        game.Tap(cover.OnClick(() => clicked += "cover ").With<KQPassClickButton>());
        Assert.Equal("cover upper", clicked);
    });

    [Fact]
    public void NoThanksIsUnseenForThreeSecondsButCanBeClicked() => Scenario.Bare(game =>
    {
        var clicked = false;
        var caption = Scene.Root.Add(NoThanksButton().Named("no").OnClick(() => clicked = true)).Need<Label>().Node;
        // The click lands while the caption's alpha is still 0. The two waits fall on either side
        // of three seconds.
        game.Tap("no").Wait(2.7f);
        Assert.Equal((true, 0), (clicked, caption.Alpha));
        game.Wait(0.8f);
        Assert.Equal(1, caption.Alpha);
    });

    [Fact]
    public void AShrunkenButtonStillTakesAClickAtItsEdge() => Scenario.Bare(game =>
    {
        var clicks = 0;
        var button = Scene.Root.Add(MainButton("Spin").Shrinking().OnClick(() => clicks++));
        // Pressed near the edge, the button shrinks to 0.8 towards its centre under a pointer that
        // stays put. The release must still count as a click.
        Pointer.Move(new(200, 0));
        Pointer.Press();
        game.Wait(0.3f);
        Assert.Equal(0.8f, button.Zoom, 3);
        Pointer.Release();
        game.Wait(0.3f);
        Assert.Equal((1, 1), (clicks, button.Zoom));
    });

    static KQScrollGridVertical NewGrid(int count)
    {
        var grid = Scene.Root.Add(ScrollGrid(Text().Sized(240, 100), spacing: 20).Sized(500, 600)).Need<KQScrollGridVertical>();
        // Attached before the count is set, so that the first cells filled already show their
        // index.
        grid.AddCellListener(cell => cell.Node.Need<Label>().Text = $"{cell.index}");
        grid.SetCellCount(count);
        return grid;
    }
}
