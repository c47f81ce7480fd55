using DorOdod.Server;

namespace DorOdod.Harness.Screens;

/// <summary>The offer wall, its guide, its rules, the featured offer and the home banner.</summary>
public static class OfferScreens
{
    const string GuideKey = "had_show_GuideView_IntegralWall";

    /// <summary>A player who has seen the wall's guide.</summary>
    public static Setup Regular => new() { Settings = { [GuideKey] = 1 } };

    public static Setup Coins => Regular with { Configure = static config => config.OfferWall.Cash = false };

    /// <summary>Every invented app on the wall, and two banners between them.</summary>
    public static Setup Long => Regular with
    {
        Configure = static config =>
        {
            config.OfferWall.Offers = ["fishing", "bakery", "garden", "words", "kitten", "rocket"];
            config.OfferWall.Banners = new() { ["rocket"] = 1, ["kitten"] = 3 };
        },
    };

    public static Setup Empty => Regular with
    {
        Configure = static config => (config.OfferWall.Offers, config.OfferWall.Banners, config.Promotions.WallTile) = ([], [], ""),
    };

    public static TestGame Wall(TestGame game) => game.LogIn().Open(() => KQIntegralWallModel.Instance.Show(listener: null)).Wait(0.6f);

    /// <summary>Back from the first app, with its install task and its first level task done.</summary>
    public static TestGame Visited(TestGame game) => Wall(game).Tap(InstallButton(game)).ReturnFromPartner().Wait(0.6f);

    /// <summary>The first task's button of the first offer.</summary>
    public static Node InstallButton(TestGame game) => KQGuideView_IntegralWall.FirstTaskButton(game.Shown<KQIntegralWallView>()!)!.Node;

    /// <summary>A task's line in the first offer on the wall.</summary>
    public static Node TaskLine(TestGame game, int index) =>
        game.Shown<KQIntegralWallView>()!.GameItemContent.Children[1].Need<KQIntegralWallItem>().task_content.Children[3 + index];

    public static TestGame Rules(TestGame game) => Wall(game).Tap("helpBtn");

    public static TestGame Featured(TestGame game) => game.LogIn().Open(() =>
        KQIntegralWallHomeModel.Instance.Show(KQIntegralWallModel.Instance.integralWallConfig!.withdrawItems![0], null)).Wait(0.6f);

    /// <summary>The featured offer, once the wall's configuration has been fetched as the entrance fetches it.</summary>
    public static TestGame FeaturedFromServer(TestGame game)
    {
        game.LogIn().Open(() => KQIntegralWallModel.Instance.ReqConfig(null, null)).Wait(0.3f);
        return Featured(game);
    }

    public static TestGame HomeBanner(TestGame game) => ShellScreens.Home(game).Wait(1);
}
