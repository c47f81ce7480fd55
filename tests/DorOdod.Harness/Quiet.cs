namespace DorOdod.Harness;

public static class Quiet
{
    /// <summary>
    /// Without the bonus pool and the daily bonus, which open by themselves on every day after the first, for scenarios about something
    /// else that cross a day.
    /// </summary>
    public static Setup WithoutDailyPages(this Setup setup) => setup with
    {
        Configure = config =>
        {
            setup.Configure?.Invoke(config);
            (config.Switches["bonus_pool"], config.Switches["daily_bonus"]) = (0, 0);
        },
    };
}
