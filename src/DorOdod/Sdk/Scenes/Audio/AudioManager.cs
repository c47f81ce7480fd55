namespace DorOdod;

/// <summary>Plays the reward layer's sounds, each on a source of its own from a pool. The game's sound switches do not reach it.</summary>
public sealed class AudioManager : Component
{
    const string LoopAudioPlayerName = "LoopSound", OnceAudioPlayerName = "BGMSound";

    /// <summary>The end timer of each playing source, by the id of its node.</summary>
    readonly Dictionary<int, int> audioTimeDic = [];

    readonly Dictionary<string, Sound> audioClipDic = [];

    /// <summary>The idle sources.</summary>
    readonly List<SoundPlayer> audioSourceArr = [];

    SoundPlayer? BGMAudioSource, lastAudioSource;

    public static AudioManager Instance { get; private set; } = null!;

    public static Node Template() => new Node(nameof(AudioManager)).With<AudioManager>();

    /// <summary>Short for <see cref="SoundPlay"/> at full volume.</summary>
    public static void Play(SoundName sound) => Instance.SoundPlay(sound.ToString(), 1);

    /// <summary>Plays the sound of a <see cref="SoundName"/>'s name; an unknown name is silence.</summary>
    public void SoundPlay(string audioname, float volume) => PlayClip(GetAudioClip(audioname), volume, audioname);

    public Sound? GetAudioClip(string audioname)
    {
        if (audioClipDic.TryGetValue(audioname, out var clip))
            return clip;
        clip = SDKResConfig.Instance.audioConfig.LastOrDefault(entry => entry.name.ToString() == audioname)?.clip;
        if (clip != null)
            audioClipDic[audioname] = clip;
        return clip;
    }

    public void PlayClip(Sound? clip, float volume, string name)
    {
        if (clip == null)
            return;
        lastAudioSource = audioSourceArr.LastOrDefault() ?? NewSource();
        audioSourceArr.Remove(lastAudioSource);
        PlayClipEndDestroy(clip.Length, lastAudioSource);
        Play(lastAudioSource, clip, volume, name);
    }

    /// <summary>Pauses the sound that was started last, whatever its name.</summary>
    public void SoundPause(string audioname) => lastAudioSource?.Source.Pause();

    /// <summary>Pauses everything that sounds, the game's music too.</summary>
    public void SoundAllPause() => Mixer.PauseAll();

    public void SoundStop(string audioname)
    {
        if (Node.AllBelow<SoundPlayer>().FirstOrDefault(source => source.Node.Name == audioname) is { } source)
            Discard(source);
    }

    /// <summary>Ends everything but looping music, and forgets the clips.</summary>
    public void SoundClear()
    {
        Node.AllBelow<SoundPlayer>().Where(source => source.Node.Name != LoopAudioPlayerName).ToList().ForEach(Discard);
        audioClipDic.Clear();
    }

    public void BGMPlay(string? bgmname, float volume, bool isLoop)
    {
        BGMStop();
        var clip = string.IsNullOrEmpty(bgmname) ? null : GetAudioClip(bgmname);
        PlayBGMAudioClip(clip, volume, isLoop, isLoop ? LoopAudioPlayerName : OnceAudioPlayerName);
    }

    public void BGMStop()
    {
        BGMAudioSource?.Node.Destroy();
        BGMAudioSource = null;
    }

    public void BGMPause() => BGMAudioSource?.Source.Pause();

    public void BGMUnPause() => BGMAudioSource?.Source.UnPause();

    public void BGMReplay() => BGMAudioSource?.Source.Play();

    public void BGMSetVolume(float volume) => BGMAudioSource?.Source.Volume = volume;

    public void PlayLoopBGMAudioClip(Sound? clip, float volume, string? name = null) =>
        PlayBGMAudioClip(clip, volume, isloop: true, name ?? LoopAudioPlayerName);

    public void PlayOnceBGMAudioClip(Sound? clip, float volume, string? name = null) =>
        PlayBGMAudioClip(clip, volume, isloop: false, name ?? OnceAudioPlayerName);

    /// <summary>Starts background music, which loops whatever <paramref name="isloop"/> says.</summary>
    public void PlayBGMAudioClip(Sound? clip, float volume, bool isloop, string name)
    {
        if (clip == null)
            return;
        BGMAudioSource = NewSource();
        BGMAudioSource.Source.Loop = true;
        Play(BGMAudioSource, clip, volume, name);
    }

    protected override void OnCreate()
    {
        if (Instance is { IsAlive: true })
            Node.Destroy();
        else
            Instance = this;
    }

    static void Play(SoundPlayer player, Sound clip, float volume, string name)
    {
        (player.Node.Name, player.Source.Clip, player.Source.Volume, player.Source.Pitch) = (name, clip, volume, 1);
        player.Source.Play();
    }

    SoundPlayer NewSource() => Node.Add(new Node()).Add<SoundPlayer>();

    void PlayClipEndDestroy(float audioLength, SoundPlayer source)
    {
        audioTimeDic[source.Node.Id] = TimerManager.Instance.CallActionDelta(ReturnToPool, interval: 1, count: 1, start: audioLength);

        void ReturnToPool()
        {
            audioTimeDic.Remove(source.Node.Id);
            audioSourceArr.Add(source);
        }
    }

    void Discard(SoundPlayer source)
    {
        if (audioTimeDic.Remove(source.Node.Id, out var timer))
            TimerManager.Instance.DeleteTimer(timer);
        audioSourceArr.Remove(source);
        source.Node.Destroy();
    }
}
