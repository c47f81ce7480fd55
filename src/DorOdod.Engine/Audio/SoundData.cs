using NLayer;
using NVorbis;
using static System.Buffers.Binary.BinaryPrimitives;

namespace DorOdod.Engine;

/// <summary>The format and length of a sound file, known at once, and its samples, decoded piece by piece.</summary>
sealed class SoundData(int sampleRate, int channels, long frames, SoundData.Decoder decode)
{
    /// <summary>Puts up to <paramref name="count"/> further samples at the start of the buffer and returns how many.</summary>
    public delegate int Decoder(float[] buffer, int count);

    const int MaxChannels = 8;
    const int MaxSampleRate = 384_000;
    const int MaxSamples = 64 * 1024 * 1024;
    const int ChunkHeaderSize = 8;
    const int WaveInteger = 1, WaveFloat = 3, WaveExtensible = 0xFFFE;

    float[] buffer = [];

    public int SampleRate => sampleRate;

    public int Channels => channels;

    public int Frames => (int)frames;

    bool IsSane => sampleRate is > 0 and <= MaxSampleRate && channels is > 0 and <= MaxChannels
        && frames > 0 && frames <= MaxSamples / channels;

    public static SoundData FromSamples(float[] samples, int sampleRate, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        return new SoundData(sampleRate, channels, samples.Length / channels, Sequence(index => samples[index]));
    }

    /// <summary>Null when the bytes are no sound file.</summary>
    public static SoundData? Open(byte[] bytes)
    {
        try
        {
            var data = bytes.AsSpan().StartsWith("RIFF"u8) ? OpenWave(bytes)
                : bytes.AsSpan().StartsWith("OggS"u8) ? OpenOgg(bytes)
                : OpenMpeg(bytes);
            return data is { IsSane: true } ? data : null;
        }
        catch (Exception)
        {
            // Decoders answer a malformed file with every kind of exception.
            return null;
        }
    }

    /// <summary>The next samples, valid until the next call; none at the end of the file or where it is damaged.</summary>
    public ReadOnlySpan<float> Read(int count)
    {
        if (buffer.Length < count)
            buffer = new float[count];
        try
        {
            return buffer.AsSpan(0, decode(buffer, count));
        }
        catch (Exception)
        {
            return [];
        }
    }

    // Starting the Vorbis decoder takes several frames' time, so the format and length are read straight from the
    // first and the last page, and the decoder starts on the thread that first needs samples.
    static SoundData? OpenOgg(byte[] bytes)
    {
        const int SegmentCountOffset = 26, GranuleOffset = 6, ChannelsOffset = 11, SampleRateOffset = 12;
        var header = bytes.AsSpan(SegmentCountOffset + 1 + bytes[SegmentCountOffset]);
        if (!header.StartsWith("\u0001vorbis"u8))
            return null;
        var frames = ReadInt64LittleEndian(bytes.AsSpan(bytes.AsSpan().LastIndexOf("OggS\0"u8) + GranuleOffset));
        VorbisReader? reader = null;
        return new SoundData(ReadInt32LittleEndian(header[SampleRateOffset..]), header[ChannelsOffset], frames,
            (buffer, count) => (reader ??= new VorbisReader(new MemoryStream(bytes))).ReadSamples(buffer, 0, count));
    }

    static SoundData OpenMpeg(byte[] bytes)
    {
        var file = new MpegFile(new MemoryStream(bytes));
        var frames = file.Length / sizeof(float) / file.Channels;
        return new SoundData(file.SampleRate, file.Channels, frames, (buffer, count) => file.ReadSamples(buffer, 0, count));
    }

    static SoundData? OpenWave(byte[] bytes)
    {
        var format = FindChunk(bytes, "fmt "u8).AsSpan();
        var data = FindChunk(bytes, "data"u8);
        var encoding = ReadUInt16LittleEndian(format);
        var channels = ReadUInt16LittleEndian(format[2..]);
        var sampleRate = ReadInt32LittleEndian(format[4..]);
        var bits = ReadUInt16LittleEndian(format[14..]);
        if (encoding == WaveExtensible)
            encoding = ReadUInt16LittleEndian(format[24..]);
        var size = bits / 8;
        Func<int, float>? sampleAt = (encoding, bits) switch
        {
            (WaveInteger, 8) => index => (data[index] - 128) / 128f,
            // Clips keep 16 bits, so only the top two bytes of a wider sample count.
            (WaveInteger, 16 or 24 or 32) => index => ReadInt16LittleEndian(data.AsSpan((index + 1) * size - 2)) / 32768f,
            (WaveFloat, 32) => index => ReadSingleLittleEndian(data.AsSpan(index * size)),
            _ => null,
        };
        return sampleAt == null ? null : new SoundData(sampleRate, channels, data.Count / size / channels, Sequence(sampleAt));
    }

    static ArraySegment<byte> FindChunk(byte[] wave, ReadOnlySpan<byte> name)
    {
        for (var at = "RIFF....WAVE".Length; at + ChunkHeaderSize <= wave.Length;)
        {
            var start = at + ChunkHeaderSize;
            var size = (int)Math.Min(ReadUInt32LittleEndian(wave.AsSpan(at + name.Length)), wave.Length - start);
            if (wave.AsSpan(at).StartsWith(name))
                return new ArraySegment<byte>(wave, start, size);
            at = start + size + size % 2;
        }
        return ArraySegment<byte>.Empty;
    }

    static Decoder Sequence(Func<int, float> sampleAt)
    {
        var next = 0;
        return (buffer, count) =>
        {
            for (var i = 0; i < count; i++)
                buffer[i] = sampleAt(next++);
            return count;
        };
    }
}
