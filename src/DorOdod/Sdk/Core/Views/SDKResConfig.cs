/*
 * Builds the page tables of the reward scenes and the shared pages on first use; SDKUIManager
 * looks up a page's entry here before showing it.
 */
namespace DorOdod;

/// <summary>The pages and sounds of the reward scenes.</summary>
public sealed class SDKResConfig
{
    public readonly List<SDKUIConfig> uiConfig = ScenePages.All();

    /// <summary>
    /// Built from the enum, so a new SoundName gets its ogg entry without a change here.
    /// </summary>
    public readonly List<SDKAudioConfig> audioConfig =
        [.. Enum.GetValues<SoundName>().Select(name => new SDKAudioConfig(name, SoundType.ogg))];

    public static SDKResConfig Instance => field ??= new();

    /// <summary>
    /// Null for a scene without a row in ScenePages, such as Balance; ViewFamily.Show then calls
    /// OnFail.
    /// </summary>
    public SDKUIConfig? GetConfig(SceneType type) => uiConfig.Find(entry => entry.type == type);
}

/// <summary>The shared pages.</summary>
public sealed class SDKCommonResConfig
{
    public readonly List<SDKCommonUIConfig> uiConfig = CommonPages.All();

    public static SDKCommonResConfig Instance => field ??= new();

    public SDKCommonUIConfig? GetConfig(SceneCommonType type) => uiConfig.Find(entry => entry.type == type);
}
