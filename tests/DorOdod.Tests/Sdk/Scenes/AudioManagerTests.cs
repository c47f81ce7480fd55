/*
 * Plays the full list of SoundName twice, with a pause for the first round to end, and counts the
 * children of AudioManager to show that silent sources are taken again.
 */
namespace DorOdod.Tests.Sdk;

public class AudioManagerTests
{
    [Fact]
    public void EverySoundPlaysAndSourcesAreUsedAgainOnceTheyAreSilent() => Scenario.Run(game =>
    {
        var sounds = Enum.GetValues<SoundName>().ToList();
        sounds.ForEach(AudioManager.Play);
        Assert.All(sounds, sound => Assert.True(game.Heard(sound.ToString())));
        game.Wait(5);
        AudioManager.Instance.SoundStop(nameof(SoundName.GameWheel));
        // An unknown name must not leave a source behind, or the last count would exceed the
        // number of sounds.
        AudioManager.Instance.SoundPlay("NoSuchSound", 1);
        game.Step();
        sounds.ForEach(AudioManager.Play);
        Assert.Equal(sounds.Count, AudioManager.Instance.Node.Children.Count(source => source.Need<SoundPlayer>().Source.IsPlaying));
        Assert.Equal(sounds.Count, AudioManager.Instance.Node.Children.Count);
    });
}
