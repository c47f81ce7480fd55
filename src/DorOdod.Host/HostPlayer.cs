namespace DorOdod.Host;

/// <summary>Where the game asks for the activity; see <see cref="Bridge.PlayerClass"/>.</summary>
public static class HostPlayer
{
    public static DesktopHost currentActivity() => DesktopHost.Current;
}
