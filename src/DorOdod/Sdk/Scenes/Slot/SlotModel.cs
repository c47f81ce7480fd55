using System.Globalization;

namespace Orvo.Drune.KQSDK;

/// <summary>The slot machine. Its symbol is drawn here; what a spin pays is the server's decision.</summary>
public sealed class SlotModel : ViewModel<SlotModel>
{
    public const int SymbolCount = 9;

    public VZSlotConfig? config;

    /// <summary>The symbol that the reels stop on, from 1. Drawn at every request to open.</summary>
    public int awardId;

    public SlotModel() => sceneType = SceneType.Slot;

    public override void Show(SDKViewLifeListener? listener) => Open(SceneType.Slot, listener);

    public override void ReqStar(Action? success, Action? fail)
    {
        config = new()
        {
            awards = [.. Enumerable.Range(1, SymbolCount).Select(id => new VZAward { id = id.ToString(CultureInfo.InvariantCulture) })],
        };
        awardId = Rand.Range(1, config.awards.Length + 1);
        ShowByRule(success, fail);
    }

    /// <summary>Every spin wins.</summary>
    public bool IsAward() => true;
}

public sealed class VZSlotConfig
{
    public VZAward[] awards = [];
}
