/*
 * Holds the catalogue of the game's screens, each with a name, the steps that lead to it and,
 * where needed, a start of its own. Visit looks an entry up by name, starts a scenario from its
 * setup in the wanted locale, runs the steps, lets the screen settle and passes the game to the
 * caller's check. RandomPlayer draws from the same catalogue, choosing by name prefix and by the
 * lack of a setup, so names and setups steer more than the gallery itself.
 */
using DorOdod.Harness.Screens;

namespace DorOdod.Harness;

/// <summary>A screen, and how a scenario gets to it from the start of the game.</summary>
/// <param name="Stir">What keeps the screen busy in the benchmark at each frame, beyond its own motions.</param>
public sealed record GalleryScreen(string Name, Action<TestGame> Open, Setup? Setup = null, Action<TestGame, int>? Stir = null);

/// <summary>Every screen of the game. The tests draw and check each; the benchmark times each.</summary>
public static class Gallery
{
    /// <summary>
    /// Names must be unique, because Visit finds them with Single. An entry without a Setup whose
    /// prefix is not kit-, framework-, road-, dev-, core- or play- is also opened by RandomPlayer
    /// from wherever its game happens to be: "slot" is, while "wheel" is not, as it has a Setup.
    /// Nothing runs when the array is built; the steps run when Open is called. Waits inside the
    /// steps pick the moment that is seen, and Visit adds 0.6 to them: "slot-spinning" is looked at
    /// 2.1 seconds after Spin returns, "slot-stopped" at 5.35.
    /// </summary>
    public static readonly GalleryScreen[] Screens =
    [
        new("kit-controls", KitScreens.Controls),
        new("kit-dialog", KitScreens.RewardDialog),
        new("kit-scripts", KitScreens.Scripts),
        new("road-guide", RoadScreens.Guide),
        new("road-forced-guide", RoadScreens.ForcedGuide),
        new("road-tour", RoadScreens.Tour),
        new("road-rules", RoadScreens.Rules),
        new("road-long-list", RoadScreens.LongList),
        new("road-rate", game => game.LogIn().Open(KQRateView.ShowView)),
        new("road-console", RoadScreens.Console),
        new("shell-load", ShellScreens.Loading, new() { Boots = false }),
        new("shell-offline", ShellScreens.Offline, new() { Boots = false }),
        new("shell-home", game => ShellScreens.Home(game), new() { Level = 27 }),
        new("shell-settings", game => ShellScreens.Settings(game)),
        new("shell-languages", game => ShellScreens.Settings(game).Tap("Language")),
        new("shell-privacy", game => ShellScreens.Settings(game).Tap("#BtnPrivacy")),
        new("shell-won", game => game.SolveLevel().ClosePages()),
        new("shell-first-win", _ => PanelManager.ShowPanel("win")),
        new("shell-hint", _ => GW_GAME_PLAY.instance.ShowHintPoupup()),
        new("shell-no-hints", game => game.Open(GW_GAME_PLAY.instance.ShowHintPoupup).Tap("bUseHint")),
        new("shell-games", game => ShellScreens.Packs(game).Tap("bBack")),
        new("shell-packs", game => ShellScreens.Packs(game)),
        new("shell-levels", game => ShellScreens.Packs(game).Tap("pack0"), new() { Level = 987 }),
        new("framework-modal", FrameworkScreens.SimpleModal),
        new("framework-panel-modal", FrameworkScreens.PanelModal),
        new("framework-toasts", FrameworkScreens.Toasts),
        new("framework-loading", FrameworkScreens.Loading),
        new("framework-spotlight", FrameworkScreens.Spotlight),
        new("framework-coins", FrameworkScreens.Coins),
        new("fragments-wheel", FragmentScreens.SpinsUsed),
        new("fragments-free-spin", game => FragmentScreens.Wheel(game)),
        new("fragments-reward", FragmentScreens.Reward),
        new("fragments-rules", FragmentScreens.Rules),
        new("fragments-calendar", FragmentScreens.CalendarInUse),
        new("fragments-checked-in", FragmentScreens.CheckedIn),
        new("wheel-guide", game => WheelScreens.Wheel(game)),
        new("wheel", game => WheelScreens.Wheel(game).Wait(3), WheelScreens.Regular),
        new("wheel-stopped", WheelScreens.Stopped, WheelScreens.Regular),
        new("reward-coins", WheelScreens.Coins),
        new("reward-cash", WheelScreens.Cash),
        new("scratch-locked", game => ScratchScreens.Card(game)),
        new("scratch-guide", game => ScratchScreens.Unlocked(game)),
        new("scratch-half", game => ScratchScreens.Scratch(ScratchScreens.Unlocked(game), 3), ScratchScreens.Seasoned, ScratchScreens.KeepScratching),
        new("scratch-won", game => ScratchScreens.Scratch(ScratchScreens.Unlocked(game), 6).Wait(0.3f), ScratchScreens.Seasoned),
        new("scratch-tomorrow", ScratchScreens.UsedUp),
        new("slot", game => ScratchScreens.Slot(game)),
        new("slot-spinning", game => ScratchScreens.Spin(game).Wait(1.5f), Stir: ScratchScreens.KeepSpinning),
        new("slot-stopped", game => ScratchScreens.Spin(game).Wait(4.75f)),
        new("envelope-closed", game => WheelScreens.ClosedEnvelope(game)),
        new("envelope-cash", game => WheelScreens.Envelope(game)),
        new("envelope-coins", game => WheelScreens.Envelope(game), new() { Configure = config => config.Envelope.Cash = false }),
        new("play-first", _ => { }),
        new("play-small", BoardScreens.WrongMove, new() { Level = 7 }),
        new("play-largest", BoardScreens.HalfDrawn, new() { Level = 999 }),
        new("play-won", BoardScreens.Won, new() { Level = 35 }),
        new("play-editor", BoardScreens.Editor),
        new("core-toast", _ => KQToastView.ShowWithdrawSuccess()),
        new("core-loading", _ => KQSDKCommon.ShowLoading()),
        new("core-ad-loading", game => game.NextAd(DorOdod.Host.AdOutcome.NeverAnswers).Open(() => AdModel.PlayVideo("Gallery")).Wait(1)),
        new("host-video", HostScreens.Video),
        new("host-interstitial", HostScreens.Interstitial),
        new("host-app", HostScreens.PartnerApp),
        new("host-shop", HostScreens.Shop),
        new("host-wallet", HostScreens.Wallet),
        new("host-invitation", HostScreens.Invitation),
        new("host-banner", HostScreens.Banner, new() { Boots = false }),
        new("host-debugger", HostScreens.AdDebugger),
        new("dating-list", game => DatingScreens.List(game), DatingScreens.Courting),
        new("dating-list-tired", game => DatingScreens.Tired(game), DatingScreens.Courting),
        new("dating-select", game => DatingScreens.Select(game), DatingScreens.Courting),
        new("dating-click", game => DatingScreens.Hearts(game), DatingScreens.Courting),
        new("dating-closely", game => DatingScreens.Closely(game), DatingScreens.Courting),
        new("dating-night", game => DatingScreens.Night(game), DatingScreens.Courting),
        new("dating-reward", game => DatingScreens.Reward(game), DatingScreens.Courting),
        new("dating-end", game => DatingScreens.End(game), DatingScreens.Courting),
        new("dating-choice", game => DatingScreens.Choice(game), DatingScreens.Courting),
        new("dating-unlocked", game => DatingScreens.Unlocked(game), DatingScreens.Courting),
        new("dating-home-button", game => DatingScreens.HomeButton(game), DatingScreens.Courting),
        new("dating-portraits", DatingScreens.Portraits),
        new("dating-portraits-festival", DatingScreens.FestivalPortraits),
        new("cashout-email", game => CashOutScreens.Begin(game), CashOutScreens.In("DE")),
        new("cashout-email-send", game => CashOutScreens.Enter(CashOutScreens.Begin(game), "farmer@example.com"), CashOutScreens.In("DE")),
        new("cashout-idr", game => CashOutScreens.Begin(game), CashOutScreens.In("ID")),
        new("cashout-idr-send", game => CashOutScreens.IndonesianSend(game), CashOutScreens.In("ID")),
        new("cashout-brl-app", game => CashOutScreens.Begin(game), CashOutScreens.In("BR")),
        new("cashout-brl-next", game => CashOutScreens.Begin(game).Tap("btn_enter_cancle"), CashOutScreens.In("BR")),
        new("cashout-brl", game => CashOutScreens.BrazilianInput(game), CashOutScreens.In("BR")),
        new("cashout-brl-leave", game => CashOutScreens.BrazilianInput(game).Tap("btn_cancel"), CashOutScreens.In("BR")),
        new("cashout-thb", game => CashOutScreens.Begin(game), CashOutScreens.In("TH")),
        new("cashout-ngn", game => CashOutScreens.Begin(game), CashOutScreens.In("NG")),
        new("cashout-rub", game => CashOutScreens.StoredRussian(game), CashOutScreens.In("RU")),
        new("cashout-records", game => CashOutScreens.Records(game), CashOutScreens.In("DE")),
        new("cashout-no-records", game => game.Open(() => KQBonusPoolRecordModel.Instance.Show(listener: null))),
        new("cashout-card", game => CashOutScreens.Card(game), CashOutScreens.In("US")),
        new("cashout-no-card", game => game.Open(KQCreditCardView.ShowView)),
        new("cashout-card-guide", game => CashOutScreens.CardMask(game)),
        new("cashout-card-mask", game => CashOutScreens.CardMask(game).Wait(3), CashOutScreens.GuideSeen),
        new("cashout-questions", game => CashOutScreens.Questions(game)),
        new("cashout-answer", game => CashOutScreens.Questions(game).Tap("q0")),
    ];

    /// <summary>Opens a screen in a fresh game, lets it come to rest, and hands it to <paramref name="look"/>.</summary>
    public static void Visit(string name, string locale, Action<TestGame> look)
    {
        // The match is exact and case-sensitive. An unknown name, or one that is listed twice,
        // makes Single throw an InvalidOperationException here, before any scenario is started, so
        // a mistyped name cannot pass as a screen without problems.
        var screen = Screens.Single(screen => screen.Name == name);
        // The with expression copies the setup and changes only the locale, which matters because
        // entries share setups: the dating screens reuse Courting, and changing it in place would
        // carry one visit's locale into the next. An entry's level, country or other settings are
        // kept, but a locale of its own would be replaced. As RandomPlayer describes, a run plays
        // in a fresh copy of the program, so a number that look stores in a captured local does
        // not come back, while a captured List<string> is shared and does.
        Scenario.Run((screen.Setup ?? new()) with { Locale = locale }, game =>
        {
            // The order matters. The steps often end with a tap, which can leave the pointer over
            // a control, so it is taken away before the wait; the 0.6 seconds then give the
            // control time to return to its resting look as well as letting the screen's opening
            // motions go on. Wait hands back the game, which is what look receives. When a step
            // throws, look is not called and the exception leaves this action, unlike in
            // RandomPlayer.Visit, which swallows most failures on the way and plays on.
            screen.Open(game);
            Pointer.Leave();
            look(game.Wait(0.6f));
        });
    }
}
