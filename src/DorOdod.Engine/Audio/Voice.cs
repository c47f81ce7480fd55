namespace DorOdod.Engine;

/// <summary>One playing of one clip. The main thread starts, pauses and ends it; the sound device's thread moves it along.</summary>
sealed class Voice(SoundSource source, Sound clip, float volume, bool isOneShot)
{
    readonly double dueToEnd = Clock.RealTime + clip.Length;
    double position;
    float gain = source.Volume * volume;
    volatile bool heard;
    volatile bool ended = clip.Frames == 0;
    volatile bool paused;

    public SoundSource Source => source;

    public Sound Clip => clip;

    public bool Loops => !isOneShot && source.Loop;

    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    /// <summary>Without a sound device nothing moves a voice along, so there it ends by the clock.</summary>
    public bool IsOver => ended || (!heard && !paused && !Loops && Clock.RealTime >= dueToEnd);

    public void End() => ended = true;

    /// <summary>Adds the next stretch to a stereo buffer, resampled. A change of volume slides, so that it does not click.</summary>
    public void MixInto(Span<float> stereo)
    {
        if (ended || paused)
            return;
        heard = true;
        var (frames, channels, count) = (clip.Frames, clip.Channels, stereo.Length / 2);
        var step = (double)clip.SampleRate / Mixer.SampleRate * Math.Max(0, source.Pitch);
        var samples = clip.DecodedUpTo(((int)Math.Min(position + step * count, frames) + 2) * channels);
        var right = Math.Min(1, channels - 1);
        var loops = Loops;
        var target = source.Volume * volume;
        for (var i = 0; i < count && position < frames; i++)
        {
            var frame = (int)position;
            var here = frame * channels;
            var next = frame + 1 < frames ? here + channels : loops ? 0 : here;
            var between = (float)(position - frame);
            var scale = float.Lerp(gain, target, (float)i / count) / short.MaxValue;
            stereo[2 * i] += float.Lerp(samples[here], samples[next], between) * scale;
            stereo[2 * i + 1] += float.Lerp(samples[here + right], samples[next + right], between) * scale;
            position += step;
            if (loops && position >= frames)
                position %= frames;
        }
        gain = target;
        if (position >= frames)
            ended = true;
    }
}
