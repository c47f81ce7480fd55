namespace DorOdod.Harness;

// What a player can see and do. A node is named by the end of its path, such as "btn_ok" or "PopupWin2/BtnConfirm"; names between may
// be left out. Everything goes through the real pointer, so a hidden, covered or off-screen control fails the test.
public sealed partial class TestGame
{
    // A little longer than a button rests after a click.
    const float LongestBlock = 1.2f;

    /// <summary>The texts of all shown labels, without tags.</summary>
    public IEnumerable<string> Texts => ShownNodes().Select(node => node.Get<Label>()?.PlainText ?? "").Where(text => text.Length > 0);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public bool Has(string path) => FindAll(path).Any();

    /// <summary>The shown nodes of that name, in the order of the tree.</summary>
    public IEnumerable<Node> FindAll(string path)
    {
        var names = path.Split('/');
        return ShownNodes().Where(node => node.Name == names[^1] && LiesUnder(node.Parent, names[..^1]));
    }

    /// <summary>The shown node of that name; of several, the first that the pointer can reach.</summary>
    public Node Find(string path) =>
        FindAll(path).FirstOrDefault(CanReach) ?? FindAll(path).FirstOrDefault() ?? throw Failure($"Nothing called \"{path}\" is shown.");

    /// <summary>The shown component of that type, such as a page; null when there is none.</summary>
    public T? Shown<T>() where T : Component => ShownNodes().Select(node => node.Get<T>()).LastOrDefault(component => component != null);

    /// <summary>Waits until a component of that type is shown, and returns it.</summary>
    public T WaitFor<T>(float atMost = 30) where T : Component => WaitUntil(() => Shown<T>() != null, atMost, $"shown: {typeof(T).Name}").Shown<T>()!;

    /// <summary>What the first shown label on or below the node says.</summary>
    public string TextOf(string path) => Find(path).AllBelow<Label>().First(label => label.IsRunning).PlainText;

    /// <summary>Whether a click on the node's middle would land on it or within it.</summary>
    public bool CanReach(Node node) => node.IsShown && Pointer.HitsAt(node.ScreenRect.Centre).FirstOrDefault()?.IsWithin(node) == true;

    /// <summary>Whether the node is shown with nothing in front of its middle but what lies within <paramref name="owner"/>.</summary>
    public bool InSight(Node node, Node owner) => node.IsShown && Pointer.HitsAt(node.ScreenRect.Centre).FirstOrDefault()?.IsWithin(owner) == true;

    /// <summary>Calls what opens a screen and waits until it has come to rest.</summary>
    public TestGame Open(Action show)
    {
        show();
        return Wait(0.6f);
    }

    public TestGame Tap(string path) => Tap(Find(path));

    public TestGame Tap(Component control) => Tap(control.Node);

    /// <summary>Scrolls to the control if need be, waits out its rest after an earlier click, and clicks it.</summary>
    public TestGame Tap(Node node)
    {
        if (node.Get<Button>() is { } button)
            WaitUntil(() => button.Interactable, LongestBlock, $"pressable: \"{node.Path}\"");
        if (!CanReach(node) && node.Parent?.GetAbove<ScrollView>() is { } list)
        {
            list.Reveal(node);
            Step();
        }
        if (!CanReach(node))
            throw Failure($"\"{node.Path}\" cannot be tapped; in front is \"{Pointer.HitsAt(node.ScreenRect.Centre).FirstOrDefault()?.Path}\".");
        return TapAt(node.ScreenRect.Centre);
    }

    /// <summary>Clicks whatever is at a point, and lets a few frames pass for a request and its answer.</summary>
    public TestGame TapAt(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        Step();
        Pointer.Release();
        return Wait(0.1f);
    }

    /// <summary>Presses at the first point, moves to each of the others in one frame, and lets go.</summary>
    public TestGame Drag(params IEnumerable<Vector2> points)
    {
        foreach (var point in points)
        {
            Pointer.Move(point);
            Pointer.Press();
            Step();
        }
        Pointer.Release();
        return Step();
    }

    /// <summary>Turns the wheel over a node, towards the player for a positive number, and waits for the list to stop.</summary>
    public TestGame ScrollDown(Node node, float notches)
    {
        Pointer.Move(node.ScreenRect.Centre);
        Pointer.Wheel(-notches);
        return Wait(0.8f);
    }

    /// <summary>Clicks a field and replaces what it holds.</summary>
    public TestGame Type(string path, string text)
    {
        Tap(path);
        Keyboard.Press(KeyCode.A, KeyModifiers.Control);
        Keyboard.Type(text);
        return Step();
    }

    internal static IEnumerable<Node> ShownNodes() => Scene.Root.Tree().Where(node => node.IsShown);

    static bool LiesUnder(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node != null && LiesUnder(node.Parent, node.Name == names[^1] ? names[..^1] : names));
}
