/*
 * Shows how many of each card the player holds and answers the cash-in button. OnInitCardBlock
 * publishes each card's node on commonUIModule, where CardTarget and ShakeCardTarget look it up
 * for cards that fly in. OnEnableCardBlock redraws the counts from PlayerData, so the album is
 * refreshed by showing it again.
 */
namespace DorOdod;

// The album of the five cards. With all five, its button plays a video, and that is all: the cards are kept and nothing is paid.
public sealed partial class ViewManager
{
    const string CardVideo = "2077";

    /// <summary>Made hidden, because the card pop-up makes it before it is first shown.</summary>
    public static Node CardBlockTemplate() => Group(Dim(), DialogPanel(Ribbon(Lang("cards_title"), Palette.Red), CloseButton().Named("buttonClose"),
        Paragraph(Lang("cards_tips"), size: TypeSize.Small),
        Row(CardKeys.Select(AlbumCard).ToArray()).Spaced(8).Named("cards")
            .On(Styles.Well, new(14, 16)).Across(),
        Box(Styles.Raised(Palette.Gold), Caption("", TypeSize.Body).Named("text").Fill(20, 6, 20, 14)).Sized(300, 116).With<Button>().Named("btnGet"),
        Note(Lang("play_money"), TypeSize.Tiny))).Fill().Hidden();

    public void OnInitCardBlock(PanelModule module, object? param)
    {
        // Has to run before a card flies: without its node, CardTarget falls back to Vector2.Zero.
        foreach (var key in CardKeys)
            commonUIModule?.SetVar("flyCoinTargetCard" + key, module.Find("cards/" + key).gameObject);
        EventStrMa.Register("UpdateCardAmount", () => PanelManager.ShowPanel("cardBlock"));
        module.Find("btnGet").OnClick(CashInCards);
    }

    public void OnEnableCardBlock(PanelModule module, object? param)
    {
        // A letter redraws that card alone, so when five fly in, each count changes at its own
        // landing although all were stored at once. Null or the empty text redraws all five.
        var only = param as string ?? "";
        module.Find("btnGet/text").SetText(SYSCODE.DAmount + "元\n提现");
        foreach (var key in CardKeys.Where(key => only.Length == 0 || only == key))
        {
            var held = PlayerData.I.GetCardList(key);
            module.Find($"cards/{key}/num/txt").SetText($"{held}");
            module.Find($"cards/{key}/card").SetSprite(held > 0 ? "UI/MainGame/ka" : "UI/MainGame/kahuise");
            module.Find($"cards/{key}/card/Text").SetTextColor(held > 0 ? Palette.Ink : Palette.Faded);
            if (module.Find($"cards/{key}/card/icon").gameObject is { } icon)
                icon.Tone = held > 0 ? Tone.Normal : Tone.Grey;
        }
    }

    void CashInCards()
    {
        // Cards are checked before the level, so a player short of both hears about the cards.
        // Counts of 2, 1, 1, 1, 0 fail on the last.
        if (HeldCards().Any(held => held <= 0))
            GameUtil.Instance.ShowToast("集齐五张卡片才可以提现哦");
        else if (GameManager.currentLevel >= GameConfig.CardWithdrawLv)
            ShowVideo(CardVideo, () => { });
        else
            GameUtil.Instance.ShowToast($"第 {GameConfig.CardWithdrawLv} 关才可以提现哦");
    }

    /// <summary>
    /// Starts out as a card that is not held: grey face, count 0. The names key, num and txt form
    /// the path that OnEnableCardBlock searches.
    /// </summary>
    static Node AlbumCard(string key, int index) => Column(
        CardStand(CardFace(92, TypeSize.Tiny, index, "UI/MainGame/kahuise")),
        Row(Text("×", TypeSize.Small), Text("0", TypeSize.Small).Named("txt")).Spaced(2).On(Styles.Pill(Color.White) with { OutlineWidth = 3 }, new(12, 2))
            .Named("num")).Spaced(6).Named(key);
}
