namespace DorOdod.Server;

/// <summary>The notice that scrolls over the play window and the one that pops up; an empty text is not shown.</summary>
public sealed class AnnouncementConfig
{
    public required string Marquee { get; set; }
    public required int MarqueeSeconds { get; set; }
    public required string PopUp { get; set; }
}

/// <summary>The announcements, which travel with the settings for the run.</summary>
internal static class Announcements
{
    public static object Describe(Call call)
    {
        var config = call.Config.Announcements;
        return new
        {
            marquee = new { content = call.Text(config.Marquee), interval = config.MarqueeSeconds },
            popUpAnnounce = new { content = call.Text(config.PopUp) },
        };
    }
}
