namespace DorOdod.Engine;

/// <summary>A sound clip. Samples run from -1 to 1, and a frame is one sample for each channel.</summary>
public sealed class Sound
{
    const int DecodeAhead = 8192;

    readonly Lock gate = new();
    readonly SoundData data;
    short[]? samples;
    int decoded;

    /// <summary>A clip of the given samples, channels interleaved.</summary>
    public Sound(string name, float[] samples, int sampleRate, int channels = 1)
        : this(name, SoundData.FromSamples([.. samples], sampleRate, channels))
    {
    }

    Sound(string name, SoundData data) => (Name, this.data) = (name, data);

    public string Name { get; }

    public int SampleRate => data.SampleRate;

    public int Channels => data.Channels;

    public int Frames => data.Frames;

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The clip in a WAV, Ogg Vorbis or MP3 file, whatever its name says; null for anything else.</summary>
    public static Sound? Decode(byte[] bytes, string name) => SoundData.Open(bytes) is { } data ? new Sound(name, data) : null;

    /// <summary>Fills a buffer with interleaved samples from a frame on, and with silence past the end.</summary>
    public void GetSamples(Span<float> buffer, int firstFrame = 0)
    {
        var first = Math.Clamp(firstFrame, 0, Frames) * Channels;
        var source = DecodedUpTo(first + buffer.Length).AsSpan(first);
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] = i < source.Length ? source[i] / (float)short.MaxValue : 0;
    }

    internal static Sound? Load(string resourcePath) =>
        Assets.Find(resourcePath, ".wav", ".ogg", ".mp3") is { } file
            ? Decode(File.ReadAllBytes(file), Path.GetFileName(resourcePath))
            : null;

    /// <summary>
    /// All the samples, of which at least the first <paramref name="count"/> are ready. Decoding keeps just ahead of
    /// whoever reads, so music is decoded on the sound device's thread while it plays for the first time.
    /// </summary>
    internal short[] DecodedUpTo(int count)
    {
        lock (gate)
        {
            samples ??= new short[Frames * Channels];
            while (decoded < Math.Min(count, samples.Length))
                DecodeMore(samples.AsSpan(decoded));
            return samples;
        }
    }

    void DecodeMore(Span<short> rest)
    {
        var chunk = data.Read(Math.Min(DecodeAhead / Channels * Channels, rest.Length));
        for (var i = 0; i < chunk.Length; i++)
            rest[i] = (short)(Math.Clamp(chunk[i], -1, 1) * short.MaxValue);
        // A file that breaks off is silent from there on.
        decoded += chunk.IsEmpty ? rest.Length : chunk.Length;
    }
}
