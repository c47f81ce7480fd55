namespace DorOdod;

public enum SoundName { GameAward, GameCancel, GameEnsure, GameScratchComplete, GameScratching, GameSettle, GameSlotStop, GameWheel }

public enum SoundType { mp3, ogg }

/// <summary>One sound of the reward layer, loaded when it is first wanted.</summary>
public sealed record SDKAudioConfig(SoundName name, SoundType format)
{
    public Sound? clip => Resources.Load<Sound>($"Sounds/Reward/{name}");
}
