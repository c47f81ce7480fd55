/*
 * Builds the page's node tree, filling the view's fields through Ref and tying the buttons to its
 * handlers on the way. Wheel keeps the ring, which a spin rotates, apart from the stand, rim,
 * bulbs, hub and pointer, which stay still. The ring starts with a hidden sector and a hidden
 * spoke, which AddSector uses as models.
 */
namespace Orvo.Drune.KQSDKExtends;

public sealed partial class KQNewWheelView
{
    // The ring turns as one picture, painted again only when a sector changes colour.
    const float AxleHeight = 120, PegRadius = 242, RingSize = 560;

    public static Node Template()
    {
        // Needed before the tree, since Ref stores into its fields as the nodes are built. Wheel
        // also reads one back: the pointer receives itemParent, so the ring must stay an earlier
        // argument than the pointer.
        var view = new KQNewWheelView();
        return Group(
            Backdrop("UI/Wheel/fair").Playing(Clips.FadeIn),
            Wheel(view).At(0, AxleHeight).Playing(Clips.PopIn),
            Ribbon(Key("NewWheel_title")).Top(52),
            RoundButton("list").TopLeft(22, 56).Ref(out view.recordBtn).OnClick(view.OnRecordClick)
                .Holding(GuideHand().At(0, 0).Hidden().Ref(out view.withdrawRecordGuideHand)),
            CloseButton().TopRight(24, 60).Ref(out view.backBtn).OnClick(() => view.CloseView(isClick: true)),
            MainButton(Key("NewWheel_spin"), VideoMark().Ref(out view.isAdTips)).Sized(440, 124).At(0, -440)
                .Set<Label>(label => label.FontSize = TypeSize.Title).Shrinking().Ref(out view.playBtn).OnClick(view.PlayClick),
            Caption(size: TypeSize.Body).Sized(600, 44).At(0, -536).Ref(out view.currentText),
            PlayMoneyFooter(),
            Confetti(whenShown: false).At(0, AxleHeight + 200).Ref(out view.confetti)).Fill().With(view);
    }

    /// <summary>The wheel on its stand, round the axle.</summary>
    static Node Wheel(KQNewWheelView view) => Group(
        Art("UI/Wheel/stand").At(0, -340),
        Group(
            KQNewWheelItem.Template().Hidden().Ref(out view.itemOri),
            Group(Spoke().Hidden().Ref(out view.spokeOri)).Ref(out view.textParent))
            .Sized(RingSize, RingSize).With<Flatten>().Ref(out view.itemParent),
        Art("UI/Wheel/rim"),
        Bulbs("UI/Wheel", 0.9f).Ref(out view.lightAni),
        Art("UI/Wheel/hub"),
        Group(Art("UI/Wheel/pointer").At(0, -23)).At(0, 308)
            .With(new WheelPointer { ring = view.itemParent, Enabled = false }).Ref(out view.pointer)).Sized(640, 640);

    /// <summary>
    /// Both parts sit off the group's centre, so turning the group swings them round the axle. The
    /// ball at 242 lies inside the ring's radius of 560 / 2 = 280.
    /// </summary>
    static Node Spoke() => Group(Art("UI/Wheel/divider").At(0, 132), Art("UI/Wheel/ball").At(0, PegRadius));
}
