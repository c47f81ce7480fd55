/*
 * Checks the notices that enter_sdk returns when the game starts. One test follows each
 * promotion's picture and link with plain requests that carry no header, and the other reads the
 * announcements after switching the player's language.
 */
namespace DorOdod.Server.Tests;

public class NoticeTests : ServerTest
{
    [Fact]
    public async Task ThePromotionsArePostersOfSampleAppsWhoseLinksLeadToAPageThatSaysSo()
    {
        var promotions = Player.Post("game/api/game/enter_sdk", "{}").Data["popUpAdVOList"].Items;

        Assert.Equal(2, promotions.Select(promotion => promotion["prdId"].Text).Distinct().Count());
        // Distinct sort numbers leave no ties, so the order of the posters is unambiguous.
        Assert.Equal(promotions.Count, promotions.Select(promotion => promotion["sort"].Number).Distinct().Count());
        foreach (var promotion in promotions)
        {
            Assert.StartsWith("example.", promotion["pkgName"].Text);
            using var picture = Player.Fetch(promotion["image"].Text);
            Assert.Equal("image/png", picture.Content.Headers.ContentType?.MediaType);
            // The page must still answer when a query is appended to the link it was handed out
            // with.
            using var page = Player.Fetch(promotion["oneLinkUrl"].Text + "?pid=sample&af_c_id=dorodod");
            Assert.Contains("is a sample app", await page.Content.ReadAsStringAsync(TestContext.Current.CancellationToken));
        }
    }

    [Fact]
    public void TheAnnouncementsAreInThePlayersLanguageAndTheMarqueeHasItsInterval()
    {
        // The language changes after login, so the texts must follow the header of the request and
        // not the language given at login.
        Player.Header["language"] = "ru";
        var notices = Player.Post("game/api/game/enter_sdk", "{}").Data["announceConfig"];

        Assert.Contains("ферму", notices["marquee"]["content"].Text);
        Assert.Equal(180, notices["marquee"]["interval"].Number);
        Assert.StartsWith("Монеты", notices["popUpAnnounce"]["content"].Text);
    }
}
