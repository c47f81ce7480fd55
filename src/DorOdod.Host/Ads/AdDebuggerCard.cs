/*
 * Shows what AdPlayer has recorded and lets a developer choose how its next request ends. The
 * summary is formatted once, while the card is built, so requests made later do not appear until
 * it is opened again; a click rewrites just the button's label. The choice lives in AdPlayer.Next,
 * which Play sets back to Plays with each request.
 */
namespace DorOdod.Host;

/// <summary>For developers: what the game has asked of the simulated network, and a switch that spoils the next request.</summary>
static class AdDebuggerCard
{
    public static void Open(DesktopHost host)
    {
        Label choice = null!;
        Dialog(host, "AdDebugger", "Simulated ads", null,
            Text(Summary(host.Ads), 28).Sized(520, 340).At(0, 80).Set<Label>(label => label.Align = Align.Start),
            Text("The next request:", 28).Sized(520, 44).At(0, -136),
            WideButton(Describe(host.Ads.Next), Green, ChooseNext).At(0, -226).Named("NextOutcome").Ref(out choice));

        void ChooseNext()
        {
            // Steps to the following value and wraps from the last to the first, which relies on
            // values that run from 0 without gaps.
            host.Ads.Next = (AdOutcome)(((int)host.Ads.Next + 1) % Enum.GetValues<AdOutcome>().Length);
            choice.Text = Describe(host.Ads.Next);
        }
    }

    static string Summary(AdPlayer ads) => $"""
        Network: {(ads.IsPrepared ? "started" : "not started")}
        Videos asked for: {ads.Requested.Count(ad => ad.IsRewarded)}
        Interstitials asked for: {ads.Requested.Count(ad => !ad.IsRewarded)}
        Last placement: {ads.Requested.LastOrDefault()?.Placement ?? "none"}
        First eCPM: {ads.FirstEcpm}
        Banner: {(ads.ShowsBanner ? "on" : "off")}
        """;

    static string Describe(AdOutcome outcome) => outcome switch
    {
        AdOutcome.FailsToLoad => "Fails to load",
        AdOutcome.FailsToShow => "Fails to show",
        AdOutcome.NeverAnswers => "Never answers",
        _ => "Plays",
    };
}
