namespace DorOdod.Kit;

/// <summary>
/// The parts that every screen is put together from. Each returns an unnamed node, to be named, sized and placed with the setters of
/// <see cref="Build"/>. Inside a row or a column a node needs no placing.
/// </summary>
public static partial class Ui
{
    /// <summary>A bare node that only holds others.</summary>
    public static Node Group(params ReadOnlySpan<Node?> children) => new("", children);

    /// <summary>A picture from the assets, fitted into a box without being squeezed.</summary>
    public static Node Art(string path, float width, float height) =>
        Slot(width, height).Set<Picture>(picture => picture.Sprite = Resources.Load<Sprite>(path));

    /// <summary>A picture from the assets at its own size.</summary>
    public static Node Art(string path) => Art(path, 0, 0).Set<Picture>(picture => picture.SetNaturalSize());

    /// <summary>
    /// The bulbs round a wheel: the pictures lights_1 and lights_2 of <paramref name="folder"/>, lit in turn, each for half of
    /// <paramref name="seconds"/>. The node is named "light" and plays whenever it is shown.
    /// </summary>
    public static Node Bulbs(string folder, float seconds) =>
        Group(Art(folder + "/lights_1"), Art(folder + "/lights_2")).Named("light").With(new Animation(new Clip("light", seconds,
            static (node, t) => (node.Children[0].Alpha, node.Children[1].Alpha) = t < 0.5f ? (1, 0) : (0, 1), true))
        { AutoPlay = true });

    /// <summary>One of the pictures in UI/Icon.</summary>
    public static Node Icon(string name, float size = 56) => Art("UI/Icon/" + name, size, size);

    /// <summary>One of the pictures in UI/Glyph.</summary>
    public static Node Glyph(string name, float size = 48) => Art("UI/Glyph/" + name, size, size);

    /// <summary>A place for a picture that is set later; it shows nothing until then.</summary>
    public static Node Slot(float width, float height) => Group().With(new Picture { KeepsAspect = true }).Sized(width, height);

    /// <summary>A box from <see cref="Styles"/>, or any sprite, stretched over the node.</summary>
    public static Node Box(Sprite sprite, params ReadOnlySpan<Node?> children) => Group(children).With(new Picture { Sprite = sprite });

    /// <summary>Puts a box behind a row, a column or a grid.</summary>
    public static Node On(this Node node, Sprite sprite, Padding padding = default) =>
        padding == default ? node.With(new Picture { Sprite = sprite }) : node.On(sprite).Padded(padding);

    /// <summary>A picture over the whole screen that stops the pointer.</summary>
    public static Node Backdrop(string path) => Box(Resources.Load<Sprite>(path)!).Fill().Blocking();

    /// <summary>The layer that darkens and blocks what is behind a pop-up.</summary>
    public static Node Dim() => Group().With(new Picture { Color = Palette.Shade }).Fill().Blocking().Playing(Clips.FadeIn);

    /// <summary>Text on cream. It takes the room it needs, wrapping at its parent's width, unless it is given a size.</summary>
    public static Node Text(Words words = default, float size = TypeSize.Body)
    {
        var node = new Node { FitsWidth = true, FitsHeight = true }.With(new Label { Text = words.Text, FontSize = size, Color = Palette.Ink });
        return words.Source == null ? node : node.With(words.Source());
    }

    /// <summary>White text with the outline, which reads on anything.</summary>
    public static Node Caption(Words words = default, float size = TypeSize.Large) => Text(words, size).Set<Label>(label =>
        (label.Color, label.Outline, label.OutlineWidth) = (Color.White, Palette.Ink, Math.Clamp(size * 0.125f, 3, 8)));

    /// <summary>A large golden number.</summary>
    public static Node Amount(Words words = default, float size = TypeSize.Amount) => Caption(words, size).Tinted(Palette.Gold).OneLine();

    /// <summary>Small print on cream.</summary>
    public static Node Note(Words words = default, float size = TypeSize.Small) => Text(words, size).Tinted(Palette.Faded);

    /// <summary>Running text as wide as its column.</summary>
    public static Node Paragraph(Words words = default, Align align = Align.Middle, float size = TypeSize.Body) =>
        Text(words, size).Across().Aligned(align).Set<Label>(label => label.Bold = false);

    public static Node Aligned(this Node text, Align align) => text.Set<Label>(label => label.Align = align);

    /// <summary>The text shrinks instead of wrapping.</summary>
    public static Node OneLine(this Node text) => text.Set<Label>(label => label.Wraps = false);

    /// <summary>Names the first label on or below a control.</summary>
    public static Node LabelNamed(this Node control, string name) => control.Set<Label>(label => label.Node.Name = name);

    /// <summary>Children side by side. It takes the room they need unless it is given a size.</summary>
    public static Node Row(params ReadOnlySpan<Node?> children) => Fitted(children).With(new StackLayout(vertical: false) { Spacing = 16 });

    /// <summary>Children one below another. It takes the room they need unless it is given a size.</summary>
    public static Node Column(params ReadOnlySpan<Node?> children) => Fitted(children).With(new StackLayout(vertical: true) { Spacing = 16 });

    public static Node Grid(int columns, float cellWidth, float cellHeight, params ReadOnlySpan<Node?> cells) =>
        Fitted(cells).With(new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(14) });

    /// <summary>Takes up the spare length of a row or a column.</summary>
    public static Node Spring() => Group().Flexible();

    public static Node Gap(float length) => Group().Sized(length, length);

    public static Node Divider() => Box(new BoxStyle(Palette.Tan.WithAlpha(0.6f), 2)).Tall(3).Across();

    public static Node Spaced(this Node node, float spacing) => node.Set<Layout>(layout =>
    {
        (layout as StackLayout)?.Spacing = spacing;
        (layout as GridLayout)?.Spacing = new(spacing);
    });

    public static Node Padded(this Node node, Padding padding) => node.Set<Layout>(layout => layout.Padding = padding);

    /// <summary>Where a row's or a column's children gather along it, and where each lies across it.</summary>
    public static Node Packed(this Node node, Align along, Align across = Align.Middle) =>
        node.Set<StackLayout>(stack => (stack.Along, stack.Across) = (along, across));

    static Node Fitted(ReadOnlySpan<Node?> children) => new("", children) { FitsWidth = true, FitsHeight = true };
}
