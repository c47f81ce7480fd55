namespace DorOdod;

/// <summary>How often each scene has been played today. The first login of a day clears the counts.</summary>
public static class DailyPlays
{
    /// <summary>When each scene last gave its reward or was closed, in this run.</summary>
    public static readonly Dictionary<Enum, DateTime> LastTimes = [];

    /// <summary>One more play, just now.</summary>
    public static void Count(Enum scene)
    {
        LastTimes[scene] = Clock.Now;
        Set(scene, Get(scene) + 1);
    }

    public static int Get(Enum scene) => Settings.GetInt(KeyOf(scene));

    public static void Set(Enum scene, int plays) => Settings.SetInt(KeyOf(scene), plays);

    static string KeyOf(Enum scene) => $"{scene}_current_level";
}
