/*
 * Decodes one stereo tone from three formats and checks its length, loudness and pitch, then feeds
 * the decoder damaged and foreign bytes, which must not make it throw. The checks use ranges
 * because lossy formats don't return exact samples.
 */
namespace DorOdod.Engine.Tests;

public class SoundTests
{
    // Half a second at half scale: 440 Hz on the left and 880 Hz on the right.
    static byte[] Tone(string extension) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", $"tone.{extension}"));

    [Theory, InlineData("wav"), InlineData("ogg"), InlineData("mp3")]
    public void EveryFormatDecodesToItsTone(string extension)
    {
        var sound = Sound.Decode(Tone(extension), "tone")!;
        // A quarter of a second in two channels. Starting at 0.2 seconds, it ends at 0.45, inside
        // the half second of tone.
        var quarterSecond = new float[sound.SampleRate / 4 * 2];
        sound.GetSamples(quarterSecond, firstFrame: sound.SampleRate / 5);

        Assert.Equal(2, sound.Channels);
        Assert.InRange(sound.Length, 0.49, 0.6);
        Assert.InRange(quarterSecond.Max(), 0.4, 0.6);
        // 440 Hz for a quarter of a second is 110 waves, and 880 Hz is 220. One more or less
        // depends on where in a wave the window starts.
        Assert.InRange(Waves(quarterSecond, channel: 0), 109, 111);
        Assert.InRange(Waves(quarterSecond, channel: 1), 219, 221);
    }

    [Theory, InlineData("wav"), InlineData("ogg"), InlineData("mp3")]
    public void ADamagedFileIsRefusedOrPlaysButNeverThrows(string extension)
    {
        // The fixed seed repeats the same damage on each run, so a failure can be reproduced.
        var random = new Random(1);
        for (var round = 0; round < 40; round++)
        {
            var bytes = Tone(extension);
            // The change falls in the first 100 bytes, where the headers begin; the cut below may
            // leave any shorter length, even none.
            bytes[random.Next(100)] = (byte)random.Next(256);
            Sound.Decode(bytes[..random.Next(bytes.Length)], "damaged")?.GetSamples(new float[30_000]);
        }
    }

    /// <summary>
    /// RIFF and OggS are the opening marks of real formats, so a right beginning alone must not be
    /// enough.
    /// </summary>
    [Theory, InlineData(""), InlineData("RIFF"), InlineData("OggS and more"), InlineData("<html>Not found</html>")]
    public void RubbishIsNoSound(string text) => Assert.Null(Sound.Decode(System.Text.Encoding.UTF8.GetBytes(text), "rubbish"));

    /// <summary>
    /// Counts rises from below zero to zero or above, one per wave. It starts at frame 1 because
    /// each frame is compared with the one before.
    /// </summary>
    static int Waves(float[] stereo, int channel) =>
        Enumerable.Range(1, stereo.Length / 2 - 1).Count(frame => stereo[2 * frame - 2 + channel] < 0 && stereo[2 * frame + channel] >= 0);
}
