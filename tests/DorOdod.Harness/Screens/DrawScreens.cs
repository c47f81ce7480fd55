namespace DorOdod.Harness.Screens;

/// <summary>The lucky draw, its tour and its rules.</summary>
public static class DrawScreens
{
    /// <summary>A player who has been shown the tour.</summary>
    public static Setup Toured => new() { Settings = { [KQLuckyDrawPhoneView.GuideKey] = 1 } };

    /// <summary>A player who has been shown the tour, where the server offers no visit to the shop.</summary>
    public static Setup CheckInOnly => Toured with { Configure = config => config.LuckyDraw.ShopVisit = false };

    /// <summary>The title of the server's activity in English; a device that has stored another starts the activity over.</summary>
    public const string Title = "Lucky Draw";

    /// <summary>A player in Thailand who has opened the draw before, and is half way to both prizes with no key left.</summary>
    public static TestGame HalfWay(TestGame game)
    {
        Draw(game).ClosePages();
        (KQLuckyDrawPhoneModel.phonekey, KQLuckyDrawPhoneModel.lazadakey, KQLuckyDrawPhoneModel.keyCount) = (5, 12, 0);
        return Draw(game);
    }

    public static TestGame Draw(TestGame game) => game.ClosePages().Tap("LuckyDrawEntrance").WaitFor("drawBtn").Wait(0.5f);

    /// <summary>The tour at its step on the two prizes, after its free draw.</summary>
    public static TestGame TourAtPrizes(TestGame game) =>
        Draw(game).Tap("TextBg").Tap("drawBtn").WaitFor("TipsOk", atMost: 20).Wait(0.6f).Tap("TipsOk").Wait(0.3f);

    public static TestGame Won(TestGame game) => Draw(game).Tap("drawBtn").WaitFor("TipsOk", atMost: 20).Wait(0.6f);

    public static TestGame Running(TestGame game) => Draw(game).Tap("drawBtn").Wait(1.5f);

    public static TestGame Rules(TestGame game) => Draw(game).Tap("peraturanBtn").Wait(0.6f);
}
