namespace DorOdod.Harness.Screens;

/// <summary>The notice that scrolls over the play window, the announcement and the pop-up promotion.</summary>
public static class NoticeScreens
{
    /// <summary>The marquee some seconds into its first pass, with its text half across the bar.</summary>
    public static TestGame Marquee(TestGame game) => game.WaitUntil(() => game.Has("Marquee/bg")).Wait(4.5f);

    public static TestGame Announcement(TestGame game) => game.LogIn().Open(() => KQAnnounceModel.Instance.Show(null));

    /// <summary>The first request fetches the picture and fails; the second shows the promotion, whose close button is there by then.</summary>
    public static TestGame Promotion(TestGame game)
    {
        game.LogIn().Open(() => KQPopUpAdModel.Instance.Show(null));
        game.WaitUntil(() => KQPopUpAdModel.Instance.popUpAdConfig is { } chosen && WebUtils.Instance.isExists(chosen.image));
        return game.Open(() => KQPopUpAdModel.Instance.Show(null)).Wait(3.5f);
    }
}
