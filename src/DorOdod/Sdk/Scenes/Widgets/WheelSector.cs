namespace Orvo.Drune.KQSDK;

/// <summary>
/// One slice of a wheel's disc: a radially filled picture turned into its place, with an icon and a text along its middle. The lucky
/// wheel and the turntable are made of these.
/// </summary>
public abstract class WheelSector : Component
{
    /// <summary>Slices narrower than this shrink their icon and text with them.</summary>
    const float FullSizeAngle = 60;

    public Picture bgImage = null!, iconImage = null!;
    public Node containerTrans = null!;
    public Label awardText = null!;
    public int index;

    float angle;

    /// <summary>The slice's tree, with <paramref name="sector"/> on its root.</summary>
    protected static Node Template(WheelSector sector, string art, float iconSize, float textSize, Vector2 textBox, float iconRadius,
        float textRadius) => Group(
            Art(art).Ref(out sector.bgImage).Set<Picture>(slice => slice.FillMethod = FillMethod.Radial),
            Group(
                Slot(iconSize, iconSize).At(0, iconRadius).Ref(out sector.iconImage),
                Caption(size: textSize).OneLine().Sized(textBox.X, textBox.Y).At(0, textRadius).Ref(out sector.awardText))
            .Ref(out sector.containerTrans))
        .With(sector);

    /// <summary>A copy of <paramref name="template"/> below <paramref name="parent"/>, shown and named after its place.</summary>
    public static T Copy<T>(Node template, Node parent, int index, int siblingIndex) where T : WheelSector
    {
        var sector = template.Clone(parent).Need<T>();
        (sector.Node.Name, sector.Node.Active, sector.Node.SiblingIndex) = ($"sector{index}", true, siblingIndex);
        return sector;
    }

    /// <summary>Turns this into slice <paramref name="place"/> of <paramref name="degrees"/> degrees.</summary>
    protected void Place(float degrees, int place)
    {
        (angle, index) = (degrees, place);
        bgImage.FillAmount = degrees / 360;
        Node.Rotation = (place + 0.5f) * degrees;
        containerTrans.Rotation = -degrees / 2;
        iconImage.Node.Scale = awardText.Node.Scale = new(Math.Min(1, degrees / FullSizeAngle));
    }

    /// <summary>Moves the text into <paramref name="layer"/>, where no neighbouring slice can cover it, with a copy of
    /// <paramref name="spoke"/> beside it.</summary>
    public void Lift(Node layer, Node spoke)
    {
        awardText.Node.Rotated(index * angle).SetParent(layer, keepScreenPosition: true);
        spoke.Clone(layer).Rotated(Node.Rotation).Active = true;
    }
}
