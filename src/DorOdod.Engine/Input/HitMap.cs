/*
 * Finds which node lies under a point of the screen. Each query goes through Current, which walks
 * the tree from the root with Collect and sorts the result when the scene's version has moved on,
 * then tests the areas in turn. The list and its version are shared static state.
 */
using System.Runtime.InteropServices;

namespace DorOdod.Engine;

/// <summary>Every node that the pointer can hit, front first; made again only when the scene has changed.</summary>
static class HitMap
{
    static readonly List<Area> Areas = [];
    static int version = -1;

    public static Node? Front(Vector2 point)
    {
        foreach (ref readonly var area in Current())
            if (area.Contains(point))
                return area.Node;
        return null;
    }

    /// <summary>The front node at a point among those that <paramref name="takes"/> accepts.</summary>
    public static Node? Front(Vector2 point, Predicate<Node> takes)
    {
        foreach (ref readonly var area in Current())
            if (area.Contains(point) && takes(area.Node))
                return area.Node;
        return null;
    }

    public static List<Node> All(Vector2 point)
    {
        var hits = new List<Node>();
        foreach (ref readonly var area in Current())
            if (area.Contains(point))
                hits.Add(area.Node);
        return hits;
    }

    static Span<Area> Current()
    {
        if (version != Scene.Version)
        {
            Scene.UpdateLayout();
            // Read after the layout update, so that a version raised by the layout itself does not
            // cause another rebuild.
            version = Scene.Version;
            Areas.Clear();
            Collect(Scene.Root, Matrix3x2.Identity, Screen.Rect, 0);
            CollectionsMarshal.AsSpan(Areas).Sort();
        }
        return CollectionsMarshal.AsSpan(Areas);
    }

    static void Collect(Node node, Matrix3x2 matrix, Rect clip, int order)
    {
        matrix = node.LocalMatrix * matrix;
        // A node with its own input order also escapes the masks of its ancestors.
        if (node is { Order: { } own, OrdersInput: true })
            (order, clip) = (own, Screen.Rect);
        // A matrix without an inverse, as at zero scale, leaves out the node, but its children are
        // still visited.
        if (IsHittable(node) && node.Rect.Transform(matrix).Overlaps(clip) && Matrix3x2.Invert(matrix, out var inverse))
            Areas.Add(new(node, inverse, clip, order, Areas.Count));
        // Narrowed only after the node is added, so a mask limits its children and not itself.
        if (node.Masks)
            clip = clip.Intersect(node.Rect.Transform(matrix));
        foreach (var child in node.ChildList)
            if (child.Active && child.TakesInput)
                Collect(child, matrix, clip, order);
    }

    static bool IsHittable(Node node)
    {
        foreach (var component in node.ComponentList)
            if (component is PointerTarget { Enabled: true })
                return true;
        return node.Blocks;
    }

    readonly record struct Area(Node Node, Matrix3x2 ToLocal, Rect Clip, int Order, int Place) : IComparable<Area>
    {
        public bool Contains(Vector2 point) => Clip.Contains(point) && Node.Rect.Contains(Vector2.Transform(point, ToLocal));

        /// <summary>
        /// Higher orders come first, then later places, as children are collected after their
        /// parents: orders 0, 5, 0 at places 0, 1, 2 sort to places 1, 2, 0.
        /// </summary>
        public int CompareTo(Area other) => Order != other.Order ? other.Order.CompareTo(Order) : other.Place - Place;
    }
}
