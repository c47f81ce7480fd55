namespace DorOdod.Engine;

/// <summary>A button that shows one of several options and unfolds the others when it is pressed.</summary>
public sealed class Dropdown : Button
{
    // Far enough in front for anything else on the same page.
    const int ListLift = 5;

    /// <summary>Shows the chosen option.</summary>
    public Label Caption = null!;

    /// <summary>The folded-up list, a child of this node.</summary>
    public Node List = null!;

    /// <summary>The hidden button, with a label, that is copied beside itself for each option.</summary>
    public Node ItemTemplate = null!;

    readonly List<Node> opened = [];
    string[] options = [];
    int value;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the chosen option. Changing it raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetOptions(options, value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>Replaces the options and the choice, quietly.</summary>
    public void SetOptions(IEnumerable<string> texts, int chosen = 0)
    {
        options = [.. texts];
        value = Math.Clamp(chosen, 0, Math.Max(0, options.Length - 1));
        Caption.Text = options.ElementAtOrDefault(value);
    }

    public override void OnClick()
    {
        if (!Interactable || List.Active)
            return;
        var order = Node.EffectiveOrder + ListLift;
        opened.Add(Scene.Root.Add(new Node("DropdownCover").Fill().Ordered(order - 1).With(new Button { ShowsState = false, Clicked = Fold })));
        opened.AddRange(options.Select(MakeItem));
        (List.Order, List.Active) = (order, true);
    }

    protected override void OnDisable() => Fold();

    Node MakeItem(string text, int index)
    {
        var item = ItemTemplate.Clone(ItemTemplate.Parent).Named($"option{index}").OnClick(() =>
        {
            Fold();
            Value = index;
        });
        item.Need<Label>().Text = text;
        item.Active = true;
        return item;
    }

    void Fold()
    {
        List.Active = false;
        foreach (var node in opened)
            node.Hidden().Destroy();
        opened.Clear();
    }
}
