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

    /// <summary>The size of the small doors that stand in rows, and the width of each, which their names may take up.</summary>
    public const float EntranceSize = 74, EntranceWidth = 136;

    const float EntrancePicture = 0.76f;

    /// <summary>
    /// The round door to a feature, with a picture from UI/Entrance and its name below. A small one stands among others in a row, so
    /// its name keeps to one line as wide as <see cref="EntranceWidth"/>; a large one stands alone and may wrap its name.
    /// </summary>
    public static Node EntranceIcon(string picture, Words name, float size = EntranceSize)
    {
        var icon = Box(Styles.Tile with { Radius = 999, Lip = 5 }, Art("UI/Entrance/" + picture, size * EntrancePicture, size * EntrancePicture).Named("picture").At(0, 2))
            .Sized(size, size + 4).Top(0);
        if (size >= 100)
            return Group(icon, Caption(name, 22).Set<Label>(label => label.VerticalAlign = Align.Start).Sized(size + 12, 48).Top(size + 1))
                .Sized(size + 10, size + 30).With<Button>();
        return Group(icon, Caption(name, TypeSize.Tiny).OneLine().Sized(EntranceWidth, EntranceNameHeight).Top(size + 5))
            .Sized(EntranceWidth, size + 5 + EntranceNameHeight).With<Button>();
    }

    /// <summary>The rays that turn behind a door while it calls for the player, no taller than the row it stands in.</summary>
    public static Node EntranceGlow(float size = EntranceSize) => Art("UI/Kit/rays", size * 1.4f, size * 1.4f).Top((size + 4) / 2 - size * 0.7f);

    /// <summary>The height of a small door's name, which a countdown may take the place of.</summary>
    public const float EntranceNameHeight = 26;

    /// <summary>A word on a red pill, small enough to stand between a small door's picture and the next door.</summary>
    public static Node EntranceBadge(Words words) =>
        Row(Text(words, 18).Tinted(Color.White).OneLine()).On(Styles.Pill(Palette.Red) with { OutlineWidth = 3 }, new(8, 4, 8, 5));

    /// <summary>
    /// Pins a badge to a door, beside its picture rather than on it: from the picture's right edge, level with the top of the door. It
    /// goes by the door's middle, since a row may give the door more width than it asked for.
    /// </summary>
    public static Node BesideEntrancePicture(this Node badge, float size = EntranceSize, float top = 0) =>
        badge.Top(top, x: size * EntrancePicture / 2 + 1).Do(node => node.Dock = new(0, 1));

    /// <summary>A red dot for a corner, with a count or a word when it is given one.</summary>
    public static Node Badge(Words? words = null) => words is { } text
        ? Row(Text(text, TypeSize.Tiny).Tinted(Color.White).OneLine()).On(Styles.Pill(Palette.Red) with { OutlineWidth = 3 }, new(11, 4)).TopRight(-8, -10)
        : Box(Styles.Pill(Palette.Red) with { OutlineWidth = 3 }).Sized(26, 26).TopRight(2, -2);

    /// <summary>A row of <see cref="Tab"/>s.</summary>
    public static Node Tabs(params ReadOnlySpan<Node?> tabs) =>
        Row(tabs).Spaced(6).On(Styles.Well with { Radius = 28, Fill = Palette.Tan.Lighter(0.25f) }, 6).Tall(80).Across();

    /// <summary>One tab. Its child "Select" is shown while it is the chosen one. Its name shrinks rather than wrap, as two lines would touch its pill.</summary>
    public static Node Tab(Words words, bool chosen = false) => Group(
        Box(Styles.Raised(Palette.Gold, 24) with { Lip = 5 }).Named("Select").Fill().Do(face => face.Active = chosen),
        Caption(words, TypeSize.Body).OneLine().Fill(12, 2, 12, 6)).Flexible().Across().With<Button>();

    /// <summary>A box to tick, with its words beside it.</summary>
    public static Node CheckBox(Words words) =>
        Row(Box(Styles.Outlined(Color.White, 14), Icon("tick", 44).Ref(out Node mark)).Sized(52, 52), Text(words)).With(new Toggle { Mark = mark });

    static Node Pressable(BoxStyle style, Padding padding, Node? icon, Node label) =>
        Row(icon, label.Flexible().Across()).Spaced(10).On(style, padding).With<Button>();
}
