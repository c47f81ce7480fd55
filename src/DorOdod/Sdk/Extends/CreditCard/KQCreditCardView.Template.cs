/*
 * Lays out the virtual card's page: a title bar with back and mail buttons, the card itself, and a
 * sheet with a legend and a scrolling list of bills. Template creates the view first, so that Card
 * and the Ref calls can fill its fields and the buttons can bind its handlers. The texts on the
 * card are blanks, to be replaced through the label fields.
 */
namespace Orvo.Drune.KQSDKExtends;

public sealed partial class KQCreditCardView
{
    /// <summary>
    /// The status sprites and the legend share these paths, so a changed picture stays the same in
    /// both.
    /// </summary>
    const string PaidPicture = "UI/Withdraw/paid", FailedPicture = "UI/Withdraw/failed", ReviewPicture = "UI/Withdraw/under_review";

    readonly Sprite? success = Resources.Load<Sprite>(PaidPicture);
    readonly Sprite? fail = Resources.Load<Sprite>(FailedPicture);
    readonly Sprite? underReview = Resources.Load<Sprite>(ReviewPicture);

    Button btn_close = null!, btn_card_number = null!, btn_kf = null!;
    Label labBalance = null!, labCardNumber = null!, labDeadLine = null!, labCVV = null!;
    Node BillItem = null!, BillItemContent = null!, copyMark = null!;
    /// <summary>
    /// Taken from the same ScrollGrid call as BillItemContent: one is the list's node, the other
    /// the grid component on it.
    /// </summary>
    KQScrollGridVertical scrollGridVertical = null!;

    public static Node Template()
    {
        var view = new KQCreditCardView();
        return Page(Palette.Teal,
            TitleBar(Key("CreditCard"), BackButton().Ref(out view.btn_close).OnClick(view.CloseView),
                RoundButton("mail").Ref(out view.btn_kf).OnClick(view.OnSendEmail)),
            view.Card(),
            Sheet(
                Row(Legend(ReviewPicture, "under review"), Legend(PaidPicture, "Success"), Legend(FailedPicture, "failed")).Spaced(24),
                ScrollGrid(Bill().Ref(out view.BillItem), empty: Key("CreditCardNoBills"))
                    .Ref(out view.BillItemContent).Ref(out view.scrollGridVertical),
                Note(Key("CreditCardNote"), TypeSize.Tiny).Across())).With(view);
    }

    static Node Legend(string picture, string key) => Row(Art(picture, 36, 36), Note(Key(key), TypeSize.Tiny)).Spaced(6);

    /// <summary>
    /// The row is 656 wide. The texts end at 100 + 450 = 550 and the status slot starts at 656 - 22
    /// - 60 = 574, so wider texts would soon run under it.
    /// </summary>
    static Node Bill() => Box(Styles.Card,
        Icon("cash", 64).Left(20, 2),
        Text(size: 32).Named("dollar").OneLine().Aligned(Align.Start).Sized(450, 46).TopLeft(100, 12),
        Note(size: TypeSize.Tiny).Named("data").OneLine().Aligned(Align.Start).Sized(450, 30).TopLeft(100, 58),
        Slot(60, 60).Named("status").Right(22, 2)).Sized(656, 108);

    /// <summary>
    /// An instance method, unlike Legend and Bill, because it fills the view's labels and binds
    /// CopyNumber. The copy mark starts hidden, while the number row is clickable from the start.
    /// </summary>
    Node Card() => Art("UI/Withdraw/card", 660, 400).Holding(
        Caption(Key("Balance"), TypeSize.Small).Aligned(Align.Start).Sized(300, 40).TopLeft(44, 34),
        Amount("$0", 64).Aligned(Align.Start).Sized(380, 88).TopLeft(44, 68).Ref(out labBalance),
        Row(Caption("•••• •••• •••• ••••", 42).OneLine().Ref(out labCardNumber), Glyph("copy").Hidden().Ref(out copyMark))
            .Sized(590, 70).Top(232).OnClick(CopyNumber).Ref(out btn_card_number),
        Caption("DEADLINE: --/--", 26).Aligned(Align.Start).Sized(320, 44).BottomLeft(44, 40).Ref(out labDeadLine),
        Caption("CVV2: ---", 26).Aligned(Align.End).Sized(230, 44).BottomRight(44, 40).Ref(out labCVV));
}
