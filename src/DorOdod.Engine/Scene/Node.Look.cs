namespace DorOdod.Engine;

/// <summary>A cast laid over a whole subtree.</summary>
public enum Tone { Normal, Bright, Dark, Grey }

// How a node and everything below it is drawn and hit.
public sealed partial class Node
{
    /// <summary>Multiplies the opacity of the subtree.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>
    /// A sorting order of its own: the subtree is drawn, and takes input, in front of everything with a lower one, and is free of the
    /// masks above it. Without one, a node shares its parent's; the root's is 0.
    /// </summary>
    public int? Order { get; set => Change(ref field, value); }

    /// <summary>When false, <see cref="Order"/> is for the eye only: the pointer meets the subtree as if it had none.</summary>
    public bool OrdersInput { get; set => Change(ref field, value); } = true;

    /// <summary>The order that the node is drawn in, its own or inherited.</summary>
    public int EffectiveOrder => Order ?? Parent?.EffectiveOrder ?? 0;

    /// <summary>Clips the subtree, and the pointer's reach into it, to this node's rectangle.</summary>
    public bool Masks { get; set => Change(ref field, value); }

    /// <summary>The node stops the pointer even though it has no <see cref="PointerTarget"/>, as a dimming layer does.</summary>
    public bool Blocks { get; set => Change(ref field, value); }

    /// <summary>When false the pointer passes through the whole subtree.</summary>
    public bool TakesInput { get; set => Change(ref field, value); } = true;

    /// <summary>A scale for the eye only, about the node's middle: positions and hit tests ignore it and nothing is rasterised again.</summary>
    public float Zoom { get; set => Change(ref field, value); } = 1;

    /// <summary>An offset for the eye only, which layouts, positions and hit tests ignore.</summary>
    public Vector2 Nudge { get; set => Change(ref field, value); }

    public Tone Tone { get; set => Change(ref field, value); }

    /// <summary>Stores a value and, when it differs and can be seen, asks for a redraw.</summary>
    internal void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (IsShown)
            Scene.Changed();
    }

    /// <summary>A detached node with this one's values, without children or components.</summary>
    internal Node CopyValues() => new(Name)
    {
        active = active,
        anchorMin = anchorMin,
        anchorMax = anchorMax,
        pivot = pivot,
        dock = dock,
        anchoredPosition = anchoredPosition,
        sizeDelta = sizeDelta,
        size = sizeDelta,
        scale = scale,
        rotation = rotation,
        turn = turn,
        Flex = Flex,
        FillsAcross = FillsAcross,
        Floats = Floats,
        FitsWidth = FitsWidth,
        FitsHeight = FitsHeight,
        Alpha = Alpha,
        Order = Order,
        OrdersInput = OrdersInput,
        Masks = Masks,
        Blocks = Blocks,
        TakesInput = TakesInput,
        Tone = Tone,
    };
}
