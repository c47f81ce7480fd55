namespace DorOdod.Engine;

/// <summary>A component that draws.</summary>
public abstract class Graphic : Component
{
    /// <summary>What this graphic put on the screen when it was last drawn.</summary>
    internal Footprint Last;

    private protected Graphic() { }

    /// <summary>The colour of a text; for a picture, what its colours are multiplied by.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>How far beyond its node the graphic may draw, in local units.</summary>
    internal virtual float Reach => 0;

    internal abstract void Draw(DrawList list);

    internal override Component CopyFields()
    {
        var copy = (Graphic)base.CopyFields();
        copy.Last = default;
        return copy;
    }

    /// <summary>Enough about a drawn graphic to tell next time whether it changed, and where.</summary>
    internal readonly record struct Footprint(int Pass, int Place, int Hash, Rect Bounds, Vector2 Scale);
}
