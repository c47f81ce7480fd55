namespace DorOdod.Engine;

// Where a node is and how large. Local space has its origin at the pivot; screen space has it in the middle of the screen; y is up.
public sealed partial class Node
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), scale = Vector2.One;
    Vector2 anchoredPosition, sizeDelta, size;
    Vector2? dock;
    float rotation, turn;

    /// <summary>The lower left anchor, as a share of the parent's rectangle. With the anchors apart, the node stretches with its parent.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    /// <summary>The point that the node turns and scales about, as a share of its own rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>The point of its own rectangle by which the node hangs on its anchor, when that is not the pivot.</summary>
    public Vector2? Dock { get => dock; set => Change(ref dock, value); }

    /// <summary>The offset from the anchor.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the node is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    public Vector2 Size { get => size; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => size.X; set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => size.Y; set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * (dock ?? pivot); set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition { get => Origin + anchoredPosition; set => AnchoredPosition = value - Origin; }

    public float X { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }

    public float Y { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    /// <summary>A third coordinate that the node keeps for its users; drawing goes by order alone.</summary>
    public float Z { get; set; }

    /// <inheritdoc cref="Z"/>
    public float ScaleZ { get; set; } = 1;

    public Vector2 Scale { get => scale; set => Change(ref scale, value); }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get => rotation; set => Change(ref rotation, value); }

    /// <summary>Degrees about the upright axis, as a coin spins.</summary>
    public float Turn { get => turn; set => Change(ref turn, value); }

    /// <summary>The pivot on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Vector2.Zero);
        set => LocalPosition = Parent?.FromScreen(value) ?? value;
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect => new(-pivot * size, (Vector2.One - pivot) * size);

    public Rect ScreenRect => Rect.Transform(ScreenMatrix);

    /// <summary>The share of a row's or column's spare length that this child takes, in place of its own length.</summary>
    public float Flex { get; set => Reshape(ref field, value); }

    /// <summary>In a column the node is as wide as the column, in a row as tall as the row.</summary>
    public bool FillsAcross { get; set => Reshape(ref field, value); }

    /// <summary>The parent's layout leaves this node where it is.</summary>
    public bool Floats { get; set => Reshape(ref field, value); }

    /// <summary>The width follows the node's text or layout.</summary>
    public bool FitsWidth { get; set => Reshape(ref field, value); }

    /// <summary>The height follows the node's text or layout.</summary>
    public bool FitsHeight { get; set => Reshape(ref field, value); }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(turn == 0 ? scale : scale with { X = scale.X * MathF.Cos(float.DegreesToRadians(turn)) });
            if (rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal Matrix3x2 ScreenMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.ScreenMatrix;

    Vector2 AnchorSpan => Parent == null ? Vector2.Zero : Parent.size * (anchorMax - anchorMin);

    Vector2 Origin
    {
        get
        {
            var hook = dock ?? pivot;
            var anchor = Parent == null ? Vector2.Zero : Parent.size * (anchorMin + (anchorMax - anchorMin) * hook - Parent.pivot);
            return anchor + (pivot - hook) * sizeDelta + (pivot - hook) * AnchorSpan;
        }
    }

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, ScreenMatrix);

    public Vector2 FromScreen(Vector2 point) => Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(point, inverse) : default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * (dock ?? pivot);
    }

    void RefreshSize()
    {
        var wanted = AnchorSpan + sizeDelta;
        if (wanted == size)
            return;
        size = wanted;
        LayoutChanged();
        foreach (var child in children)
            child.RefreshSize();
    }

    void Reshape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        RefreshSize();
        LayoutChanged();
    }

    void LayoutChanged()
    {
        if (IsShown)
            Scene.LayoutChanged();
    }
}
