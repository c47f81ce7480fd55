namespace Orvo.Drune.KQSDKExtends;

/// <summary>One sector of the wheel: a slice of a disc, with its icon and its multiplier.</summary>
public sealed class KQNewWheelItem : Component
{
    const string rewardColor = "f79953FF", xColor = "F6C06BFF", yColor = "FFF9C5FF";
    const float FullSizeAngle = 60, IconRadius = 136, TextRadius = 203;

    /// <summary>By sector type, from 1.</summary>
    static readonly string[] icons = ["UI/Icon/gems", "UI/Icon/cash"];

    public KQNewWheelInfo data = new();
    public Label awardText = null!;

    Picture bgImage = null!, iconImage = null!;
    Node containerTrans = null!;
    int index;

    Color ParityColor => SDKTool.HexToColor(index % 2 == 0 ? xColor : yColor);

    public static Node Template()
    {
        var item = new KQNewWheelItem();
        return Group(
            Art("UI/Wheel/sector").Ref(out item.bgImage).Set<Picture>(slice => slice.FillMethod = FillMethod.Radial),
            Group(
                Slot(124, 124).At(0, IconRadius).Ref(out item.iconImage),
                Caption(size: 46).OneLine().Sized(180, 64).At(0, TextRadius).Ref(out item.awardText)).Ref(out item.containerTrans))
            .With(item);
    }

    /// <summary>Makes this a slice of <paramref name="angle"/> degrees, <paramref name="index"/> slices round the ring.</summary>
    public void Layout(float angle, int index, KQNewWheelInfo itemInfo)
    {
        (this.index, data) = (index, itemInfo);
        bgImage.FillAmount = angle / 360;
        Node.Rotation = (index + 0.5f) * angle;
        containerTrans.Rotation = -angle / 2;
        iconImage.Node.Scale = awardText.Node.Scale = new(Math.Min(1, angle / FullSizeAngle));
        ResetColor();
        awardText.Text = $"x{itemInfo.Percent}%";
        iconImage.Sprite = Resources.Load<Sprite>(icons.ElementAtOrDefault(itemInfo.type - 1) ?? icons[0]);
    }

    public void ResetColor()
    {
        bgImage.Node.KillTweens();
        bgImage.Color = ParityColor;
    }

    /// <summary>Flashes the sector, which stays marked as the winner.</summary>
    public void AwardEffect()
    {
        var won = bgImage.Color = SDKTool.HexToColor(rewardColor);
        new Sequence(bgImage.Node)
            .Then(bgImage.ColorTo(won, 0.3f))
            .Then(bgImage.ColorTo(ParityColor, 0.7f))
            .Then(bgImage.ColorTo(won, 0.3f));
        iconImage.Node.ZoomTo(1.3f, 0.27f).Looped(4, yoyo: true);
    }
}
