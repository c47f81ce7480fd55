using System.Runtime.CompilerServices;

namespace DorOdod.Engine;

/// <summary>Chainable setters, so that a screen is written as one tree. Insets run from the parent's edge to the node's same edge.</summary>
public static class Build
{
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Sized(this Node node, float width, float height) => node.Wide(width).Tall(height);

    public static Node Wide(this Node node, float width)
    {
        (node.FitsWidth, node.FillsAcross, node.Width) = (false, false, width);
        return node;
    }

    public static Node Tall(this Node node, float height)
    {
        (node.FitsHeight, node.Height) = (false, height);
        return node;
    }

    /// <summary>Puts the node's middle this far from its parent's middle. Like every placement, it takes the node out of a layout.</summary>
    public static Node At(this Node node, float x, float y) => node.Pin(0.5f, 0.5f, x, y);

    public static Node Top(this Node node, float inset, float x = 0) => node.Pin(0.5f, 1, x, -inset);

    public static Node Bottom(this Node node, float inset, float x = 0) => node.Pin(0.5f, 0, x, inset);

    public static Node Left(this Node node, float inset, float y = 0) => node.Pin(0, 0.5f, inset, y);

    public static Node Right(this Node node, float inset, float y = 0) => node.Pin(1, 0.5f, -inset, y);

    public static Node TopLeft(this Node node, float left, float top) => node.Pin(0, 1, left, -top);

    public static Node TopRight(this Node node, float right, float top) => node.Pin(1, 1, -right, -top);

    public static Node BottomLeft(this Node node, float left, float bottom) => node.Pin(0, 0, left, bottom);

    public static Node BottomRight(this Node node, float right, float bottom) => node.Pin(1, 0, -right, bottom);

    /// <summary>Stretches the node over its parent.</summary>
    public static Node Fill(this Node node, float inset = 0) => node.Fill(inset, inset, inset, inset);

    /// <inheritdoc cref="Fill(Node, float)"/>
    public static Node Fill(this Node node, float left, float top, float right, float bottom)
    {
        (node.FitsWidth, node.FitsHeight, node.Floats, node.Dock) = (false, false, true, null);
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SetOffsets(new(left, bottom), new(-right, -top));
        return node;
    }

    /// <inheritdoc cref="Node.Flex"/>
    public static Node Flexible(this Node node, float share = 1) => node.Do(_ => node.Flex = share);

    /// <inheritdoc cref="Node.FillsAcross"/>
    public static Node Across(this Node node) => node.Do(_ => node.FillsAcross = true);

    public static Node Hidden(this Node node) => node.Do(_ => node.Active = false);

    /// <inheritdoc cref="Node.Blocks"/>
    public static Node Blocking(this Node node) => node.Do(_ => node.Blocks = true);

    /// <inheritdoc cref="Node.Masks"/>
    public static Node Masking(this Node node) => node.Do(_ => node.Masks = true);

    /// <inheritdoc cref="Node.Order"/>
    public static Node Ordered(this Node node, int order) => node.Do(_ => node.Order = order);

    public static Node Rotated(this Node node, float degrees) => node.Do(_ => node.Rotation = degrees);

    public static Node Mirrored(this Node node) => node.Do(_ => node.Scale *= new Vector2(-1, 1));

    /// <summary>Colours the node's own picture or text.</summary>
    public static Node Tinted(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    public static Node With(this Node node, Component component) => node.Add(component).Node;

    public static Node With<T>(this Node node) where T : Component, new() => node.With(new T());

    /// <summary>Appends children; a null stands for one that is left out.</summary>
    public static Node Holding(this Node node, params ReadOnlySpan<Node?> children)
    {
        foreach (var child in children)
            child?.SetParent(node);
        return node;
    }

    /// <summary>Makes the node a button, if it is none yet, and adds a handler.</summary>
    public static Node OnClick(this Node node, Action handler) => node.Do(_ => node.GetOrAdd<Button>().Clicked += handler);

    public static Node Do(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }

    /// <summary>Changes the first such component on or below the node.</summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : class => node.Do(_ => change(node.Need<T>()));

    /// <summary>
    /// Takes a reference on the way: to the node, or to the first such component on or below it. An unnamed node that is referred to is
    /// named after the field, so <c>Ref(out view.btn_ok)</c> makes it "btn_ok".
    /// </summary>
    public static Node Ref<T>(this Node node, out T reference, [CallerArgumentExpression(nameof(reference))] string field = "")
        where T : class
    {
        reference = node as T ?? node.Need<T>();
        var named = (reference as Component)?.Node ?? node;
        if (named.Name.Length == 0 && !field.Contains(' ') && !field.Contains('['))
            named.Name = field[(field.LastIndexOf('.') + 1)..];
        return node;
    }

    /// <summary>The first such component on or below the node, which a template is known to have.</summary>
    public static T Need<T>(this Node node) where T : class =>
        node.GetBelow<T>() ?? throw new InvalidOperationException($"\"{node.Path}\" has no {typeof(T).Name}.");

    /// <summary>The descendant at a path, which a template is known to have.</summary>
    public static Node Need(this Node node, string path) =>
        node.Find(path) ?? throw new InvalidOperationException($"\"{node.Path}\" has no \"{path}\".");

    static Node Pin(this Node node, float anchorX, float anchorY, float x, float y)
    {
        var size = node.Size;
        node.Dock = node.AnchorMin = node.AnchorMax = new(anchorX, anchorY);
        (node.Size, node.AnchoredPosition, node.Floats) = (size, new(x, y), true);
        return node;
    }
}
