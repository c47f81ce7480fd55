namespace DorOdod;

/// <summary>Keeps its node's picture on the one for the current language.</summary>
public sealed class localizeSprite : localizeBase
{
    public int TotalSprite;

    /// <summary>In the order of the language columns; the first serves the languages past the end.</summary>
    public Sprite?[] key = [];

    public override void _doLocalize()
    {
        if (key.Length == 0)
            return;
        var index = i18n.getLanguageIdx();
        if (key[index < key.Length ? index : 0] is { } sprite)
            TestLocalize(sprite);
    }

    public override void doLocalize() => _doLocalize();

    public void TestLocalize(Sprite sprite) => Node.Get<Picture>()?.Sprite = sprite;
}
