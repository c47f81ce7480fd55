/*
 * Checks the services that advertising partners call, which answer without a player's header. An
 * ad request yields a token, and a visit to a campaign link with that token is counted for the
 * player whose ad ID was sent. The material service is checked against the key and placements in
 * the game's own configuration.
 */
namespace DorOdod.Server.Tests;

public class PartnerTests : ServerTest
{
    // Worked out with openssl. The empty country is sent but not signed.
    const string Signature = "9EF578A9578B4309DFED65CFB318A64CF0F78530E7D9805AF3E8EB45A2CFE936";

    [Fact]
    public void ASignedAdRequestTargetsOneCampaignWhoseVisitCountsForThatPlayerToday()
    {
        // Player logs in with the ad ID "ad-" plus its device ID, which is how this request is
        // matched to the player of device-1.
        var answer = AdRequest("ad-device-1");
        Assert.Equal("0", answer["code"].Text);
        Assert.Single(answer["data"]["target_list"].Items, campaign => campaign["target"].Flag);
        var token = answer["data"]["token"].Text;

        // Neither visit may count: the first has the right token but the /i/ path, the second the
        // /cm/ path but a forged token.
        Player.Fetch($"{Server.Url}/i/11?url=shop&rta_token={token}");
        Player.Fetch($"{Server.Url}/cm/11?url=shop&rta_token=forged");
        Assert.Equal(0, Visits(Player));

        Player.Fetch($"{Server.Url}/cm/11?url=shop&rta_token={token}");
        Assert.Equal((1, 0), (Visits(Player), Visits(LogIn("device-2", "US"))));
        Clock.Advance(days: 1);
        Assert.Equal(0, Visits(Player));

        static double Visits(Player player) => player.Get("game/api/game/lazada/query").Data.Number;
    }

    /// <summary>
    /// The constant signature was made for ad-device-1, so changing nothing but the ad ID must
    /// invalidate it.
    /// </summary>
    [Fact]
    public void AnAdRequestChangedAfterSigningIsRefused() => Assert.Equal("InvalidSignature", AdRequest("ad-device-2")["code"].Text);

    [Fact]
    public void TheMaterialServiceAnswersTheKeyAndPlacementsOfTheClientConfiguration()
    {
        var config = Player.GameConfig("client_json")["OKSpin"];

        Assert.Equal(403, Materials("wrong").Code);
        Assert.Equal(
            [config["home"]["Placement"].Text, config["offerwall"]["Placement"].Text],
            Materials(config["AppKey"].Text).Data.Items.Select(entry => entry["placement_id"].Text));

        Answer Materials(string key) => Player.Read(Player.Fetch($"{Server.Url}/v1/materials/get?app_key={key}"));
    }

    /// <summary>
    /// The signature is fixed, so changing a signed parameter here means working it out anew.
    /// </summary>
    Answer AdRequest(string gaid) => Player.Read(Player.Fetch(
        $"{Server.Url}/rest/marketing/rta/adrequest?app_key=123456&timestamp=1700000000000&sign_method=sha256&country="
        + $"&member_id=123456789&gaid={gaid}&campaign_id_list=%5B%2211%22%2C%2222%22%5D&sign={Signature}"));
}
