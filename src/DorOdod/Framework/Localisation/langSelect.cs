/*
 * Fills the drop-down on its node with each language's own name and hands a pick to i18n, which
 * stores it and refreshes the localized components.
 */
namespace DorOdod;

/// <summary>Turns its node's drop-down into the language picker.</summary>
public sealed class langSelect : Component
{
    public Dropdown? dropdown;

    protected override void OnCreate()
    {
        dropdown = Node.Get<Dropdown>();
        if (dropdown == null)
            return;
        // Loads the text table on first use; the header and names read below are empty until then.
        i18n.initLocale();
        var choices = LangCSVReader.header.Zip(LangCSVReader.language, (column, name) => (Column: column, Name: name))
            .Skip(LangCSVReader.FirstLanguageColumn)
            .Where(choice => choice.Name.Length > 0)
            .ToList();
        // Indexes count the choices left after filtering, not table columns, so the handler looks
        // the column up in the same list.
        dropdown.SetOptions(choices.Select(choice => choice.Name), choices.FindIndex(choice => choice.Column == i18n.getLanguage()));
        dropdown.Changed += index =>
        {
            Log.Info($"Select:{choices[index].Name}");
            i18n.setLanguage(choices[index].Column);
        };
    }
}
