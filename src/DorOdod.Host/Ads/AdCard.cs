/*
 * Runs an advertisement's clock and reports by events whether it was clicked, closed early or
 * watched to the end. Template has to come first, since it fills the fields that the later steps
 * use and attaches the card to its node. OnFrame then advances elapsed, ShowTime displays it, and
 * End closes the card for either ending.
 */
namespace DorOdod.Host;

/// <summary>The full-screen card that stands for an advertisement: a short film, a countdown and a close button.</summary>
public sealed class AdCard : Component
{
    const string Jingle = "Sounds/Reward/VideoJingle";

    // The game's own setting for its effects, which the host honours.
    const string VolumeKey = "soundVolume";

    static readonly Color Dusk = Color.Hex(0x4A57B8), Sunset = Color.Hex(0xB06FC4);

    readonly Ad ad;
    readonly SoundSource speaker = new();
    FarmFilm film = null!;
    Label countdown = null!;
    Picture progress = null!;
    Node close = null!;
    float elapsed;

    internal AdCard(Ad ad) => this.ad = ad;

    internal event Action? Clicked, Abandoned, Finished;

    /// <summary>
    /// The click handlers read the events only when they run, so subscribers may be added after the
    /// tree is built.
    /// </summary>
    internal Node Template(HostTexts texts) => new Node("AdCard",
        Wallpaper(Dusk, Sunset),
        Art("UI/Header/video", 484, 286).At(0, 455),
        Box(Panel, FarmFilm.Template().Ref(out film).OnClick(() => Clicked?.Invoke()).At(0, -12)).Sized(690, 640).At(0, -50),
        Ribbon(texts[ad.IsRewarded ? "video_title" : "ad_title"]).At(0, 270),
        Box(Outlined(Cream, 20), ProgressFill().Ref(out progress)).Sized(560, 40).At(-24, -430),
        Art(ad.IsRewarded ? "UI/Icon/gift" : "UI/Icon/clock", 96, 96).At(262, -424),
        Caption(texts[ad.IsRewarded ? "video_hint" : "break_hint"], 32).Sized(680, 92).At(0, -522),
        Caption(texts["video_note"], 22).Tinted(Cream).Sized(680, 62).Bottom(30),
        Box(Glossy(Gold, 46), Caption("", 52).Fill().Ref(out countdown)).Sized(92, 92).TopLeft(24, 24),
        CloseButton(() => End(Abandoned)).TopRight(24, 24).Ref(out close)).With(this);

    protected override void OnCreate()
    {
        film.Node.Need<Button>().ShowsState = false;
        speaker.PlayOnce(Resources.Load<Sound>(Jingle), Settings.GetFloat(VolumeKey, 1));
        ShowTime();
    }

    protected override void OnFrame()
    {
        elapsed += Clock.Delta;
        // Comes before the check, so a card that lingers after its end rests on a full bar.
        ShowTime();
        if (elapsed >= ad.Seconds)
            End(Finished);
    }

    protected override void OnDestroy() => speaker.Stop();

    static Node ProgressFill() => Box(new BoxStyle(Green.Lighter(0.35f), 14) { FillBottom = Green }).Fill(6);

    void ShowTime()
    {
        var share = Math.Min(1, elapsed / ad.Seconds);
        // Rounds up: 1.2 seconds into a 3 second video, 1.8 are left and it reads 2. The last
        // frame still reads 1, not 0.
        countdown.Text = $"{Math.Max(1, MathF.Ceiling(ad.Seconds - elapsed))}";
        progress.FillAmount = share;
        film.Seek(share);
    }

    /// <summary>The card may stay a moment longer, but it can end only once.</summary>
    void End(Action? ending)
    {
        // Both ways to end are shut before the event is raised: the clock in OnFrame and the close
        // button.
        Enabled = false;
        close.Active = false;
        ending?.Invoke();
    }
}
