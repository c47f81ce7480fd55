namespace Orvo.Drune.KQSDK;

/// <summary>One sector of the turntable: a slice of the disc with its currency and amount.</summary>
public sealed class KQTurntableItem : WheelSector
{
    const float IconRadius = 150, TextRadius = 214;

    public VZAward data = new();

    public Color rewardColor = SDKTool.HexToColor("FFBD00FF");
    public Color xColor = SDKTool.HexToColor("FFFFFFFF");
    public Color xTextColor = new(1, 0.922f, 0.016f);
    public Color yColor = SDKTool.HexToColor("DFD4FFFF");
    public Color yTextColor = Color.White;

    Color OwnColor => index % 2 == 1 ? yColor : xColor;

    public static Node Template() => Template(new KQTurntableItem(), "UI/Turntable/sector", 96, 40, new(150, 56), IconRadius, TextRadius);

    /// <summary>Makes this sector <paramref name="index"/> of slices of <paramref name="angle"/> degrees, showing <paramref name="award"/>.</summary>
    public void Layout(float angle, int index, VZAward award)
    {
        data = award;
        Place(angle, index);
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
