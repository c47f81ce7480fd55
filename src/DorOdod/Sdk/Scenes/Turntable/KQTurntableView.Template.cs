/*
 * Builds the turntable page's node tree and fills the view's fields on the way. Each Ref stores a
 * built piece in the view, so that Layout can later clone the hidden sector and spoke. Layout
 * inserts sectors at sibling index 1, so the disc picture must stay the first child of its group.
 */
namespace Orvo.Drune.KQSDK;

public sealed partial class KQTurntableView
{
    // The disc turns as one picture, which must hold its pegs.
    const float AxleHeight = 110, PegRadius = 250, DiscSize = 560;

    public static Node Template()
    {
        var view = new KQTurntableView();
        return Group(
            Box(new BoxStyle(Palette.Purple.Lighter(0.35f), 0) { FillBottom = Palette.Purple.Deeper(0.35f) }, Art("UI/Kit/pattern").Fill())
                .Fill().Blocking().Playing(Clips.FadeIn),
            Wheel(view).At(0, AxleHeight).Playing(Clips.PopIn),
            Ribbon(Key("Turntable_title"), Palette.Purple).Top(52),
            BackButton().TopLeft(22, 56).Ref(out view.backBtn).OnClick(view.CloseView),
            MainButton(Key("Turntable_spin"), VideoMark().Ref(out view.videoObj)).Sized(440, 124).At(0, -450)
                .Set<Label>(label => label.FontSize = TypeSize.Title).Shrinking().Ref(out view.playBtn).OnClick(view.PlayClick),
            PlayMoneyFooter()).Fill().With(view);
    }

    /// <summary>The disc on its stand; the sectors are laid on <see cref="itemParent"/> and their amounts above them.</summary>
    static Node Wheel(KQTurntableView view) => Group(
        Art("UI/Turntable/stand").At(0, -330),
        Group(
            Art("UI/Turntable/disc"),
            KQTurntableItem.Template().Hidden().Ref(out view.itemOri),
            Group(Spoke().Hidden().Ref(out view.spokeOri)).Ref(out view.textParent)).Sized(DiscSize, DiscSize).With<Flatten>().Ref(out view.itemParent),
        Art("UI/Turntable/rim"),
        Bulbs("UI/Turntable", 0.8f).Ref(out view.lightAni),
        Art("UI/Turntable/hub"),
        Pointer(view).At(0, 300)).Sized(640, 640);

    /// <summary>Pinned at its top, so that a tick swings its tip.</summary>
    static Node Pointer(KQTurntableView view)
    {
        // Wheel must have built the disc's group before this runs, which its argument order
        // ensures; with a null wheel the pointer would look for no balls.
        var pointer = new KQTurntablePointer { wheel = view.itemParent };
        var sparks = Group().With(new Particles
        {
            Sprite = Resources.Load<Sprite>("UI/Kit/sparkle"),
            Colors = [Palette.Gold, Color.White],
            Burst = 6,
            ParticleSize = 22,
            Life = (0.3f, 0.5f),
            Speed = (80, 200),
            Direction = (200, 340),
        }).At(0, -60).Ref(out pointer.pointerParticle);
        // OnFrame tests this node's rectangle against the balls', so the size also decides when a
        // ball touches.
        return Group(Art("UI/Turntable/pointer").At(0, 20), sparks).Sized(60, 90).Do(node => node.Pivot = new(0.5f, 1)).With(pointer);
    }

    /// <summary>
    /// The pointer finds balls by this name and skips hidden ones, so only the copies that Lift
    /// shows count. At 250 from the centre, a ball has 30 left to the disc's edge (560 / 2 = 280).
    /// </summary>
    static Node Spoke() => Group(Art("UI/Turntable/divider").At(0, 132), Art("UI/Turntable/ball").Named(KQTurntablePointer.BallName).At(0, PegRadius));
}
