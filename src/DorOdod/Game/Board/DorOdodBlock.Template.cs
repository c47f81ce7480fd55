/*
 * Builds the node tree of one cell and hands its pictures and animations to the block component
 * that drives them. The clips are shared static data that turn a time t into zoom, alpha or nudge,
 * while each call of Template wraps them in new Animation objects. The block later looks up
 * "plantSeed" and "plantRipen" by clip name, so a renamed clip would no longer be found.
 */
namespace DorOdod;

// The cell's template, one world unit square, and its animations.
public sealed partial class DorOdodBlock
{
    const float SproutZoom = 0.6f;

    // The furrow starts too large rather than too small, so that it never parts from the piece before it.
    static readonly Clip Dug = new("fill", 0.16f, (node, t) => node.Zoom = float.Lerp(1.14f, 1, Ease.OutQuad.At(t)));

    /// <summary>
    /// The sine makes one full turn, so its absolute value peaks twice, at t = 0.25 and t = 0.75.
    /// </summary>
    static readonly Clip TwoFlashes = new("warning", 0.7f, (node, t) => node.Alpha = t is 0 or 1 ? 0 : MathF.Abs(MathF.Sin(t * MathF.Tau)));

    static readonly Clip Picked = new("plantSeed", 0.2f, (node, t) => node.Zoom = 1 - Ease.InBack.At(t));

    /// <summary>
    /// Starts from the zoom at which Sow leaves the sprout, so the change of picture brings no jump
    /// in size.
    /// </summary>
    static readonly Clip PopUp = new("plantRipen", 0.35f, (node, t) =>
    {
        node.Zoom = float.Lerp(SproutZoom, 1, Ease.OutBack.At(t));
        // The hop is 0 at both ends and highest at t = 0.5, where 0.8 * 0.5 * 0.5 gives 0.2 units.
        node.Nudge = new(0, 0.8f * t * (1 - t));
    });

    public static Node Template()
    {
        var block = new DorOdodBlock();
        return new Node("block",
            Layer("inner", 1, "Texture/Floor/none").Ref(out block.innerRender),
            Layer("warning", 1, "Texture/Floor/glow").Tinted(Palette.Gold.Lighter(0.25f))
                .With(block.animWarning = new Animation(TwoFlashes)),
            Layer("wall", 0.94f).Ref(out block.wallRender),
            new Node("fill", Layer("furrow", 1).Ref(out block.fillRender))
                .With(block.animFill = new Animation(Dug)).Ref(out block.fillObj).Hidden(),
            Layer("plant", 0.72f).With(new Animation(Picked)).With(new Animation(PopUp)).Ref(out block.plantRender),
            new Node("box", Layer("gift", 0.72f, "UI/Icon/gift").At(0, 0.04f).Ref(out block.boxRender)).Ref(out block.boxObj).Hidden())
            .Sized(1, 1).With(block);
    }

    /// <summary>
    /// Without a picture the sprite stays null until the cell's state sets it, as ShowWall and
    /// ShowPlant do.
    /// </summary>
    static Node Layer(string name, float size, string? picture = null) =>
        new Node(name).Sized(size, size)
            .With(new Picture { Sprite = picture == null ? null : Util.LoadSprite(picture), KeepsAspect = true });
}
