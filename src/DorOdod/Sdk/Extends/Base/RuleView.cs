namespace Orvo.Drune.KQSDKExtends;

/// <summary>The page of a feature's rules: numbered paragraphs, which scroll when they are long. It closes without a report.</summary>
public abstract class RuleView : KQExtendsView
{
    const float TallestList = 620;

    protected Button close = null!;

    ScrollView list = null!;

    /// <summary>A rule page with a paragraph for each of these language keys.</summary>
    public static Node Template(RuleView view, Color accent, params string[] keys) => Template(view, accent, [.. keys.Select(Rule)]);

    /// <summary>A rule page of paragraphs made with <see cref="Rule"/>, for a page that fills some of them in itself.</summary>
    public static Node Template(RuleView view, Color accent, params Node[] rules) =>
        Dialog(Ribbon(Key("Rules"), accent), CloseButton().Ref(out view.close).OnClick(view.CloseView),
            Art("UI/Header/rules", 300, 176),
            Scroll([.. rules.Select((rule, index) => Numbered(index + 1, accent, rule))]).Flexible(0).Tall(TallestList).Ref(out view.list),
            Note(Key("PlayMoney"), TypeSize.Tiny).Across()).With(view);

    /// <summary>A paragraph; without a key it starts empty.</summary>
    public static Node Rule(string key = "") => Paragraph(align: Align.Start, size: 26).With(new LocationController { id = key });

    /// <summary>Sends the page's report, if it has one, and fills in the paragraphs that have arguments.</summary>
    protected virtual void Fill() { }

    protected sealed override void OnStart()
    {
        Fill();
        Scene.UpdateLayout();
        list.Node.Height = Math.Min(TallestList, list.Content!.Height);
    }

    static Node Numbered(int number, Color accent, Node rule) => ListRow(
        Box(Styles.Shaded(accent, 999), Caption($"{number}", TypeSize.Small).Fill()).Sized(48, 48),
        Lines(rule));
}
