namespace DorOdod.Host;

/// <summary>A desktop has no share sheet: the invitation goes to the clipboard, and the server invents a friend who takes it up.</summary>
static class Invitation
{
    const float NoticeSeconds = 2.5f, FadeSeconds = 0.25f;
    const string NoticeName = "ShareNotice";

    public static void Share(DesktopHost host, JsonNode? config, Answer answer)
    {
        var content = config.TextOf("ShareContent") is { Length: > 0 } own ? own : config.TextOf("ShareContentDefault");
        Device.Current.Clipboard = $"{content}\n{host.Texts["invite_code"]}: {config.TextOf("inviteCode")}".Trim();
        ShowNotice(host);
        host.Account.Tell("share", new { }, () => answer.Status(true));
    }

    static void ShowNotice(DesktopHost host)
    {
        host.Node.Find(NoticeName)?.Destroy();
        var notice = Box(Panel,
            Art("UI/Icon/link", 84, 84).Left(28, 6),
            Text(host.Texts["invite_copied"], 28).Fill(128, 14, 28, 26)).Sized(640, 150).Top(130).Named(NoticeName).With(new Overlay { OverPage = true });
        host.Node.Add(notice.Ordered(CardOrder).PoppingUp());
        notice.FadeTo(0, FadeSeconds).Delayed(NoticeSeconds).OnComplete(notice.Destroy);
    }
}
