namespace Orvo.Drune.KQSDK;

/// <summary>One sector of the turntable: a slice of the disc with its currency and amount.</summary>
public sealed class KQTurntableItem : Component
{
    const float FullSizeAngle = 60, IconRadius = 150, TextRadius = 214;

    public Picture bgImage = null!, iconImage = null!;
    public Node containerTrans = null!;
    public Label awardText = null!;
    public int index;
    public VZAward data = new();

    public Color rewardColor = SDKTool.HexToColor("FFBD00FF");
    public Color xColor = SDKTool.HexToColor("FFFFFFFF");
    public Color xTextColor = new(1, 0.922f, 0.016f);
    public Color yColor = SDKTool.HexToColor("DFD4FFFF");
    public Color yTextColor = Color.White;

    Color OwnColor => index % 2 == 1 ? yColor : xColor;

    public static Node Template()
    {
        var item = new KQTurntableItem();
        return Group(
            Art("UI/Turntable/sector").Ref(out item.bgImage).Set<Picture>(slice => slice.FillMethod = FillMethod.Radial),
            Group(
                Slot(96, 96).At(0, IconRadius).Ref(out item.iconImage),
                Caption(size: 40).OneLine().Sized(150, 56).At(0, TextRadius).Ref(out item.awardText)).Ref(out item.containerTrans))
            .With(item);
    }

    /// <summary>Makes this sector <paramref name="index"/> of slices of <paramref name="angle"/> degrees, showing <paramref name="award"/>.</summary>
    public void Layout(float angle, int index, VZAward award)
    {
        (this.index, data) = (index, award);
        bgImage.FillAmount = angle / 360;
        Node.Rotation = (index + 0.5f) * angle;
        containerTrans.Rotation = -angle / 2;
        if (angle < FullSizeAngle)
            iconImage.Node.Scale = awardText.Node.Scale = new(angle / FullSizeAngle);
        bgImage.Color = OwnColor;
        awardText.Color = index % 2 == 1 ? yTextColor : xTextColor;
        awardText.Text = award.amount.ToCurrencyString();
        SDKTool.SetCurrencyIcon(iconImage, award.sysCode, award.sysIcon);
    }

    /// <summary>Marks the sector that was won, for a moment.</summary>
    public void AwardEffect()
    {
        bgImage.Color = rewardColor;
        new Sequence(bgImage.Node)
            .Then(bgImage.ColorTo(rewardColor, 0.3f))
            .Then(bgImage.ColorTo(OwnColor, 0.7f));
    }
}
