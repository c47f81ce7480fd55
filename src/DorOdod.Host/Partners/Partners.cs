namespace DorOdod.Host;

/// <summary>
/// The apps, the shop and the placements that the game sends the player to. Each is a simulated card, which takes the focus from the
/// game while it is open, as another app would.
/// </summary>
sealed class Partners(DesktopHost host)
{
    const string InstalledPrefix = "host_installed_";
    const double VisitTimeoutSeconds = 4;

    readonly HashSet<string?> placements = [];
    int placementsOpened;

    public bool IsInstalled(string? package) => Settings.Has(InstalledPrefix + package);

    /// <summary>Answers with success for an app of ours. For any other its store link is opened, and the answer is failure.</summary>
    public void OpenApp(string? package, string? storeLink, Answer answer)
    {
        var app = Array.Find(PartnerApp.All, app => app.Package == package);
        if (app != null)
            Launch(app);
        else
            Links.OpenWeb(storeLink);
        answer.Status(app != null);
    }

    /// <summary>The click link is followed only when it leads to the reward server, which stands in for the shop.</summary>
    public void OpenShop(string? clickUrl)
    {
        var card = Visit(PartnerCard.OfShop(host.Texts));
        if (clickUrl != null && host.Account.IsOnServer(clickUrl))
            Http.Send(new HttpRequest(clickUrl) { Timeout = VisitTimeoutSeconds }, _ => card.AllowReturn());
        else
            card.AllowReturn();
    }

    public void Prepare(string[] placementIds)
    {
        placements.UnionWith(placementIds);
        foreach (var id in placementIds)
            Bridge.SendMessage(Answer.Receiver, "OnOkSpinReady", id);
    }

    public bool IsReady(string? placement) => placements.Contains(placement);

    /// <summary>A placement features the apps in turn.</summary>
    public void OpenPlacement(string? placement)
    {
        if (IsReady(placement))
            Launch(PartnerApp.All[placementsOpened++ % PartnerApp.All.Length]);
        else
            Log.Warning($"The placement \"{placement}\" is not ready.");
    }

    void Launch(PartnerApp app)
    {
        Settings.SetInt(InstalledPrefix + app.Package, 1);
        var card = Visit(PartnerCard.OfApp(app, host.Texts));
        host.Account.Tell("open_app", new { pkgName = app.Package }, card.AllowReturn);
    }

    PartnerCard Visit(Node card) => host.Show(card).Need<PartnerCard>();
}
