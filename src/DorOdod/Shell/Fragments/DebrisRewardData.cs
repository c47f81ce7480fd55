namespace DorOdod;

/// <summary>The kinds of prize and of wheel cell.</summary>
public enum DebrisRewardType { BIG, SMALL, Cash, Box }

/// <summary>One prize of a week.</summary>
/// <param name="Art">The name of its picture in Texture/Prize.</param>
/// <param name="ExchangeNum">The fragments that make a whole prize.</param>
/// <param name="Subname">What follows the name in the rules.</param>
public sealed record DebrisRewardData(DebrisRewardType Type, string Name, string Art, int ExchangeNum = 0, string Subname = "")
{
    public Sprite? Icon => Resources.Load<Sprite>($"Texture/Prize/{Art}");

    /// <summary>The prize on a jigsaw piece; only what is collected in fragments has one.</summary>
    public Sprite? FragmentIcon => Resources.Load<Sprite>($"Texture/Prize/{Art}_fragment");
}

/// <summary>The prizes of one week, one of each type.</summary>
public sealed record DebrisRewardGroup(params DebrisRewardData[] mDebrisRewardData);

/// <summary>A cell of the wheel, and the fragments that it pays.</summary>
public sealed record SpinData(DebrisRewardType Type, float num = 0);
