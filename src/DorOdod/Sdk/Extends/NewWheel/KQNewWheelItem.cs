namespace Orvo.Drune.KQSDKExtends;

/// <summary>One sector of the wheel: a slice of a disc, with its icon and its multiplier.</summary>
public sealed class KQNewWheelItem : WheelSector
{
    const string rewardColor = "f79953FF", xColor = "F6C06BFF", yColor = "FFF9C5FF";
    const float IconRadius = 136, TextRadius = 203;

    /// <summary>By sector type, from 1.</summary>
    static readonly string[] icons = ["UI/Icon/gems", "UI/Icon/cash"];

    public KQNewWheelInfo data = new();


    Color ParityColor => SDKTool.HexToColor(index % 2 == 0 ? xColor : yColor);

    public static Node Template() => Template(new KQNewWheelItem(), "UI/Wheel/sector", 124, 46, new(180, 64), IconRadius, TextRadius);

    /// <summary>Makes this a slice of <paramref name="angle"/> degrees, <paramref name="index"/> slices round the ring.</summary>
    public void Layout(float angle, int index, KQNewWheelInfo itemInfo)
    {
        data = itemInfo;
        Place(angle, index);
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
