namespace DorOdod.Kit;

// Lists, bars and fields.
public static partial class Ui
{
    /// <summary>A scrolling column that takes the spare height of its parent column. Its <see cref="ScrollView.Content"/> holds the rows.</summary>
    public static Node Scroll(params ReadOnlySpan<Node?> rows) => ScrollOver(Column(rows).Spaced(12).Packed(Align.Start));

    /// <summary>Scrolls a column or a grid that is as wide as the view and as tall as it needs.</summary>
    public static Node ScrollOver(Node content)
    {
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
        (content.FitsWidth, content.SizeDelta) = (false, default);
        return Group(Group(content).Fill().Masking(), ScrollThumb()).With(new ScrollView { Content = content, Viewport = content.Parent })
            .Flexible().Across();
    }

    /// <summary>The mark beside a scroll view, its parent, that shows how much more there is.</summary>
    public static Node ScrollThumb() => Box(new BoxStyle(Palette.Tan, 4)).Sized(7, 0).TopRight(-13, 0).With<ScrollMark>();

    /// <summary>A white card as wide as its list, with its children side by side.</summary>
    public static Node ListRow(params ReadOnlySpan<Node?> cells) => Row(cells).On(Styles.Card, new(20, 14, 18, 18)).Across();

    /// <summary>Lines of text at the left that take a row's spare width.</summary>
    public static Node Lines(params ReadOnlySpan<Node?> lines)
    {
        foreach (var line in lines)
            line?.Get<Label>()?.Align = Align.Start;
        return Column(lines).Spaced(4).Packed(Align.Middle, Align.Start).Flexible();
    }

    /// <summary>What a list shows while it has no rows.</summary>
    public static Node EmptyNotice(Words words) => Column(Art("UI/Kit/empty", 240, 200), Note(words, TypeSize.Body)).Padded(new(0, 40));

    /// <summary>A bar whose <paramref name="fill"/> shows a share through its <see cref="Picture.FillAmount"/>.</summary>
    public static Node ProgressBar(out Picture fill, float width, float height = 32, Color? color = null)
    {
        var face = Styles.Shaded(color ?? Palette.Green, 999) with { OutlineWidth = 0, Gloss = height < 28 ? 0 : 0.3f };
        fill = new Picture { Sprite = face, FillAmount = 0 };
        return Box(Styles.Pill(Palette.Tan.Deeper(0.35f)), Group().With(fill).Fill(Styles.Line)).Sized(width, height);
    }

    /// <summary>A balance: an icon from UI/Icon at the end of a cream pill, and a label.</summary>
    public static Node Counter(string icon, float width = 220) => Group(
        Box(Styles.Pill(Palette.Cream)).Fill(22, 5, 0, 5),
        Text("0", 30).OneLine().Fill(70, 6, 16, 6),
        Icon(icon, 68).Left(0)).Sized(width, 68);

    /// <summary>A word on a coloured pill, such as a state.</summary>
    public static Node Chip(Words words, Color color) =>
        Row(Text(words, TypeSize.Tiny).Tinted(Color.White)).On(new BoxStyle(color, 16), new(14, 4));

    /// <summary>A field as wide as its column; its component is an <see cref="InputField"/>.</summary>
    public static Node TextInput(Words placeholder)
    {
        var field = new InputField
        {
            Display = new Label { Color = Palette.Ink, FontSize = 30, MinFontSize = 30, Bold = false, Wraps = false, ReadsTags = false },
            Placeholder = Paragraph(placeholder, Align.Start).Tinted(Palette.Tan.Deeper(0.2f)).Fill().Need<Label>(),
            Selection = Group().With(new Picture { Color = Palette.Blue.WithAlpha(0.35f) }).Sized(0, 44).Left(0),
            Caret = Group().With(new Picture { Color = Palette.Ink }).Sized(3, 40).Left(0),
        };
        var inside = Group(field.Selection, Group().With(field.Display).Sized(0, 60).Left(0), field.Placeholder.Node, field.Caret);
        return Box(Styles.Outlined(Color.White, 22), inside.Fill(22, 6, 22, 6).Masking()).With(field).Tall(84).Across();
    }

    /// <summary>A choice that unfolds into two columns; its component is a <see cref="Dropdown"/>.</summary>
    public static Node Chooser(float width, bool unfoldsUp = false)
    {
        var item = Box(Styles.Card, Text(size: TypeSize.Small).Fill(10, 4, 10, 8)).With<Button>().Hidden();
        var list = Grid(2, 230, 64, item).Spaced(8).On(Styles.Tile, new(16, 16, 16, 24)).Blocking().Hidden();
        var caption = Text().Fill(24, 6, 68, 12);
        return Box(Styles.Tile with { Fill = Color.White }, caption, Glyph("down", 40).Right(20, 3), unfoldsUp ? list.Bottom(84) : list.Top(84))
            .With(new Dropdown { Caption = caption.Need<Label>(), List = list, ItemTemplate = item }).Sized(width, 80);
    }
}
