namespace DorOdod.Host;

/// <summary>One advertisement that the game asked for: a rewarded video or an interstitial.</summary>
public sealed record Ad(string Placement, bool IsRewarded)
{
    internal const string InterstitialType = "1";

    const float VideoSeconds = 3, InterstitialSeconds = 2;

    public float Seconds => IsRewarded ? VideoSeconds : InterstitialSeconds;
}

/// <summary>How the request for an advertisement goes.</summary>
public enum AdOutcome { Plays, FailsToLoad, FailsToShow, NeverAnswers }
