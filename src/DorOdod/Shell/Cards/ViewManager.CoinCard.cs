namespace DorOdod;

// A box of the board that holds a card, or all five on the third level. The video earns them, and they fly to the card screen.
public sealed partial class ViewManager
{
    const int AllCardsLevel = 3;
    const float CardFlightDelay = 0.4f, CardShakeDelay = 0.61f, CardCloseDelay = 0.8f, CardStagger = 0.15f, AllCardsCloseDelay = 1.4f;
    const float CardShakeSeconds = 0.5f, CardShakeStrength = 1;

    /// <summary>The five cards, by their letters.</summary>
    public static readonly string[] CardKeys = ["A", "B", "C", "D", "E"];

    /// <summary>What each card says, in the order of <see cref="CardKeys"/>.</summary>
    public static readonly string[] CardLabels = ["福", "禄", "寿", "喜", "财"];

    public static Node CoinCardTemplate() => Group(Dim(), DialogPanel(Ribbon(Lang("card_title"), Palette.Red), CloseButton().Named("buttonClose"),
        Column(
            Showcase(CardFace(200).Playing(Clips.Bob), 300).Named("card"),
            Row(CardKeys.Select(key => Group(CardFace(100)).Named(key).Sized(100, 134)).ToArray()).Spaced(12).Named("cards"),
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
            face.SetActive(true).Find("Text").SetText(CardLabels[index]);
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

    /// <summary>A card's face: its picture, and its word on it.</summary>
    static Node CardFace(float width) =>
        Box(Resources.Load<Sprite>("UI/MainGame/ka")!, Caption("", width * 0.42f).Tinted(Palette.Red).Named("Text").At(0, width * 0.03f))
            .Sized(width, width * 4 / 3).Named("card");
}
