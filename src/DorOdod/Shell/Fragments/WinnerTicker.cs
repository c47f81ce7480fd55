/*
 * Slides two labels across a masked strip, each taking a new invented line whenever it starts
 * over. Restart stops whatever is running and launches StartTexts, which sends off the first label
 * and, after a delay, the second. From then on Slide keeps each label going until its tweens are
 * killed.
 */
namespace DorOdod;

/// <summary>Make-believe winners that slide by on two texts in turn.</summary>
public sealed class WinnerTicker : Component
{
    /// <summary>
    /// From 600 to -900 is 1500 units in 10 seconds, or 150 a second. The second text starts 5
    /// seconds later and so trails by 750 units, more than the 560 width of a label, which keeps
    /// the two apart.
    /// </summary>
    const float RestX = 600, EndX = -900, TripSeconds = 10, SecondTextDelay = 5;

    readonly Label[] mMarquee = new Label[2];
    float[] originMarqueeX = [];

    /// <summary>A line about somebody who is said to have won this many fragments.</summary>
    public static string Line(string prize, string amount) => $"{FourDigits()}****{FourDigits()}获得了{prize}*{amount}";

    public static Node Template(out WinnerTicker ticker)
    {
        static Node Slider(out Label label) => Text(size: TypeSize.Small).OneLine().Sized(560, 44).At(RestX, 0).Ref(out label, "winner");

        ticker = new WinnerTicker();
        var window = Group(Slider(out ticker.mMarquee[0]), Slider(out ticker.mMarquee[1])).Fill(76, 4, 20, 4).Masking();
        return Box(Styles.Pill(Palette.Cream), window, Icon("megaphone", 58).Left(12, 2)).Tall(54).Across().With(ticker);
    }

    public void Restart(Func<string> nextLine)
    {
        // The routine is stopped as well as the tweens, or a pending StartTexts could still launch
        // the second text.
        StopRoutines();
        StopTexts();
        Run(StartTexts(nextLine));
    }

    protected override void OnCreate() => originMarqueeX = [.. mMarquee.Select(text => text.Node.X)];

    protected override void OnDisable() => StopTexts();

    static int FourDigits() => Rand.Range(1000, 9999);

    void StopTexts()
    {
        foreach (var text in mMarquee)
            text.Node.KillTweens();
    }

    IEnumerator StartTexts(Func<string> nextLine)
    {
        yield return Wait.EndOfFrame;
        mMarquee[1].Node.X = originMarqueeX[1];
        Slide(mMarquee[0], nextLine);
        yield return Wait.Seconds(SecondTextDelay);
        Slide(mMarquee[1], nextLine);
    }

    /// <summary>
    /// Starts itself again on completion, calling nextLine once per trip. Both labels start from
    /// the second one's recorded position.
    /// </summary>
    void Slide(Label text, Func<string> nextLine)
    {
        text.Node.X = originMarqueeX[1];
        text.Text = nextLine();
        text.Node.MoveToX(EndX, TripSeconds).Eased(Ease.Linear).OnComplete(() => Slide(text, nextLine));
    }
}
