namespace DorOdod;

/// <summary>How the game asks for a rating: through the platform, which decides what to show.</summary>
public static class RateGuideModel
{
    public static void OpenRateGuide() => PlatformUtil.GetInstance().OpenRateGuide();
}
