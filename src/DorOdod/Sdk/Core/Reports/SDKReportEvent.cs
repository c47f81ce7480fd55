/*
 * Holds the event names that SDKReport and its callers send.
 */
namespace DorOdod;

/// <summary>The analytics events of the core.</summary>
public static class SDKReportEvent
{
    /// <summary>
    /// This name and the next two differ from their fields, so renaming those fields leaves the
    /// sent name alone.
    /// </summary>
    public const string login = "sdk_login";
    public const string adRebate = "ad_rebate";
    public const string double_reward = "sdk_double_reward";
    /// <summary>
    /// From here on nameof ties the sent name to the field, so a rename changes the event.
    /// </summary>
    public const string online_time = nameof(online_time);
    public const string achievement_ad_click = nameof(achievement_ad_click);
    public const string achievement_ad_show = nameof(achievement_ad_show);
    public const string achievement_ad_success = nameof(achievement_ad_success);
    public const string achievement_ad_failed = nameof(achievement_ad_failed);
    public const string game_pass = nameof(game_pass);
    public const string game_in = nameof(game_in);
    /// <summary>
    /// A prefix: TrackKeyEvent appends the milestone's number, starting at 1.
    /// </summary>
    public const string key_event = nameof(key_event);
    public const string reward_get = nameof(reward_get);
    public const string page_take = nameof(page_take);
    public const string lucky_wheel_play = nameof(lucky_wheel_play);
}
