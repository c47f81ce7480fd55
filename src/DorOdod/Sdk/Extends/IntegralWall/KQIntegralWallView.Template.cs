/*
 * Builds the wall page's node tree and hands its controls to the view's fields. The page stacks a
 * title bar, a header with the cash balance, and a scrolling list. The row templates sit beside it
 * in a hidden group, and the text for a claimed amount is separate, since a claim moves it to the
 * pressed button.
 */
namespace Orvo.Drune.KQSDKExtends;

public sealed partial class KQIntegralWallView
{
    public static Node Template()
    {
        var view = new KQIntegralWallView();
        // The empty notice must stay the first child of the list, as the guide skips exactly one
        // child when it looks for the first offer. The balance block starts hidden.
        return Group(
            Page(Palette.Indigo,
                TitleBar(Key("IntegralWall_title"), BackButton().Ref(out view.closeBtn), RoundButton("help").Ref(out view.helpBtn)),
                Header("offers",
                    Note(Key("IntegralWall_intro"), TypeSize.Small).Tinted(Color.White).Across(),
                    Column(
                        Caption(size: TypeSize.Body).OneLine().Aligned(Align.Start).Across().Ref(out view.CanWithdrawTxt),
                        Text(size: TypeSize.Small).OneLine().Aligned(Align.Start).Tinted(Color.White).Across().Ref(out view.TotalWithdrawTxt),
                        SmallButton(Palette.Gold, Key("Withdraw")).LabelNamed("Text").Sized(220, 76).Ref(out view.withdrawBtn))
                        .Spaced(6).Packed(Align.Start, Align.Start).Across().Hidden().Ref(out view.WithdrawObj)),
                Sheet(
                    ScrollOver(Column(EmptyNotice(Key("IntegralWall_empty"))).Spaced(16).Packed(Align.Start).Padded(new(0, 4, 0, 12))
                        .Ref(out view.GameItemContent)).Ref(out view.ScrollRect),
                    Note(Key("PlayMoney"), TypeSize.Tiny).Across()).Spaced(12)),
            Group(KQIntegralWallItem.Template().Ref(out view.GameItem), BannerRow().Ref(out view.OKSpinItem)).Hidden(),
            Caption(size: TypeSize.Large).OneLine().Tinted(Palette.Gold).Sized(320, 56).At(0, 0).Ref(out view.takeText)).Fill().With(view);
    }

    /// <summary>A partner's picture that can be tapped; it shows a still picture or an animated one.</summary>
    static Node BannerRow() => Group(
        Slot(640, 194).Named("banner"),
        Slot(640, 194).Named("banner_gif").Hidden()).Sized(640, 194).With<Button>().Named("OKSpinItem");
}
