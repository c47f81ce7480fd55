/*
 * Builds the sign-in dialog: six day cards in a grid, a wider seventh below them, and the claim
 * button. The view receives its two buttons through Ref, while OnCreate finds the cards and labels
 * by node name. Covers, ticks and frames start hidden until UpdateView shows those that apply.
 */
namespace Orvo.Drune.KQSDK;

public sealed partial class KQSignInView
{
    /// <summary>
    /// The seventh card spans a whole grid row: three widths and two gaps of 14, 176 * 3 + 28 =
    /// 556.
    /// </summary>
    const float CardWidth = 176, CardHeight = 200;

    public static Node Template()
    {
        var view = new KQSignInView();
        // The text is empty because OnCreate writes it; if these names change, its lookup finds
        // nothing and the title stays blank.
        var title = Ribbon("", Palette.Orange).LabelNamed("Text").Named("titleImage");
        var panel = DialogPanel(title, CloseButton().Ref(out view.closeBtn),
            Art("UI/Icon/calendar", 150, 150).Playing(Clips.Bob),
            Column(
                Grid(3, CardWidth, CardHeight, [.. Enumerable.Range(1, Days - 1).Select(day => Card(day, CardWidth))]).Spaced(14),
                Card(Days, CardWidth * 3 + 28)).Spaced(14).Named("ItemLayout"),
            MainButton(Key("Claim")).LabelNamed("claim").Named("cliamBtn_click").Shrinking().Ref(out view.getBtn))
            .Named("Root");
        return Group(Dim(), panel, PlayMoneyFooter()).With(view);
    }

    /// <summary>One day: its number on a band, the award in the middle, and the covers of a day gone by or of today.</summary>
    static Node Card(int day, float width) => new Node("item" + day,
        Box(Styles.Card).Fill(),
        Box(Styles.Pill(day == Days ? Palette.Red : Palette.Orange) with { OutlineWidth = 3 },
            Text(size: TypeSize.Small).Tinted(Color.White).OneLine().Named("Text").Fill(10, 6, 10, 2),
            Icon("star", 30).Named("Image").Left(8)).Named("day").Sized(Math.Min(width - 20, 260), 44).Top(10),
        Slot(day == Days ? 96 : 78, day == Days ? 96 : 78).Named("coinIcon").At(day == Days ? -80 : 0, day == Days ? -14 : 6),
        Caption(size: TypeSize.Large).OneLine().Named("amountText").Sized(width - 24, 48).At(day == Days ? 60 : 0, day == Days ? -14 : -66),
        Box(new BoxStyle(Palette.Ink.WithAlpha(0.5f), 24)).Named("mask").Fill().Hidden(),
        Icon("tick", 72).Named("signed").At(0, -8).Hidden(),
        Box(Styles.Selection with { Fill = Color.Clear }).Named("signFrame").Fill(-6).Playing(Clips.Pulse).Hidden())
        .Sized(width, day == Days ? 150 : CardHeight);
}
