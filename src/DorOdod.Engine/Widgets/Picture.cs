namespace DorOdod.Engine;

/// <summary>From the left, from the bottom, or clockwise from twelve o'clock.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>Shows a sprite over its node; without one, a plain rectangle of its colour.</summary>
public sealed class Picture : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Fits the sprite inside the node instead of stretching it. Such a picture shows nothing while it has no sprite.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>Mirrors left and right.</summary>
    public bool FlipX { get; set => Change(ref field, value); }

    public FillMethod FillMethod { get; set => Change(ref field, value); }

    /// <summary>The share of the sprite that is shown, kept between 0 and 1.</summary>
    public float FillAmount { get; set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNaturalSize() => Node.Size = Sprite?.Size ?? Node.Size;

    /// <summary>The part of the node that the sprite is stretched over, in the node's space; empty when nothing is shown.</summary>
    public Rect ShownRect
    {
        get
        {
            var rect = Node.Rect;
            if (Sprite == null)
                return KeepsAspect ? default : rect with { Max = rect.Max with { X = rect.Min.X + rect.Width * FillAmount } };
            if (KeepsAspect && !Sprite.IsElastic)
                rect = Rect.Around(rect.Centre, Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));
            return FillAmount > 0 ? rect : default;
        }
    }

    internal override void Draw(DrawList list)
    {
        var rect = ShownRect;
        if (Sprite == null)
            list.AddPlain(rect, Color);
        else
            list.Add(Sprite, rect, Color, FillMethod, FillAmount, FlipX);
    }
}

/// <summary>Covers its node with its colour, except for a round hole.</summary>
public sealed class Spotlight : Graphic
{
    /// <summary>In the node's space.</summary>
    public Vector2 Centre { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); }

    internal override void Draw(DrawList list) => list.AddPlain(Node.Rect, Color, new Vector3(Centre, Radius));
}
