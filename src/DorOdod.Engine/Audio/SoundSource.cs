namespace DorOdod.Engine;

/// <summary>Plays its own <see cref="Clip"/> and any number of overlapping one-shots, all at its volume.</summary>
public sealed class SoundSource
{
    Voice? current;

    /// <summary>From 0 to 1; reaches what is already playing.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>The speed of playing; 1 is the clip's own.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether <see cref="Clip"/> starts again at its end. One-shots never do.</summary>
    public bool Loop { get; set; }

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public Sound? Clip { get; set; }

    public bool IsPlaying => Mixer.VoicesOf(this).Exists(voice => !voice.Paused);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of an earlier playing.</summary>
    public void Play()
    {
        current?.End();
        current = Clip == null ? null : Mixer.Start(new Voice(this, Clip, 1, isOneShot: false));
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOnce(Sound? clip, float volume = 1)
    {
        if (clip != null)
            Mixer.Start(new Voice(this, clip, volume, isOneShot: true));
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Mixer.VoicesOf(this).ForEach(voice => voice.End());

    public void Pause() => Mixer.VoicesOf(this).ForEach(voice => voice.Paused = true);

    public void UnPause() => Mixer.VoicesOf(this).ForEach(voice => voice.Paused = false);
}
