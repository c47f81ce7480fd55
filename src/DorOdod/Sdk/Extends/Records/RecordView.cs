namespace Orvo.Drune.KQSDKExtends;

/// <summary>A page that lists a feature's past, one row a record. It closes without a report.</summary>
public abstract class RecordView : KQExtendsView
{
    protected Button close = null!;

    /// <summary>The list. Its first child stays, and says so while there are no rows.</summary>
    protected Node RecordItemContent = null!;

    protected Node RecordItem = null!;
    protected RowList rows = null!;

    /// <summary>A record page with a picture from UI/Header, whose rows are copies of <paramref name="row"/>.</summary>
    public static Node Template(RecordView view, Color accent, Node row, string header = "records", Words? title = null)
    {
        var list = ScrollRows(row.Ref(out view.RecordItem)).Ref(out view.rows);
        view.rows.Content.Ref(out view.RecordItemContent);
        return Page(accent, TitleBar(title ?? Key("Records"), BackButton().Ref(out view.close).OnClick(view.CloseView)),
            Header(header),
            Sheet(list, Note(Key("PlayMoney"), TypeSize.Tiny).Across())).With(view);
    }

    /// <summary>A row with a picture from UI/Icon, the texts "Count" and "Time", and whatever else stands at its right.</summary>
    public static Node RecordRow(string icon, params ReadOnlySpan<Node?> more) =>
        ListRow([Icon(icon, 64).Named("Icon"), Lines(Text(size: 32).Named("Count"), Note(size: TypeSize.Tiny).Named("Time")), .. more]);

    /// <summary>The text of that name in a row.</summary>
    protected static Label Cell(Node row, string name) => row.Need(name).Need<Label>();
}
