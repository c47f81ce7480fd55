namespace DorOdod.Engine;

/// <summary>
/// Marks a part that is laid over its neighbours on purpose, as a badge on the corner of its button or a number on its coin: what it
/// covers, and what covers it, is meant.
/// </summary>
public sealed class Overlay : Component;
