namespace DorOdod;

/// <summary>How often each scene has been played today. The first login of a day clears the counts.</summary>
public static class DailyPlays
{
    public static int Get(Enum scene) => Settings.GetInt(KeyOf(scene));

    public static void Set(Enum scene, int plays) => Settings.SetInt(KeyOf(scene), plays);

    static string KeyOf(Enum scene) => $"{scene}_current_level";
}
