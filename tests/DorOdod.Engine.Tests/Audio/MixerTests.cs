/*
 * Plays short made-up clips and pulls the mixed frames by hand, as a sound device would. Clip uses
 * the mixer's own rate, so one sample fills one frame and the expected values can be worked out on
 * paper. Each Pull moves the playing sounds on, so the order of calls matters.
 */
namespace DorOdod.Engine.Tests;

public class MixerTests : ServiceTest
{
    readonly SoundSource source = new();

    public MixerTests() => Mixer.PauseAll();

    [Fact]
    public void OneShotsOverlapAtTheirSourcesVolume()
    {
        source.Volume = 0.5f;
        source.PlayOnce(Clip(0.4f, 0.4f, 0.4f));
        Assert.Equal([0.2], Pull(1));

        // The new shot adds 0.4 * 0.5 * 0.5 = 0.1 to the first one's 0.2, which makes 0.3. The
        // first then plays its last sample alone, and silence follows.
        source.PlayOnce(Clip(0.4f), volume: 0.5f);
        Assert.Equal([0.3, 0.2, 0], Pull(3));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopIsResampledAcrossItsSeamAndHoldsItsPlaceWhilePaused()
    {
        // At half the mixer's rate each sample spans two frames. The frames between are blends:
        // 0.4 lies between 0.2 and 0.6, and again between the last sample and the first of the
        // next round.
        source.Clip = new Sound("slow", [0.2f, 0.6f], Mixer.SampleRate / 2);
        source.Loop = true;
        source.Play();
        // A second Play must not add another voice, which would double the values.
        source.Play();
        Assert.Equal([0.2, 0.4, 0.6, 0.4, 0.2], Pull(5));

        source.Pause();
        Assert.Equal([0], Pull(1));
        source.UnPause();
        // Five frames ended on the 0.2 of the second round, so playing goes on with 0.4 and 0.6.
        Assert.Equal([0.4, 0.6], Pull(2));
        source.Stop();
        Assert.Equal([0], Pull(1));
    }

    [Fact]
    public void AFloodOfSoundsNeitherClipsNorPilesUpNorEndsTheMusic()
    {
        var music = new SoundSource { Clip = Clip(0.1f), Loop = true };
        music.Play();
        for (var i = 0; i < 100; i++)
            source.PlayOnce(Clip(0.9f, 0.9f));

        Assert.InRange(Mixer.VoicesOf(source).Count, 1, Mixer.MaxVoices);
        Assert.InRange(Pull(1)[0], 0.9, 1);
        Assert.True(music.IsPlaying);
        music.Stop();
    }

    [Fact]
    public void WithoutADeviceASoundEndsByTheClock()
    {
        // One second of samples that nobody pulls, so only the clock can end it.
        source.PlayOnce(Clip(new float[Mixer.SampleRate]));

        Time.Seconds = 0.9;
        Assert.True(source.IsPlaying);
        Time.Seconds = 1.1;
        Assert.False(source.IsPlaying);
    }

    static Sound Clip(params float[] samples) => new("clip", samples, Mixer.SampleRate);

    /// <summary>The right channel of the next frames, to two places.</summary>
    static double[] Pull(int frames)
    {
        // Frames are interleaved, left then right, so index 1 of each pair is the right channel.
        // Rounding hides float error.
        var stereo = new float[frames * 2];
        Mixer.Fill(stereo);
        return [.. stereo.Chunk(2).Select(frame => Math.Round(frame[1], 2))];
    }
}
