using System.Globalization;

namespace Orvo.Drune.KQSDK;

/// <summary>The server's clock, by which the reward layer judges days. Changing the device's clock does not move it.</summary>
public sealed class TimeMgr
{
    const string InstallSecondsKey = "install_day_of_seconds";

    public readonly bool isUseNetTime = true;

    DateTime m_NetTime = DateTime.MinValue;
    float m_LastSyncTime;

    public static TimeMgr Instance => field ??= new();

    /// <summary>In UTC. Not a real date until the first <see cref="SyncTime(long)"/>.</summary>
    public DateTime NowTime => isUseNetTime ? m_NetTime.AddSeconds((float)Clock.RealTime - m_LastSyncTime) : Clock.Now;

    public void SyncTime(long seconds) => SyncTime(TimeUtil.ToDateTime(seconds));

    public void SyncTime(DateTime dt) => (m_NetTime, m_LastSyncTime) = (dt, (float)Clock.RealTime);

    /// <summary>Despite its name, true on every day but the install day, which is the day of the first call.</summary>
    /// <param name="seconds">The server's Unix time.</param>
    /// <param name="isLocalZone">1 when days change at the device's midnight.</param>
    public bool IsFirstDay(long seconds, int isLocalZone)
    {
        if (seconds <= 0)
            return false;
        if (!long.TryParse(Settings.GetString(InstallSecondsKey), CultureInfo.InvariantCulture, out var installSeconds))
        {
            Settings.SetString(InstallSecondsKey, seconds.ToString(CultureInfo.InvariantCulture));
            return false;
        }
        var (install, now) = (InZone(TimeUtil.ToDateTime(installSeconds), isLocalZone), NowIn(isLocalZone));
        Log.Info($"安装时间：{install}, 当前时间：{now}, 是否本地时区：{isLocalZone}");
        return now.DayOfYear != install.DayOfYear;
    }

    /// <summary><see cref="NowTime"/>, in the device's zone when <paramref name="isLocalZone"/> is 1.</summary>
    public DateTime NowIn(int isLocalZone) => InZone(NowTime, isLocalZone);

    static DateTime InZone(DateTime utc, int isLocalZone) => isLocalZone == 1 ? Clock.ToLocal(utc) : utc;
}
