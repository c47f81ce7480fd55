using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>Shows the time to the next midnight of the server's clock, and tells when a day has ended.</summary>
public sealed class MidnightCountdown : Component
{
    const float TickSeconds = 0.8f;

    public required Label timeTex;

    /// <summary>Midnight has passed; the countdown goes on to the next.</summary>
    public Action? DayEnded;

    /// <summary>What the countdown stands in place of while it is shown.</summary>
    public Node? replaces;

    DateTime? midnight;
    int isLocalZone;
    float sinceTick;

    /// <summary>True at the first call of each day, which is remembered in a stored setting as its day of the year.</summary>
    public static bool FirstTimeToday(string key, int isLocalZone)
    {
        var today = TimeMgr.Instance.NowIn(isLocalZone).DayOfYear;
        if (Settings.GetInt(key) == today)
            return false;
        Settings.SetInt(key, today);
        return true;
    }

    /// <summary>Starts afresh. With <paramref name="isLocalZone"/> 1 it is the device's midnight, else that of UTC.</summary>
    public void Begin(int isLocalZone)
    {
        (this.isLocalZone, sinceTick) = (isLocalZone, 0);
        var now = TimeMgr.Instance.NowIn(isLocalZone);
        midnight = now.Date.AddDays(1);
        timeTex.Text = (midnight.Value.AddTicks(-1) - now).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    public void Stop() => midnight = null;

    protected override void OnEnable() => replaces?.Active = false;

    protected override void OnDisable() => replaces?.Active = true;

    // Each tick reads the clock, since counting frames would fall behind while the node is hidden.
    protected override void OnFrame()
    {
        if (midnight == null || (sinceTick += Clock.Delta) < TickSeconds)
            return;
        var dayEnded = TimeMgr.Instance.NowIn(isLocalZone) >= midnight;
        Begin(isLocalZone);
        if (dayEnded)
            DayEnded?.Invoke();
    }
}
