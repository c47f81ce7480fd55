namespace Vornel;

/// <summary>Fills a label with the text of a key when it is first shown, and gives it the Thai font where that is needed.</summary>
public sealed class LocationController : Component
{
    /// <summary>Without a key the label keeps its text.</summary>
    public string id = "";

    /// <summary>The label of this node, unless another is set.</summary>
    public Label? text;

    protected override void OnCreate()
    {
        text ??= Node.Get<Label>();
        if (text == null)
            return;
        var tool = LanguagesTool.Ins;
        tool.DefaultFont = text.Family;
        if (tool.IsThai())
            text.Family = tool.ThaiFont;
        if (!string.IsNullOrWhiteSpace(id))
            text.Text = tool.GetTextByKey(id);
    }
}
