/*
 * Assembles the board's node tree, from the background and field frame to the farmer, the hand and
 * the fireworks, and hands the parts to a new board component. Template puts together what the
 * small builders return, and the Swing and Cheer clips swap the two pictures of a pose through
 * ShowPicture. The board reaches the poses and their pictures by child index, so the order of
 * those children must not change. The whole tree starts hidden.
 */
namespace DorOdod;

// The board's template. It lies under a camera: a cell is one unit, except in the nodes that FrameGrid scales back to screen units.
public sealed partial class DorOdodGameplayControl
{
    const int Backgrounds = 4;
    const float FrameMargin = 20, FrameLip = 10;

    /// <summary>
    /// The second picture shows only for 0 &lt; t &lt; 0.6, so a swing begins and ends on the first
    /// one.
    /// </summary>
    static readonly Clip Swing = new("dig", 0.26f, (pose, t) =>
    {
        ShowPicture(pose, second: t is > 0 and < 0.6f);
        pose.Nudge = new(0, 0.06f * MathF.Sin(t * MathF.PI));
    });

    static readonly Clip Cheer = new("cheer", 1.6f, (pose, t) =>
    {
        // Four half waves give four jumps; the first peaks at t = 0.125 with height 1, which lifts
        // the pose by 0.2.
        const int jumps = 4;
        var height = MathF.Abs(MathF.Sin(t * jumps * MathF.PI));
        ShowPicture(pose, second: height > 0.4f);
        pose.Nudge = new(0, 0.2f * height);
    });

    public static Node Template()
    {
        // The cell template stays outside the board's tree; SpawnBlock gets its cells from it
        // through the pool.
        var board = new DorOdodGameplayControl { blockPrefap = DorOdodBlock.Template() };
        return new Node("DorOdodGameplay",
            Scenery().Ref(out board.bgRenderer),
            Group(FieldFrame()).Named("frame").Ref(out board.frame),
            Group().Ref(out board.blockRoot),
            Group().Sized(0.4f, 0.3f).With(Clods()).Ref(out board.clods),
            Group(Pose("win").Playing(Cheer).Hidden(), Pose("work").With(new Animation(Swing))).Ref(out board.player),
            Group(Art("UI/Kit/hand", 0.54f, 0.63f).At(0.12f, -0.3f)).Ref(out board.finger).Hidden(),
            Group(
                Confetti(towards: 68).BottomLeft(0, 0),
                Confetti(towards: 112).BottomRight(0, 0),
                Group().With(Sparkles()).Fill()).Ref(out board.fireworks))
            .With(board).Hidden();
    }

    /// <summary>
    /// All of them start hidden, and FrameGrid shows one at random.
    /// </summary>
    static Node Scenery() => Slot(Screen.Width, Screen.Height)
        .Holding([.. Enumerable.Range(1, Backgrounds).Select(number => Art($"Texture/Background/field_{number}").Hidden())]);

    /// <summary>
    /// FrameGrid gives the parent the grid's size. The grass reaches 8 units beyond it on each
    /// side: 20 - 12 on three of them, and 30 - 22 on the side with the lip.
    /// </summary>
    static Node FieldFrame() => Group(
        Box(new BoxStyle(Palette.Ink.WithAlpha(0.18f), 38)).Fill(-5, 12, -5, -9),
        Box(Styles.Shaded(Palette.Wood, 32) with { Lip = FrameLip, LipColor = Palette.Wood.Deeper(0.6f) }).Fill(),
        Box(Styles.Outlined(Palette.Grass, 22) with { OutlineWidth = 3 }).Fill(12, 12, 12, 12 + FrameLip))
        .Fill(-FrameMargin, -FrameMargin, -FrameMargin, -FrameMargin - FrameLip);

    static Node Pose(string name) => new(name, Figure(), Figure().Hidden());

    static Node Figure() => Slot(1.05f, 1.2f).At(0, 0.24f);

    static void ShowPicture(Node pose, bool second) => (pose.Children[0].Active, pose.Children[1].Active) = (!second, second);

    static Particles Clods() => new()
    {
        Sprite = Util.LoadSprite("Texture/Fx/clod"),
        Burst = 5,
        MaxParticles = 60,
        ParticleSize = 0.2f,
        Life = (0.35f, 0.55f),
        Speed = (1.8f, 3.4f),
        Direction = (35, 145),
        Gravity = 11,
        Spin = 400,
    };

    /// <summary>
    /// The angles spread 20 to either side: 48 to 88 for one corner and 92 to 132 for the other,
    /// mirrored about 90.
    /// </summary>
    static Node Confetti(float towards) => Group().Sized(60, 60).With(new Particles
    {
        Sprite = Util.LoadSprite("Texture/Fx/confetti"),
        Colors = [Palette.Gold, Palette.Red, Palette.Blue, Palette.Pink, Color.White],
        Burst = 36,
        ParticleSize = 24,
        Life = (1, 1.6f),
        Speed = (900, 2300),
        Direction = (towards - 20, towards + 20),
        Gravity = 900,
        Drag = 2.6f,
        Spin = 540,
    });

    static Particles Sparkles() => new()
    {
        Sprite = Util.LoadSprite("UI/Kit/sparkle"),
        Burst = 14,
        ParticleSize = 48,
        Life = (0.4f, 0.9f),
        Speed = (30, 90),
        Direction = (60, 120),
        Spin = 120,
    };
}
