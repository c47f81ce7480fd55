namespace DorOdod;

/// <summary>The show rule of one game code: when its scene may open and how often it can be played.</summary>
public sealed class KQGameSceneConfig
{
    public string? gameCode;

    /// <summary>This request of the run opens the scene whatever the two locks say; 0 for none.</summary>
    public int firstTimes;

    /// <summary>Seconds that must have passed since the last show.</summary>
    public int lockInterval;

    /// <summary>Requests from one opening to the next.</summary>
    public int lockTimes;

    /// <summary>Plays in one opening; -1 for no limit.</summary>
    public int levelMaxPerRound;

    /// <summary>Plays in one day; negative for no limit.</summary>
    public int levelMaxPerDay;

    /// <summary>This close of the run shows an interstitial; 0 or less for none.</summary>
    public int firstInterstitial;

    /// <summary>Closes from one interstitial to the next; 0 or less for none.</summary>
    public int screenInterstitial;

    /// <summary>1 when a video can double the reward.</summary>
    public int doubles;
}
