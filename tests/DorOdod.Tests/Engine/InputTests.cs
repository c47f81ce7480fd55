/*
 * Sends pointer and keyboard input to small scenes and checks what it reaches. The tests build
 * nodes under Scene.Root inside Scenario.Bare, act through the game or Keyboard, and read back
 * hits, counts or text. Positions are measured from the middle of the screen, with y growing
 * upwards.
 */
namespace DorOdod.Tests;

public class InputTests
{
    [Fact]
    public void HitsComeFrontFirstAndRespectOrdersAndMasks() => Scenario.Bare(game =>
    {
        var button = MainButton("go").Named("button");
        Scene.Root.Add(Group(Group(button).Sized(100, 100).Masking(), Dim().Named("dim")).Fill());
        IEnumerable<string> HitsAt(float x) => Pointer.HitsAt(new(x, 0)).Select(node => node.Name);

        Assert.Equal(["dim", "button"], HitsAt(0));
        // The mask is 100 wide and so ends at 50, which cuts the button off at 80.
        Assert.Equal(["dim"], HitsAt(80));
        Assert.Throws<ScenarioFailure>(() => game.Tap("button"));

        // An order of its own lifts the button above the dim and also out of its parent's mask.
        button.Order = 1;
        Assert.Equal(["button", "dim"], HitsAt(80));
        game.Tap("button");
        Assert.Equal(Cursor.Hand, Pointer.Cursor);
    });

    [Fact]
    public void AFastDragEntersEveryCellItCrossesInOrder() => Scenario.Bare(game =>
    {
        var entered = new List<int>();
        // The drag follows y = 1 - x. At x = -50 it is at 51, still in the top row, so it passes
        // through cell 1 before it drops into cell 4 at x = -49.
        Scene.Root.Add(Grid(3, 100, 100, [.. Enumerable.Range(0, 9).Select(index => Group().With(new Cell(index, entered)))]).Spaced(0));

        // The line clips cells 1 and 5 by a single unit.
        game.Drag(new(-100, 101), new(100, -99));

        Assert.Equal([0, 1, 4, 5, 8], entered);
    });

    [Fact]
    public void AStrokeGoesOnUnderAGiftThatLetsItThroughWhileAPressOnTheGiftStillTakesIt() => Scenario.Bare(game =>
    {
        var (entered, gifts) = (new List<int>(), 0);
        Scene.Root.Add(Grid(3, 100, 100, [.. Enumerable.Range(0, 3).Select(index => Group().With(new Cell(index, entered)))]).Spaced(0));
        var gift = Scene.Root.Add(MainButton("gift").Sized(60, 60).OnClick(() => gifts++));
        gift.Need<Button>().LetsStrokesThrough = true;

        game.Drag(new(-100, 0), new(100, 0));
        Assert.Equal([0, 1, 2], entered);

        game.Tap(gift);
        // One gift after both gestures shows that the stroke did not click it.
        Assert.Equal(1, gifts);
    });

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndItSettlesWithinItsEnds() => Scenario.Bare(game =>
    {
        var (clicks, ends) = (0, 0);
        var rows = Enumerable.Range(0, 10).Select(_ => MainButton("row").Tall(88).OnClick(() => clicks++));
        var list = Scene.Root.Add(Scroll([.. rows]).Sized(500, 388)).Need<ScrollView>();
        list.DragEnded += () => ends++;

        // The pointer moves only 60 units, so an offset of 100 or more comes from the list
        // coasting on after release.
        game.Step().Drag(new(0, -50), new(0, -20), new(0, 10)).Wait(3);
        Assert.InRange(list.Offset.Y, 100, 600);
        Assert.Equal((0, 1), (clicks, ends));

        game.ScrollDown(list.Node, 20);
        // The end at 600 means content 988 high in a view of 388: 880 for ten rows and 108 of
        // spacing. The normalized position is 0 at this end.
        Assert.Equal((600, 0, 2), (MathF.Round(list.Offset.Y), MathF.Round(list.NormalizedPosition.Y, 3), ends));

        game.Drag(new(0, -150), new(0, 150));
        // While held, the list can be pulled past its end; it settles back later.
        Assert.True(list.Offset.Y > 600);
        game.Wait(2).Tap(list.Content!.Children[0]);
        Assert.Equal((0, 1), (MathF.Round(list.Offset.Y), clicks));
    });

    [Fact]
    public void AFieldEditsByClustersAndTakesPasteAndComposition() => Scenario.Bare(game =>
    {
        var field = Scene.Root.Add(Column(TextInput("").Named("field")).Wide(400)).Need<InputField>();
        field.MaxLength = 8;
        game.Step().Type("field", "abที่");
        // The Thai letter and its two marks are one cluster, so a single Backspace removes all
        // three characters.
        Keyboard.Press(KeyCode.Backspace);
        Keyboard.Press(KeyCode.Left, KeyModifiers.Shift);
        Keyboard.Press(KeyCode.X, KeyModifiers.Control);
        Assert.Equal(("a", "b"), (field.Text, game.Device.Clipboard));

        Keyboard.Compose("ni");
        // Text being composed is only displayed; the field's own text waits for Type.
        Assert.Equal(("a", "ani"), (field.Text, field.Display.Text));
        Keyboard.Type("你");
        game.Device.Clipboard = "<b>\n123456";
        Keyboard.Press(KeyCode.Home);
        Keyboard.Press(KeyCode.V, KeyModifiers.Control);
        // Two of the 8 characters are taken, so six of the paste fit, its line break dropped, and
        // the tag stays plain text.
        Assert.Equal("<b>123a你", field.Display.PlainText);

        game.TapAt(new(0, 500));
        // The tap outside took the focus away, so this key changes nothing.
        Keyboard.Press(KeyCode.Backspace);
        Assert.Equal("<b>123a你", field.Text);
    });

    /// <summary>
    /// Notes every entry, so the list shows repeats as well as order.
    /// </summary>
    sealed class Cell(int index, List<int> entered) : PointerTarget
    {
        public override void OnEnter() => entered.Add(index);
    }
}
