/*
 * Builds the whole node tree of the date screen at once. Build stacks the garden, her figure, the
 * panel and the speech bubble, then one group for each step. Step makes such a group fill the
 * screen, and Controls places its content over the panel. The nodes are reached by name, as
 * showChat does with bubbleCont/bubble, so renaming one breaks its lookup.
 */
using System.Globalization;

namespace DorOdod;

/// <summary>The garden of a date: she stands behind a panel that holds the controls of one step at a time.</summary>
static class DateTemplate
{
    public const float HeartSeconds = 3;

    /// <summary>
    /// The panel spans 10 to 350 from the bottom, and her figure starts at 290 (340 - 50), so her
    /// lowest 60 units are hidden behind it. Controls is sized from this value too.
    /// </summary>
    const float PanelHeight = 340;

    static readonly Clip Bloom = new("bloom", HeartSeconds, static (node, t) =>
    {
        // The pop ends at a tenth of the clip, 0.3 of its 3 seconds, while the fade lasts
        // throughout and starts slowly: halfway, the heart still has an alpha of 0.75.
        node.Zoom = Ease.OutBack.At(t * 10);
        node.Alpha = 1 - Ease.InQuad.At(t);
    });

    static readonly Clip Dusk = new("dusk", 0.6f, static (node, t) => node.Alpha = t);

    public static Node Build() => Group(
        Backdrop("Texture/Date/garden"),
        Art("Texture/Date/fireworks").Named("end").Top(0).Playing(Dusk),
        new Node("wife", Slot(0, 0).Named("undress").Fill(), Slot(0, 0).Named("dress").Fill())
            .Sized(560, 840).Bottom(PanelHeight - 50).With(new Button { ShowsState = false }),
        Box(Styles.Panel).Sized(726, PanelHeight).Bottom(10).Blocking(),
        new Node("bubbleCont", Bubble().Named("bubble")).Top(180),
        Select().Named("step_select"),
        Click().Named("step_click"),
        Closely().Named("step_closely"),
        Reward().Named("step_reward"),
        End().Named("step_end"),
        BackButton().Named("btnClose").TopLeft(24, 20)).Fill();

    static Node Bubble() =>
        Box(Styles.Tile with { Fill = Color.White, Radius = 44 }, Text(size: 32).Named("Text").Fill(24, 6, 24, 14)).Sized(560, 88);

    /// <summary>
    /// Two columns of 322 with a gap of 20 take 664 of the 670 that Controls offers, so wider
    /// buttons would not fit.
    /// </summary>
    static Node Select() => Step(Controls(
        Text(Lang("date_choose")).Across(),
        Grid(2, 322, 100,
            Approach("buttonLove", Palette.Pink, "date_love"),
            Approach("buttonScold", Palette.Orange, "date_scold").WithVideoMark(),
            Approach("buttonTease", Palette.Teal, "date_tease").Holding(Needs(GameConfig.WifeTease)),
            Approach("buttonTouch", Palette.Purple, "date_touch").Holding(Needs(GameConfig.WifeTouch))).Spaced(20)));

    static Node Approach(string name, Color color, string key) =>
        ColorButton(color, Lang(key)).Named(name).Set<Label>(label => label.FontSize = 30);

    /// <summary>
    /// Only displays the intimacy an approach asks for; nothing here bars the button.
    /// </summary>
    static Node Needs(int intimacy) =>
        Row(Icon("heart", 28), Text(intimacy.ToString(CultureInfo.InvariantCulture), TypeSize.Tiny)).Spaced(4)
        .On(Styles.Pill(Palette.Cream) with { OutlineWidth = 3 }, new(10, 4)).TopRight(-6, -14);

    /// <summary>
    /// The count and the hint are grouped as quickClick, so they can be switched without touching
    /// the hand or the hearts.
    /// </summary>
    static Node Click() => Step(
        Controls(NameLine(), Text(Lang("date_tap"), 32).Across()).Named("quickClick"),
        GuideHand().At(200, -80),
        new Node("heartCont", Group(Icon("heart", 72).Playing(Bloom)).Named("heart").Hidden()));

    /// <summary>
    /// The night is added after the controls and fills the screen, so that it covers them.
    /// </summary>
    static Node Closely() => Step(
        Controls(
            Text(Lang("date_ready"), 32).Across(),
            Row(Caption().Named("amountText1"), Icon("heart", 48), Caption(Lang("date_chat")))
                .On(Styles.Raised(Palette.Gold), new(26, 6, 26, 15)).Named("buttonChat").Sized(620, 108).With<Button>()),
        new Node("black",
            Backdrop("Texture/Date/night").Named("bg").With(new Button { ShowsState = false }),
            Caption(Lang("date_night")).Wide(620).At(0, 20)).Fill().Playing(Dusk));

    static Node Reward() => Step(Controls(
        Row(Icon("gift", 100), Icon("heart", 72), Amount("+1", 56)).Spaced(10),
        VideoButton(Lang("date_reward")).Named("buttonReward").Wide(560)));

    /// <summary>
    /// Both tips and tips2 are built visible, so the choice between them is left to the code that
    /// shows the step.
    /// </summary>
    static Node End() => Step(Controls(
        Column(NameLine(), Row(Text(Lang("date_left")), Text(size: TypeSize.Large).Tinted(Palette.Red).Named("Text")))
            .Spaced(4).Named("tips"),
        Column(Icon("heart", 64), Text(Lang("date_closest")).Wide(640)).Spaced(4).Named("tips2"),
        SecondButton(Lang("date_bye")).Named("buttonGO").Wide(560)));

    /// <summary>
    /// Several steps contain an amountText1, so a search for it has to start from the step's own
    /// node.
    /// </summary>
    static Node NameLine() => Row(Icon("heart", 44), Text(size: TypeSize.Title).Named("amountText1"), Icon("heart", 44));

    static Node Step(params ReadOnlySpan<Node?> children) => Group(children).Fill();

    /// <summary>
    /// The content is 310 high and starts at 32, so it ends at 342, inside the panel's top edge at
    /// 350.
    /// </summary>
    static Node Controls(params ReadOnlySpan<Node?> content) => Column(content).Spaced(18).Sized(670, PanelHeight - 30).Bottom(32);
}
