namespace DorOdod;

// A box of the board that holds a card, or all five on the third level. The video earns them, and they fly to the card screen.
public sealed partial class ViewManager
{
    const int AllCardsLevel = 3;
    const float CardFlightDelay = 0.4f, CardShakeDelay = 0.61f, CardCloseDelay = 0.8f, CardStagger = 0.15f, AllCardsCloseDelay = 1.4f;
    const float CardShakeSeconds = 0.5f, CardShakeStrength = 1;

    /// <summary>The five cards, by their letters.</summary>
    public static readonly string[] CardKeys = ["A", "B", "C", "D", "E"];

    /// <summary>What each card stands for, in the order of <see cref="CardKeys"/>: its picture and the key of its name.</summary>
    public static readonly string[] CardThemes = ["luck", "wealth", "health", "joy", "harvest"];

    /// <summary>The name of a card in the player's language.</summary>
    public static string CardLabel(int index) => langs.Get(CardNameKey(index));

    static string CardNameKey(int index) => "card_" + CardThemes[index];

    static string CardPicture(int index) => "UI/MainGame/card_" + CardThemes[index];

    public static Node CoinCardTemplate() => Group(Dim(), DialogPanel(Ribbon(Lang("card_title"), Palette.Red), CloseButton().Named("buttonClose"),
        Column(
            Showcase(CardStand(CardFace(200, TypeSize.Large).Playing(Clips.Bob)), 300).Sized(300, 330).Named("card"),
            Row(CardKeys.Select(key => CardStand(CardFace(100, TypeSize.Small)).Named(key)).ToArray()).Spaced(6).Named("cards"),
            Paragraph(Lang("card_all_five"), size: TypeSize.Small).Named("Tips"),
            Paragraph(Lang("card_tips"), size: TypeSize.Small),
            MainButton(Lang("card_take"), VideoMark()).Named("BtnConfirm")).Named("bg").Spaced(30).Across())).Fill();

    /// <summary>Picks the cards of one showing: one at random, never one of the most held while some card is held less; or all five in order.</summary>
    public static List<int> DrawCards(int[] held, bool allFive)
    {
        var counts = (int[])held.Clone();
        var drawn = new List<int>();
        for (var i = 0; i < (allFive ? CardKeys.Length : 1); i++)
        {
            var (most, least) = (counts.Max(), counts.Min());
            var index = i;
            if (!allFive)
            {
                do
                    index = Rand.Range(0, CardKeys.Length);
                while (most != least && counts[index] >= most);
            }
            drawn.Add(index);
            counts[index]++;
        }
        return drawn;
    }

    public static int[] HeldCards() => [.. CardKeys.Select(PlayerData.I.GetCardList)];

    public void OnInitCoinCard(PanelModule module, object? param)
    {
        // The cards fly to their places on the card screen, which must be there before the first flight.
        PanelManager.GetPanel("cardBlock", initIfEmpty: true);
        module.Find("bg/BtnConfirm").OnClick(() =>
        {
            var showing = module.GetVar<int>("showing");
            ShowVideo(CardVideo, () =>
            {
                if (module.GetVar<int>("showing") == showing)
                    TakeCards(module, module.GetVar<List<string>>("keys") ?? []);
            });
        });
    }

    public void OnEnableCoinCard(PanelModule module, object? param)
    {
        NextShowing(module);
        ZAudioManager.PlaySound("popup");
        var allFive = GameManager.currentLevel == AllCardsLevel;
        module.Find("bg/cards").SetActive(allFive);
        module.Find("bg/Tips").SetActive(allFive);
        module.Find("bg/card").SetActive(!allFive);
        var keys = new List<string>();
        foreach (var (index, i) in DrawCards(HeldCards(), allFive).Select((index, i) => (index, i)))
        {
            keys.Add(CardKeys[index]);
            var face = allFive ? module.Find($"bg/cards/{CardKeys[i]}/card") : module.Find("bg/card/card");
            face.SetActive(true).Find("Text").SetText(CardLabel(index));
            face.Find("icon").SetSprite(CardPicture(index));
        }
        module.SetVar("keys", keys);
        module.Find("bg/BtnConfirm").CanClick(true);
    }

    public void OnDisableCoinCard(PanelModule module, object? param) => NextShowing(module);

    void TakeCards(PanelModule module, List<string> keys)
    {
        module.Find("bg/BtnConfirm").CanClick(false);
        var delay = GameUtil.Instance.Delay;
        if (keys is [var key])
        {
            delay(CardFlightDelay, () =>
            {
                AnimManager.FlyNodeTo(module.Find("bg/card/card").gameObject!, CardTarget(key), smallScale: true);
                AddCard(key);
                delay(CardShakeDelay, () => ShakeCardTarget(key));
            });
            delay(CardCloseDelay, () =>
            {
                module.ClosePanel();
                PanelManager.ShowPanel("cardBlock", "");
            });
            return;
        }
        foreach (var (letter, i) in keys.Select((letter, i) => (letter, i)))
        {
            AddCard(letter);
            AnimManager.FlyNodeTo(module.Find($"bg/cards/{CardKeys[i]}/card").gameObject!, CardTarget(letter), CardStagger * i);
            delay(CardStagger * i + CardFlightDelay * 2, () =>
            {
                PanelManager.ShowPanel("cardBlock", letter);
                ShakeCardTarget(letter);
            });
        }
        delay(AllCardsCloseDelay, () =>
        {
            module.ClosePanel();
            PanelManager.ShowPanel("cardBlock", "");
        });
    }

    static void AddCard(string key) => PlayerData.I.SetCardList(key, PlayerData.I.GetCardList(key) + 1);

    /// <summary>Where a card of this letter flies to: its place on the card screen.</summary>
    public Vector2 CardTarget(string key)
    {
        if (commonUIModule?.GetVar<Node>("flyCoinTargetCard" + key) is not { } target)
            return Vector2.Zero;
        if (target.IsShown || PanelManager.GetPanel("cardBlock").gameObject is not { } album)
            return target.ScreenPosition;

        // A card screen that is not shown has no layout of its own yet; it is laid out unseen to find where the card goes.
        album.Active = true;
        Scene.UpdateLayout();
        var place = target.ScreenPosition;
        album.Active = false;
        return place;
    }

    void ShakeCardTarget(string key) => commonUIModule?.GetVar<Node>("flyCoinTargetCard" + key)?.ShakeScale(CardShakeSeconds, CardShakeStrength);

    /// <summary>A card's face, with its picture in the round window and its name beneath. The pop-up fills them in as it draws.</summary>
    static Node CardFace(float width, float nameSize, int theme = -1, string face = "UI/MainGame/ka")
    {
        var picture = width * 0.62f;
        return Box(Resources.Load<Sprite>(face)!,
                (theme < 0 ? Slot(picture, picture) : Art(CardPicture(theme), picture, picture)).Named("icon").At(0, width * 0.033f),
                Text(theme < 0 ? default : Lang(CardNameKey(theme)), nameSize).OneLine().Sized(width + 6, nameSize * 1.5f).Named("Text")
                    .At(0, -(width * 2 / 3 + nameSize * 0.85f)))
            .Sized(width, width * 4 / 3).Named("card");
    }

    /// <summary>Room for a card and the name that hangs below it.</summary>
    static Node CardStand(Node face)
    {
        var (size, nameSize) = (face.Size, face.Need("Text").Need<Label>().FontSize);
        return Group(face.At(0, nameSize * 0.8f)).Sized(size.X + 6, size.Y + nameSize * 1.6f);
    }
}
