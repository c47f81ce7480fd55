namespace DorOdod.Kit;

// Every button is grey while its Button is not Interactable.
public static partial class Ui
{
    /// <summary>The golden button of the one thing that a screen is for.</summary>
    public static Node MainButton(Words words = default, Node? icon = null) => ColorButton(Palette.Gold, words, icon);

    public static Node SecondButton(Words words = default, Node? icon = null) => ColorButton(Palette.Green, words, icon);

    /// <summary>A main button that plays a video.</summary>
    public static Node VideoButton(Words words = default) => MainButton(words, VideoMark());

    public static Node ColorButton(Color color, Words words = default, Node? icon = null) =>
        Pressable(Styles.Raised(color), new(26, 6, 26, 15), icon, Caption(words)).Sized(420, 108);

    /// <summary>A button for a list row.</summary>
    public static Node SmallButton(Color color, Words words = default, Node? icon = null) =>
        Pressable(Styles.Raised(color, 22) with { Lip = 7 }, new(14, 4, 14, 11), icon, Caption(words, 26)).Spaced(6).Sized(176, 76);

    /// <summary>Words alone, for the way out that should not compete with the main button.</summary>
    public static Node QuietButton(Words words) => Row(Note(words, TypeSize.Body)).Padded(new(28, 10)).With<Button>();

    /// <summary>A small square button with a picture from UI/Glyph.</summary>
    public static Node RoundButton(string glyph, Color? color = null, float size = 80) =>
        Box(Styles.Raised(color ?? Palette.Blue, size * 0.38f) with { Lip = 7 }, Glyph(glyph, size * 0.62f).At(0, 3))
            .Sized(size, size + 4).With<Button>();

    public static Node CloseButton() => RoundButton("close", Palette.Red, 72);

    public static Node BackButton() => RoundButton("back");

    /// <summary>The sign that a video will play.</summary>
    public static Node VideoMark(float width = 60) => Art("UI/Kit/video", width, width * 56 / 72);

    /// <summary>Pins the video mark to a button's corner.</summary>
    public static Node WithVideoMark(this Node button) => button.Holding(VideoMark(44).TopRight(-4, -14));

    /// <summary>The round door to a feature, with a picture from UI/Entrance and its name below.</summary>
    public static Node EntranceIcon(string picture, Words name, float size = 82) => Group(
        Box(Styles.Tile with { Radius = 999, Lip = 5 }, Art("UI/Entrance/" + picture, size * 0.76f, size * 0.76f).At(0, 2)).Sized(size, size + 4).Top(0),
        Caption(name, size < 100 ? 18 : 22).Set<Label>(label => label.VerticalAlign = Align.Start).Sized(size + 12, 48).Top(size + 1))
        .Sized(size + 10, size + 30).With<Button>();

    /// <summary>A red dot for a corner, with a count or a word when it is given one.</summary>
    public static Node Badge(Words? words = null) => words is { } text
        ? Row(Text(text, TypeSize.Tiny).Tinted(Color.White).OneLine()).On(Styles.Pill(Palette.Red) with { OutlineWidth = 3 }, new(11, 4)).TopRight(-8, -10)
        : Box(Styles.Pill(Palette.Red) with { OutlineWidth = 3 }).Sized(26, 26).TopRight(2, -2);

    /// <summary>A row of <see cref="Tab"/>s.</summary>
    public static Node Tabs(params ReadOnlySpan<Node?> tabs) =>
        Row(tabs).Spaced(6).On(Styles.Well with { Radius = 28, Fill = Palette.Tan.Lighter(0.25f) }, 6).Tall(80).Across();

    /// <summary>One tab. Its child "Select" is shown while it is the chosen one.</summary>
    public static Node Tab(Words words, bool chosen = false) => Group(
        Box(Styles.Raised(Palette.Gold, 24) with { Lip = 5 }).Named("Select").Fill().Do(face => face.Active = chosen),
        Caption(words, TypeSize.Body).Fill(12, 2, 12, 6)).Flexible().Across().With<Button>();

    /// <summary>A box to tick, with its words beside it.</summary>
    public static Node CheckBox(Words words) =>
        Row(Box(Styles.Outlined(Color.White, 14), Icon("tick", 44).Ref(out Node mark)).Sized(52, 52), Text(words)).With(new Toggle { Mark = mark });

    static Node Pressable(BoxStyle style, Padding padding, Node? icon, Node label) =>
        Row(icon, label.Flexible().Across()).Spaced(10).On(style, padding).With<Button>();
}
