namespace DorOdod;

/// <summary>The game side's effects, music and voice lines, and the stored switches for them. A missing clip plays nothing.</summary>
public sealed class ZAudioManager : Component
{
    const string SoundKey = "soundVolume", MusicKey = "musicVolume", ChatDelay = "play_chat";

    public Sprite? sprSoundOn, sprSoundOff, sprMusicOn, sprMusicOff;
    public List<AudioStruct> listAudioStruct = [];

    public readonly SoundSource AS_SOUND = new(), AS_MUSIC = new() { Loop = true }, AS_CHAT = new();

    static Sound? curMusicClip;
    static bool isChating;

    readonly Dictionary<AudioClipType, Sound?> audioDic = [];

    public static ZAudioManager instance { get; private set; } = null!;

    public float soundVolume { get; private set; } = 1;

    public float musicVolume { get; private set; } = 1;

    public static Node Template() => new Node(nameof(ZAudioManager)).With(new ZAudioManager
    {
        sprSoundOn = Util.LoadSprite("UI/Glyph/sound_on"),
        sprSoundOff = Util.LoadSprite("UI/Glyph/sound_off"),
        sprMusicOn = Util.LoadSprite("UI/Glyph/music_on"),
        sprMusicOff = Util.LoadSprite("UI/Glyph/music_off"),
        listAudioStruct = [.. Enum.GetValues<AudioClipType>().Select(type => new AudioStruct(type, Load($"{type}")))],
    });

    public static void PlaySound(string name, string? defaultName = null) =>
        instance.AS_SOUND.PlayOnce(Load(name) ?? (string.IsNullOrEmpty(defaultName) ? null : Load(defaultName)));

    public static void PlaySoundTap() => PlaySound("GuiTap");

    /// <summary>Switches the music, unless that piece is playing already.</summary>
    public static void PlayMusic(string name)
    {
        if (Load(name) is { } clip && clip != curMusicClip)
            instance.StartMusic(curMusicClip = clip);
    }

    /// <summary>Speaks a line, cutting off the one before, whose callback never runs.</summary>
    /// <param name="exclusive">Gives way to a line that is playing.</param>
    /// <param name="callback">Told true when the line has ended, or false at once when it is not played.</param>
    public static void PlayChat(string name, bool exclusive = false, Action<bool>? callback = null)
    {
        if ((exclusive && isChating) || Load($"Chats/{name}") is not { } clip)
        {
            callback?.Invoke(false);
            return;
        }
        StopChat();
        isChating = true;
        instance.AS_CHAT.PlayOnce(clip);
        Timer.Schedule(ChatDelay, clip.Length, () =>
        {
            isChating = false;
            callback?.Invoke(true);
        });
    }

    public static void StopChat()
    {
        instance.AS_CHAT.Stop();
        Timer.StopSchedule(ChatDelay);
        isChating = false;
    }

    public static bool IsChating() => isChating;

    public static bool IsSoundMuted() => instance.soundVolume <= 0;

    /// <summary>Silences the music until <see cref="Resume"/>.</summary>
    public static void Pause() => instance.AS_MUSIC.Volume = 0;

    public static void Resume() => instance.AS_MUSIC.Volume = instance.musicVolume;

    public Sound? GetAudioClip(AudioClipType type) => audioDic.GetValueOrDefault(type);

    public void PlaySound(AudioClipType type) => AS_SOUND.PlayOnce(GetAudioClip(type));

    public void PlayMusic(AudioClipType type) => StartMusic(GetAudioClip(type));

    /// <summary>Plays the stretch of a clip between two times in seconds.</summary>
    public void PlaySoundTime(AudioClipType type, float start, float stop)
    {
        if (GetAudioClip(type) is not { } clip || start < 0 || stop <= start)
            return;
        // Samples come interleaved, so the cut keeps the clip's channels; as one channel, a stereo cut would play twice as fast.
        var samples = new float[(int)((stop - start) * clip.SampleRate) * clip.Channels];
        clip.GetSamples(samples, (int)(start * clip.SampleRate));
        AS_SOUND.PlayOnce(new Sound($"{clip.Name}-sub", samples, clip.SampleRate, clip.Channels));
    }

    public void ChangeSoundStatus() => SetSoundStatus(StoreOpposite(SoundKey, soundVolume));

    public void ChangeMusicStatus() => SetMusicStatus(StoreOpposite(MusicKey, musicVolume));

    public void SetSoundStatus(float volume)
    {
        AS_SOUND.Volume = AS_CHAT.Volume = soundVolume = volume;
        GetSoundStatus();
    }

    public void SetMusicStatus(float volume)
    {
        AS_MUSIC.Volume = musicVolume = volume;
        GetMusicStatus();
    }

    /// <summary>The picture for the effects' state, which the settings button then shows.</summary>
    public Sprite? GetSoundStatus() => ShowStatus(GameDefine.instance.bSound, soundVolume, sprSoundOn, sprSoundOff);

    /// <summary>The picture for the music's state, which the settings button then shows.</summary>
    public Sprite? GetMusicStatus() => ShowStatus(GameDefine.instance.bMusic, musicVolume, sprMusicOn, sprMusicOff);

    protected override void OnCreate()
    {
        instance = this;
        foreach (var (type, clip) in listAudioStruct)
            audioDic.TryAdd(type, clip);
        (soundVolume, musicVolume) = (Settings.GetFloat(SoundKey, 1), Settings.GetFloat(MusicKey, 1));
    }

    protected override void OnStart()
    {
        SetSoundStatus(soundVolume);
        SetMusicStatus(musicVolume);
        PlayMusic("bgm");
    }

    static Sound? Load(string name) => Util.LoadRes<Sound>($"Sounds/{name}");

    static float StoreOpposite(string key, float volume)
    {
        var opposite = volume > 0 ? 0 : 1;
        Settings.SetFloat(key, opposite);
        Settings.Flush();
        return opposite;
    }

    // On a button that is a face with a glyph, the glyph changes; on a bare picture, the picture.
    static Sprite? ShowStatus(Button? button, float volume, Sprite? on, Sprite? off)
    {
        var status = volume > 0 ? on : off;
        var glyph = button?.Node.AllBelow<Picture>().FirstOrDefault(picture => picture.Sprite == on || picture.Sprite == off);
        (glyph ?? button?.Node.Get<Picture>())?.Sprite = status;
        return status;
    }

    void StartMusic(Sound? clip)
    {
        AS_MUSIC.Stop();
        AS_MUSIC.Clip = clip;
        AS_MUSIC.Play();
    }
}
