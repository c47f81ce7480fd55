/*
 * Builds the scratch page: two stacked cards, a lock panel, a finger guide and the count of cards
 * left. Template creates the view and calls Card twice; Card in turn calls Cell for its grid. Ref
 * fills the fields that OnCreate and Layout rely on, so the tree must be complete before the view
 * starts.
 */
namespace Orvo.Drune.KQSDK;

public sealed partial class KQScratcherView
{
    /// <summary>
    /// SetCardData draws six different losing symbols besides the winner, so SymbolCount must not
    /// fall below 7.
    /// </summary>
    public const int CoverCount = 8, SymbolCount = 8;

    /// <summary>
    /// Three cells span 2 * 182 + 176 = 540 by 2 * 130 + 124 = 384, which fits under the 560 by 400
    /// cover.
    /// </summary>
    const float CardWidth = 640, CardHeight = 600, GridY = -50, CellWidth = 176, CellHeight = 124, CellPitchX = 182, CellPitchY = 130;
    const int GuideResolution = 10;

    /// <summary>
    /// OnCreate reads the cards' positions back as the resting places that the turning stack moves
    /// to.
    /// </summary>
    static readonly Vector2 FrontPlace = new(0, 10), BackPlace = new(0, 74);

    /// <summary>A winning cell hops and sways.</summary>
    static readonly Clip Win = new("win", 0.7f, static (node, t) =>
    {
        // The half sine is 0 at both ends, so the cell lands where it began; halfway, zoom peaks
        // at 1.14.
        node.Zoom = 1 + 0.14f * MathF.Sin(t * MathF.PI);
        node.Nudge = new(0, 12 * MathF.Sin(t * MathF.PI));
        node.Rotation = 6 * MathF.Sin(t * MathF.Tau);
    }, true);

    /// <summary>The finger's way: a zigzag over the cover, in the guide layer's units.</summary>
    static readonly Vector2[] GuideStops = [new(-200, 90), new(180, 40), new(-170, -30), new(190, -90), new(-150, -150)];

    public static Node Template()
    {
        var view = new KQScratcherView { path = KQFlyPath.CatmullRom(GuideStops, GuideResolution) };
        // The back card is added before the front one; SettlementComplete swaps their sibling
        // indexes when the stack moves on.
        return Group(
            Backdrop("UI/Scratch/backdrop").Playing(Clips.FadeIn),
            Ribbon(Key("ScratchTitle"), Palette.Red).Top(120),
            CloseButton().TopRight(24, 60).Ref(out view.closeBtn),
            Group(
                Card().At(BackPlace.X, BackPlace.Y).Do(card => card.Scale = new(BackScale)).Ref(out view.nextCard),
                Card().At(FrontPlace.X, FrontPlace.Y).Ref(out view.currentCard),
                Lock(view).At(FrontPlace.X, FrontPlace.Y + GridY),
                Group(Art("UI/Kit/hand", 120, 140).Ref(out view.handObj)).At(FrontPlace.X, FrontPlace.Y + GridY).Ref(out view.guideView).Hidden())
                .Sized(CardWidth, CardHeight + 80).At(0, 40).Playing(Clips.PopIn),
            Row(Caption(Key("ScratchCardsLeft"), TypeSize.Large).OneLine(), Amount(size: 56).Ref(out view.cardsLeftText))
                .Spaced(16).On(Styles.Shaded(Palette.Wood, 28), new(36, 8, 36, 12)).At(0, -400),
            PlayMoneyFooter()).Fill().With(view);
    }

    static Node Card()
    {
        var card = new ScratcherCard
        {
            cards = [.. Enumerable.Range(1, CoverCount).Select(number => Resources.Load<Sprite>($"UI/Scratch/cover_{number}")!)],
        };
        var layout = new CardLayout
        {
            randomImages = [.. Enumerable.Range(1, SymbolCount).Select(number => Resources.Load<Sprite>($"UI/Scratch/symbol_{number}")!)],
        };
        // Cell 0 lands at (-182, 80) and cell 8 at (182, -180). ToArray runs the lazy query once,
        // so each item is appended once, in cell order.
        var cells = Enumerable.Range(0, 9).Select(cell => Cell(out var item).At(CellPitchX * (cell % 3 - 1), GridY + CellPitchY * (1 - cell / 3))
            .Do(_ => layout.items = [.. layout.items, item])).ToArray();
        // The cover comes after the grid to lie over it, and EraseMask needs the Picture on its
        // own node.
        return Group([
            Art("UI/Scratch/frame", CardWidth, CardHeight),
            Row(Caption(Key("ScratchMatch"), TypeSize.Body).OneLine(), Slot(58, 58).Ref(out card.winIcon))
                .Spaced(8).At(0, 230).Ref(out card.winLayout),
            Group(cells).Fill().With(layout).Ref(out card.cardLayout),
            Group().With(new Picture()).With(new EraseMask()).Sized(560, 400).At(0, GridY).Named("scratchers").Ref(out card.scratchers),
        ]).Sized(CardWidth, CardHeight).With(card);
    }

    static Node Cell(out CardItem item)
    {
        item = new CardItem();
        // CardItem looks up its picture by the name "cardIcon", so the two must match; SetIcon
        // replaces the first symbol.
        return Group(Art("UI/Scratch/symbol_1", 110, 110).Named("cardIcon")).Sized(CellWidth, CellHeight).With(new Animation(Win)).With(item);
    }

    /// <summary>What stands over a card that is still locked: a padlock, a word, and the video that opens it.</summary>
    static Node Lock(KQScratcherView view) => Box(new BoxStyle(Palette.Shade, 20),
        Column(
            Art("UI/Scratch/lock", 96, 104).Playing(Clips.Bob),
            Caption(size: TypeSize.Large).Tinted(Palette.Cream).Sized(520, 50).Ref(out view.tipsText),
            VideoButton(Key("ScratchUnlock")).Sized(400, 104).Shrinking().Ref(out view.videoBtn)).Spaced(14).At(0, 0))
        .Sized(564, 404).Blocking().Ref(out view.lockView);
}
