namespace DorOdod;

/// <summary>Keeps its node's label on the text of a key.</summary>
public sealed class localize : localizeBase
{
    public string key = "";

    public override void _doLocalize()
    {
        if (key.Length > 0)
            Node.Get<Label>()?.Text = i18n.t(key);
    }

    public override void doLocalize() => _doLocalize();

    public void testLocalize(string language) => Node.Get<Label>()?.Text = i18n.test(language, key);
}
