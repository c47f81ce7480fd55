namespace DorOdod;

/// <summary>Fills its node's label with the text of a key when it is first shown.</summary>
public sealed class LanguageText : Component
{
    public string LanguageKey = "";

    protected override void OnCreate() => Node.Get<Label>()?.Text = LanguagesTool.Get(LanguageKey);
}
