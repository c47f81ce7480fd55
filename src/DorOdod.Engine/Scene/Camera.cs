namespace DorOdod.Engine;

/// <summary>An orthographic view: the children of its node are in world units, with the world's origin at the node.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that looks at the game's world; the scene sets it.</summary>
    public static Camera? Main { get; set; }

    /// <summary>Half the visible height in world units. At first a world unit is a screen unit.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                ApplySize();
        }
    } = Screen.Height / 2f;

    /// <summary>What the screen shows where nothing is drawn, while this is the main camera.</summary>
    public Color Background { get; set => Change(ref field, value); } = Color.Black;

    public Vector2 WorldToScreen(Vector2 world) => Node.ToScreen(world);

    public Vector2 ScreenToWorld(Vector2 point) => Node.FromScreen(point);

    protected override void OnCreate() => ApplySize();

    void ApplySize() => Node.Scale = new(Screen.Height / (2 * OrthographicSize));
}
