/*
 * Lays out the farm window as a hidden tree of named nodes: the silver bar, a grid of plots and
 * the acceleration button. ViewManager's soil methods find these nodes by path, such as cd/count
 * or btnAccelerate/time, so names and nesting are a contract with them. A plot holds the nodes for
 * all its states at once, and DrawPlot chooses which are active.
 */
namespace DorOdod;

/// <summary>The farm's six plots, shown over the lower part of the home window.</summary>
static class SoilTemplate
{
    const float PlotWidth = 210, PlotHeight = 172;

    public static Node Build() => Group(Dim(), Column(
        Row(Icon("silver", 64).Named("iconCoin"), Text("0", TypeSize.Body).Named("number").OneLine(),
            Text(Lang("farm_silver"), TypeSize.Small).Flexible(),
            SmallButton(Palette.Green, Lang("farm_exchange")).Named("btnGet")).Spaced(10).On(Styles.Well, new(14, 8, 10, 8))
            .Named("panelCoin").Across(),
        Grid(3, PlotWidth, PlotHeight, [.. Enumerable.Range(0, GameConfig.SoilCount).Select(Plot)]).Spaced(8).Named("soils"),
        Group(AccelerateButton(), new Node("subts", Floater().Named("subt").Hidden()).Sized(200, 60).Top(-40)).Sized(460, 106))
        .Spaced(10).On(Styles.Panel, new(28, 64, 28, 30)).Wide(710).Bottom(28)
        .Holding(Ribbon(Lang("farm"), Palette.Grass).Top(-52), CloseButton().Named("btnClose").TopRight(-18, -24))
        .Blocking().Playing(Clips.SlideIn)).Named("Soil").Fill().Hidden();

    /// <summary>
    /// The index goes into the name alone; the farm's code finds a plot by its position in soils.
    /// Both plot pictures keep a 220 by 150 shape: at a width of 210 the height is 210 × 150 / 220,
    /// about 143.
    /// </summary>
    static Node Plot(int index) => Group(
        Art("Texture/Farm/plot", PlotWidth, PlotWidth * 150 / 220).Bottom(0),
        Slot(88, 88).Named("vegetable").Bottom(40)
            .Holding(Art("UI/Kit/sparkle", 44, 44).Named("particleVegetable").TopRight(-14, -6).Playing(Clips.Pulse).Hidden()),
        Art("Texture/Farm/plot_locked", PlotWidth, PlotWidth * 150 / 220).Named("lockIcon").Bottom(0).Hidden(),
        Row(Icon("clock", 30), Text(size: TypeSize.Tiny).Named("count").OneLine()).Spaced(4)
            .On(Styles.Pill(Palette.Cream), new(10, 4, 14, 4)).Named("cd").Bottom(2).With<Overlay>(),
        Row(Caption(Lang("farm_ripe"), TypeSize.Small).OneLine()).On(Styles.Pill(Palette.Gold.Lighter(0.4f)), new(14, 6)).Named("tips")
            .Top(0, -28).Hidden(),
        Icon("envelope", 52).Named("hongbao").TopRight(0, 2).Playing(Clips.Bob).Hidden(),
        Icon("envelope", 50).Named("3Dayshongbao").TopLeft(4, 4).Hidden(),
        SmallButton(Palette.Green, Lang("farm_unlock")).WithVideoMark().Named("btnUnlock").Bottom(30).Hidden())
        .Named($"plot{index}").Sized(PlotWidth, PlotHeight).With(new Button { ShowsState = false });

    /// <summary>
    /// acc_all and the time pair share this box, and OnEnableSoil shows one or the other by whether
    /// the cooldown runs.
    /// </summary>
    static Node AccelerateButton() => Box(Styles.Raised(Palette.Gold, 30),
        Row(VideoMark(56), Caption(size: TypeSize.Large).Named("text").OneLine()).Spaced(10).Named("acc_all"),
        Caption(size: TypeSize.Large).OneLine().Named("time").Top(10).Hidden(),
        Note(Lang("farm_wait"), TypeSize.Tiny).Named("time_desc").Bottom(18).Hidden(),
        GuideHand().Named("HandAnim").Right(20, -10).Hidden()).Named("btnAccelerate").Sized(420, 104).With<Button>();

    /// <summary>
    /// The pattern for FloatUp: it stays hidden under subts, and a copy rises at each tap during
    /// the cooldown.
    /// </summary>
    static Node Floater() => Row(Icon("clock", 34), Caption("-1s", TypeSize.Body).OneLine()).Spaced(4);
}
