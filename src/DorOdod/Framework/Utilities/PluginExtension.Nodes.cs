/*
 * Moves, scales and turns nodes through one-line extension methods, and binds buttons by path.
 * SetX, SetY and SetPosition2D write the screen position, while the Local variants write the
 * node's own values. Only SetZ has to convert, using DepthOf.
 */
namespace DorOdod;

// Setters of one coordinate at a time, and a click with the tap sound.
public static partial class PluginExtension
{
    const float QuarterTurn = 90;

    public static void SetColorAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static void SetX(this Node node, float x) => node.ScreenPosition = node.ScreenPosition with { X = x };

    public static void SetY(this Node node, float y) => node.ScreenPosition = node.ScreenPosition with { Y = y };

    /// <summary>
    /// A node's Z is relative to its parent, so the summed depth of the ancestors is taken off:
    /// with ancestors at 5 and 2, a z of 10 stores 3.
    /// </summary>
    public static void SetZ(this Node node, float z) => node.Z = z - DepthOf(node.Parent);

    public static void SetPosition2D(this Node node, Vector2 target) => node.ScreenPosition = target;

    public static void SetLocalX(this Node node, float x) => node.X = x;

    public static void SetLocalY(this Node node, float y) => node.Y = y;

    public static void SetLocalZ(this Node node, float z) => node.Z = z;

    public static void MoveLocalX(this Node node, float delta) => node.X += delta;

    public static void MoveLocalY(this Node node, float delta) => node.Y += delta;

    public static void MoveLocalZ(this Node node, float delta) => node.Z += delta;

    public static void MoveLocalXYZ(this Node node, float x, float y, float z) =>
        (node.LocalPosition, node.Z) = (node.LocalPosition + new Vector2(x, y), node.Z + z);

    public static void SetLocalScaleX(this Node node, float x) => node.Scale = node.Scale with { X = x };

    public static void SetLocalScaleY(this Node node, float y) => node.Scale = node.Scale with { Y = y };

    public static void SetLocalScaleZ(this Node node, float z) => node.ScaleZ = z;

    /// <summary>Turns the node's top towards a point of the screen.</summary>
    public static void LookAt2D(this Node node, Vector2 target, float angleOffset = 0)
    {
        var way = target - node.ScreenPosition;
        // Atan2 measures from the X axis but the node's top points along Y, hence the quarter
        // turn: a target straight along positive Y gives 90 - 90 = 0, one along positive X gives
        // -90.
        node.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) + angleOffset - QuarterTurn;
    }

    public static void LookAt2D(this Node node, Node target, float angleOffset = 0) => node.LookAt2D(target.ScreenPosition, angleOffset);

    /// <summary>Binds the button at a path below the node, with the tap sound.</summary>
    public static void OnClick(this Node? node, string path, Action callback)
    {
        if (node == null)
            return;
        // The sound is first in the combined delegate, so it plays before the callback runs.
        // Handlers add up: binding the same path twice runs both.
        if (node.Find(path)?.Get<Button>() is { } button)
            button.Clicked += ZAudioManager.PlaySoundTap + callback;
        else
            Debug2.LogWarning($"button {path} not found");
    }

    /// <summary>
    /// Recurses up to the root, whose missing parent counts as 0.
    /// </summary>
    static float DepthOf(Node? node) => node == null ? 0 : node.Z + DepthOf(node.Parent);
}
