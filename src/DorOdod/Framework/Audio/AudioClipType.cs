namespace DorOdod;

public enum AudioClipType { LevelStart, LevelSuccess, LevelUp, LightsOff, LightsOn, PlacePipe }

/// <summary>The clip that stands for a type.</summary>
public readonly record struct AudioStruct(AudioClipType type, Sound? clip);
