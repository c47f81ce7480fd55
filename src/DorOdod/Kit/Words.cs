namespace DorOdod.Kit;

/// <summary>What a label says: a plain text, or a component on the label's node that looks its text up.</summary>
public readonly record struct Words(string Text, Func<Component>? Source = null)
{
    public static implicit operator Words(string text) => new(text);
}
