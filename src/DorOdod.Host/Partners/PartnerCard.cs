namespace DorOdod.Host;

/// <summary>The full-screen card that stands for another app. The game has no focus until the player comes back from it.</summary>
public sealed class PartnerCard : Component
{
    const float StarInterval = 0.15f;

    static readonly Color ShopAccent = Color.Hex(0x2BB5A5);

    bool mayReturn, wantsToReturn;

    PartnerCard() { }

    internal static Node OfApp(PartnerApp app, HostTexts texts) =>
        Template(texts, app.Name, texts["app_note"], app.Accent, Art(app.Icon, 300, 300));

    internal static Node OfShop(HostTexts texts) =>
        Template(texts, texts["shop_name"], texts["shop_note"], ShopAccent, Art("UI/Header/mall", 572, 338));

    /// <summary>The server has heard of the visit. The game reloads its tasks when the focus comes back, so that waits for this.</summary>
    internal void AllowReturn() => mayReturn = true;

    // In its first frame rather than at once, so that the click that opened the card ends undisturbed.
    protected override void OnStart() => App.SetFocus(false);

    protected override void OnFrame()
    {
        if (!mayReturn || !wantsToReturn)
            return;
        Node.Destroy();
        App.SetFocus(true);
    }

    static Node Template(HostTexts texts, string name, string note, Color accent, Node picture)
    {
        var card = new PartnerCard();
        return new Node("PartnerCard",
            Wallpaper(accent.Lighter(0.35f), accent.Darker(0.12f)),
            TurningRays(740).At(0, 230),
            Ribbon(texts["app_title"]).Top(70),
            picture.At(0, 240).PoppingUp(),
            Caption(name, 68).Sized(690, 104).At(0, 10),
            Box(Panel,
                Star(-1).At(-104, 112),
                Star(0).At(0, 130),
                Star(1).At(104, 112),
                Text(note, 30).Fill(36, 100, 36, 34)).Sized(640, 290).At(0, -270),
            WideButton(texts["back"], Gold, () => card.wantsToReturn = true).Named("Back").Bottom(84)).With(card);
    }

    static Node Star(int place) => Art("UI/Icon/star", 108, 108).Rotated(-14 * place).PoppingUp((place + 2) * StarInterval);
}
