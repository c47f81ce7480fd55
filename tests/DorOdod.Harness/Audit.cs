/*
 * Lists what is wrong with the screen now shown, as lines of text; an empty list means nothing was
 * found. Problems joins the game's missing names and its warnings about nodes with what ProblemsOf
 * finds on each shown node, and adds the overlaps unless GALLERY_CHECKS is "boxes". ProblemsOf
 * asks IsMasked first, since what lies in a clipped or scrolled area may rightly reach past the
 * screen.
 */
namespace DorOdod.Harness;

/// <summary>What can be found wrong with a screen without looking at it.</summary>
public static class Audit
{
    const float SmallestType = 18;

    /// <param name="cutInEnglish">The one-line texts that the same screen in English shows cut at its lists' edges.</param>
    public static List<string> Problems(TestGame game, IReadOnlySet<string>? cutInEnglish = null) =>
    [
        .. game.Missing.Distinct().Select(name => $"missing: {name}"),
        .. game.Logs.Where(entry => entry.Level == LogLevel.Warning && IsAboutANode(entry.Text)).Select(entry => entry.Text).Distinct(),
        .. TestGame.ShownNodes().SelectMany(node => ProblemsOf(node).Select(problem => $"{node.Path}: {problem}")),
        .. OnlyOwnBoxes ? [] : Overlaps.Problems(cutInEnglish),
    ];

    /// <summary>GALLERY_CHECKS=boxes checks each graphic against its own box only, and not where graphics meet.</summary>
    static bool OnlyOwnBoxes => Environment.GetEnvironmentVariable("GALLERY_CHECKS") == "boxes";

    static bool IsAboutANode(string warning) => warning.EndsWith(" not found", StringComparison.Ordinal) || warning.EndsWith(" not clickable", StringComparison.Ordinal);

    static IEnumerable<string> ProblemsOf(Node node)
    {
        // Starts at the parent, so a node's own mask or scroll view does not excuse the node
        // itself.
        var mayBeOutside = IsMasked(node.Parent);
        if (node.Get<Button>() != null && !mayBeOutside && !Screen.Rect.Grow(1).Contains(node.ScreenRect))
            yield return "the button is off the screen";
        if (node.Get<Layout>() is { Overflows: true })
            yield return $"the children do not fit {node.Size}, near \"{node.GetBelow<Label>()?.PlainText}\"";
        // Only label checks may follow, as nodes without an enabled, non-empty label stop here.
        if (node.Get<Label>() is not { Enabled: true, PlainText: { Length: > 0 } text } label)
            yield break;
        if (label.MissingGlyphs.Length > 0)
            yield return $"no font has \"{label.MissingGlyphs}\"";
        if (label.Overflows)
            yield return $"\"{text}\" overflows {node.Size}";
        // The slack absorbs rounding: 17.995 passes, 17.9 is reported.
        if (label.ShownFontSize < SmallestType - 0.01f)
            yield return $"\"{text}\" is too small to read";
        if (!mayBeOutside && !Screen.Rect.Grow(1).Contains(new Rect(node.ToScreen(label.TextRect.Min), node.ToScreen(label.TextRect.Max))))
            yield return $"\"{text}\" runs off the screen";
    }

    static bool IsMasked(Node? node) => node != null && (node.Masks || node.Get<ScrollView>() != null || IsMasked(node.Parent));
}
