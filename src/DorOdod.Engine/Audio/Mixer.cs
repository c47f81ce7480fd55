namespace DorOdod.Engine;

/// <summary>Adds up everything that is playing. The sound device pulls from <see cref="Fill"/> on its own thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>One more than this ends the oldest sound that does not loop.</summary>
    public const int MaxVoices = 32;

    /// <summary>The level above which the sum is bent towards full scale, so that it never clips.</summary>
    const float Knee = 0.8f;

    // Replaced whole by the main thread and never changed, so the device's thread needs no lock to read it.
    static volatile Voice[] voices = [];

    /// <summary>A clip has begun to play, at whatever volume.</summary>
    public static event Action<Sound>? Started;

    /// <summary>The next stretch of sound: left and right samples in turn, from -1 to 1.</summary>
    public static void Fill(Span<float> stereo)
    {
        stereo.Clear();
        foreach (var voice in voices)
            voice.MixInto(stereo);
        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    /// <summary>Pauses every source; each goes on at its own <see cref="SoundSource.UnPause"/>.</summary>
    public static void PauseAll()
    {
        foreach (var voice in voices)
            voice.Paused = true;
    }

    internal static Voice Start(Voice voice)
    {
        var live = voices.Where(other => !other.IsOver).ToList();
        if (live.Count >= MaxVoices)
            live.RemoveAt(Math.Max(0, live.FindIndex(other => !other.Loops)));
        voices = [.. live, voice];
        Started?.Invoke(voice.Clip);
        return voice;
    }

    internal static List<Voice> VoicesOf(SoundSource source) => [.. voices.Where(voice => voice.Source == source && !voice.IsOver)];

    static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : float.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
