/*
 * Saves a clip at a path given without its extension, creating the folder if need be. Both public
 * methods share WriteWav: SaveWav points it at a file, SaveOgg at the standard input of an oggenc
 * process, so no temporary WAV is made. An encoder that cannot start and one that fails both
 * surface as IOException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace DorOdod.Synth;

/// <summary>Writes clips as 16-bit mono WAV, or as Ogg Vorbis by way of <c>oggenc</c>.</summary>
static class AudioFile
{
    const short BytesPerSample = 2;

    public static void SaveWav(Clip clip, string path)
    {
        using var file = File.Create(WithFolder(path + ".wav"));
        WriteWav(clip, file);
    }

    public static void SaveOgg(Clip clip, string path, int quality)
    {
        // The stream's serial number is random unless given, and the same score should make the same file.
        using var encoder = StartEncoder("--quiet", "--serial=1", $"--quality={quality}", $"--output={WithFolder(path + ".ogg")}", "-");
        // WriteWav disposes its writer, which flushes the buffer and closes the encoder's input.
        // oggenc reads until that end, so waiting for its exit must come after.
        WriteWav(clip, new BufferedStream(encoder.StandardInput.BaseStream));
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.ogg.");
    }

    static Process StartEncoder(params string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException("Music and voices need oggenc, which was not found. It comes with the package vorbis-tools.", error);
        }
    }

    static string WithFolder(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    static void WriteWav(Clip clip, Stream stream)
    {
        // RIFF counts the bytes after its own size field: 4 for WAVE, 24 for the format chunk and
        // 8 for the data chunk's header. One second of sound adds 88200.
        const int headerSize = 36;
        const int formatSize = 16;
        const short uncompressed = 1;
        const short channels = 1;
        var dataSize = clip.Samples.Length * BytesPerSample;

        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(headerSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatSize);
        writer.Write(uncompressed);
        writer.Write(channels);
        writer.Write(Clip.Rate);
        writer.Write(Clip.Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);
        // A sample that rounds outside 16 bits throws here instead of wrapping round to the
        // opposite sign.
        foreach (var sample in clip.Samples)
            writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
    }
}
