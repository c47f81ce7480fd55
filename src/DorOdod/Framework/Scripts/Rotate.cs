namespace DorOdod;

/// <summary>Spins its node about the upright axis, like a coin.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    Vector3 angle;

    protected override void OnStart() => angle = new(0, Node.Turn, Node.Rotation);

    protected override void OnFrame()
    {
        angle.Y += Clock.Delta * DegreesPerSecond;
        (Node.Turn, Node.Rotation) = (angle.Y, angle.Z);
    }
}
