using SkiaSharp;
using System.Diagnostics.CodeAnalysis;

namespace DorOdod.Engine;

/// <summary>The left or top, the middle, or the right or bottom.</summary>
public enum Align { Start, Middle, End }

/// <summary>A text. It wraps to its node's width and, when it still does not fit, shrinks down to <see cref="MinFontSize"/>.</summary>
public sealed class Label : Graphic
{
    ShapedText? shaped;
    string? shapedLanguage;
    TextBlock? fitted, measured;
    Vector2 fittedBox;
    float measuredWidth;
    TextSprite? painted;

    [AllowNull]
    public string Text { get; set => Restyle(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Restyle(ref field, value); } = 28;

    public float MinFontSize { get; set => Restyle(ref field, value); } = 18;

    /// <summary>The name of a system font; characters that it lacks come from another.</summary>
    public string Family { get; set => Restyle(ref field, value); } = Fonts.DefaultFamily;

    public bool Bold { get; set => Restyle(ref field, value); } = true;

    /// <summary>Whether colour, size and bold tags are obeyed or shown as they are.</summary>
    public bool ReadsTags { get; set => Restyle(ref field, value); } = true;

    public bool Wraps { get; set => Restyle(ref field, value); } = true;

    public Align Align { get; set => Change(ref field, value); } = Align.Middle;

    public Align VerticalAlign { get; set => Change(ref field, value); } = Align.Middle;

    public Color Outline { get; set => Change(ref field, value); }

    public float OutlineWidth { get; set => Change(ref field, value); }

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText => Shaped.Text;

    /// <summary>The width that the text would take without wrapping or shrinking.</summary>
    public float NaturalWidth => new TextBlock(Shaped, 1, float.PositiveInfinity).Size.X;

    /// <summary>The lines as they are shown.</summary>
    public IEnumerable<string> Lines => Fitted.Lines.Select(line => Shaped.Text[IndexOfCluster(line.Start)..IndexOfCluster(line.End)]);

    /// <summary>The type size after shrinking.</summary>
    public float ShownFontSize => FontSize * Fitted.Scale;

    /// <summary>Even at its smallest the text does not fit the node.</summary>
    public bool Overflows => !Fits(Fitted, Node.Size);

    /// <summary>The characters that no installed font can show.</summary>
    public string MissingGlyphs => Shaped.Missing;

    /// <summary>The part of the node that the lines take up.</summary>
    public Rect TextRect
    {
        get
        {
            var (box, size) = (Node.Rect, Fitted.Size);
            var corner = box.Min + (box.Size - size) * new Vector2((int)Align / 2f, 1 - (int)VerticalAlign / 2f);
            return new(corner, corner + size);
        }
    }

    /// <summary>
    /// Where ink is drawn: a box round each glyph that has any, without its outline, in the node's space, with the line that it is on
    /// and the character of <see cref="PlainText"/> that it shows.
    /// </summary>
    public IEnumerable<(Rect Box, int Line, char Character)> LetterBoxes
    {
        get
        {
            var look = Look;
            var (corner, scale) = (TextRect.Min with { Y = TextRect.Max.Y }, Fitted.Scale);
            var glyph = new ushort[1];
            var ink = new SKRect[1];
            foreach (var placed in look.Placed())
            {
                var face = placed.Style.Face.Drawing;
                face.Size = placed.Style.Size;
                glyph[0] = placed.Glyph.Id;
                face.GetGlyphWidths(glyph, null, ink);
                if (ink[0].IsEmpty)
                    continue;
                var (min, max) = (placed.Origin + new Vector2(ink[0].Left, ink[0].Top), placed.Origin + new Vector2(ink[0].Right, ink[0].Bottom));
                var box = new Rect(corner + new Vector2(min.X, -max.Y) * scale, corner + new Vector2(max.X, -min.Y) * scale);
                yield return (box, placed.Line, Shaped.Text[placed.Index]);
            }
        }
    }

    internal override float Reach => FontSize;

    TextLook Look => new(Fitted, (int)Align / 2f, Color with { A = 1 }, Outline, OutlineWidth);

    ShapedText Shaped
    {
        get
        {
            if (shaped == null || shapedLanguage != Fonts.Language)
                (shaped, shapedLanguage) = (new(Text, ReadsTags, Family, FontSize, Bold), Fonts.Language);
            return shaped;
        }
    }

    TextBlock Fitted
    {
        get
        {
            if (fitted?.Shaped != Shaped || fittedBox != Node.Size)
                fitted = Fit(fittedBox = Node.Size);
            return fitted;
        }
    }

    /// <summary>The size that the text wants when it has at most this width.</summary>
    internal Vector2 Measure(float width)
    {
        if (measured?.Shaped != Shaped || measuredWidth != width)
            measured = Fit(new(measuredWidth = width, float.PositiveInfinity));
        return new(MathF.Ceiling(measured.Size.X), MathF.Ceiling(measured.Size.Y));
    }

    /// <summary>How far from the start of a one-line text the character at an index begins.</summary>
    internal float OffsetOf(int index) => Shaped.Clusters.TakeWhile(cluster => cluster.Index < index).Sum(cluster => cluster.Width);

    internal override void Draw(DrawList list)
    {
        if (Text.Length == 0)
            return;
        var look = Look;
        if (painted?.Look != look)
        {
            ForgetPaint();
            painted = new TextSprite(look);
        }
        list.Add(painted, TextRect.Grow(look.Margin), Color.White with { A = Alpha });
    }

    internal override Component CopyFields()
    {
        var copy = (Label)base.CopyFields();
        copy.painted = null;
        return copy;
    }

    protected override void OnDestroy() => ForgetPaint();

    // The gap above the first line and below the last may hang out of the box.
    bool Fits(TextBlock block, Vector2 box) => block.Size.X <= box.X + 0.5f && block.Size.Y - FontSize * block.Scale * 0.25f <= box.Y;

    TextBlock Fit(Vector2 box)
    {
        for (var size = FontSize; ; size = Math.Max(MinFontSize, MathF.Floor(size * 0.95f)))
        {
            var block = new TextBlock(Shaped, size / FontSize, Wraps ? box.X : float.PositiveInfinity);
            if (size <= MinFontSize || (Fits(block, box) && !block.CutsWord))
                return block;
        }
    }

    int IndexOfCluster(int cluster) => cluster < Shaped.Clusters.Count ? Shaped.Clusters[cluster].Index : Shaped.Text.Length;

    void ForgetPaint()
    {
        if (painted != null)
            RasterCache.Forget(painted);
        painted = null;
    }

    void Restyle<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        (field, shaped) = (value, null);
        if (Node is { IsShown: true })
            Scene.LayoutChanged();
    }
}
