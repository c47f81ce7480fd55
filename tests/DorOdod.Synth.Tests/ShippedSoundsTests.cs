/*
 * Holds the shipped sounds to their sources: the chat table and voice clips to the script, the
 * effects to the list in code, and the music to its length and seam.
 */
using DorOdod.Engine;
using NVorbis;

namespace DorOdod.Synth.Tests;

public class ShippedSoundsTests
{
    [Fact]
    public void TheChatTableAndTheVoiceClipsAreInStepWithTheScript()
    {
        var script = ChatScript.Read(Assets.Find("Chats", ".json")!);

        Assert.Equal(script.ToTable(), File.ReadAllText(Assets.Find("chat", ".csv")!));
        // Both missing and surplus clips fail here, as the whole lists are compared.
        Assert.Equal(script.Lines().Select(line => $"Sounds/Chats/{line.Name}").Order(StringComparer.Ordinal), Assets.List("Sounds/Chats"));
    }

    [Fact]
    public void EveryEffectIsShippedAndHasHeadroomAndSilentEnds() => Assert.All(Effects.All, effect =>
    {
        // Loudness and ends are measured on a freshly made effect; the shipped file is only looked
        // up.
        var samples = effect.Make().Master(effect.Level).Samples.ToArray();

        Assert.NotNull(Assets.Find($"Sounds/{effect.Name}", ".wav"));
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.75);
        Assert.Equal(0, samples[0], tolerance: 1e-4);
        Assert.Equal(0, samples[^1], tolerance: 1e-4);
    });

    [Theory, InlineData("bgm", 76.8), InlineData("bgm2", 51.84)]
    public void MusicDecodesToWholeBarsAndLoopsWithoutAJump(string name, double seconds)
    {
        using var reader = new VorbisReader(Assets.Find($"Sounds/{name}", ".ogg"));
        // The spare second lets a track that is too long show up in the count.
        var samples = new float[Clip.Count(seconds + 1)];
        var count = reader.ReadSamples(samples, 0, samples.Length);

        Assert.Equal(Clip.Count(seconds), count);
        Assert.Equal(samples[0], samples[count - 1], tolerance: 0.002);
    }
}
