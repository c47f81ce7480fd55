namespace DorOdod.Engine;

/// <summary>
/// Marks a part that is laid over its neighbours on purpose, as a badge on the corner of its button or a number on its coin: what it
/// covers of its parent, and what covers it, is meant. It stays clear of what lies beside its parent.
/// </summary>
public sealed class Overlay : Component
{
    /// <summary>
    /// Laid over the whole page that it stands on, as a toast is, or over the whole screen where it stands on none, rather than over its
    /// parent alone.
    /// </summary>
    public bool OverPage { get; init; }
}
