namespace Orvo.Drune.KQSDKExtends;

/// <summary>What a <see cref="KQExtendsEntrance"/> opens, by its scene.</summary>
static class EntrancePages
{
    public static readonly Dictionary<ExtendsSceneType, Action> Openers = new()
    {
    };
}
