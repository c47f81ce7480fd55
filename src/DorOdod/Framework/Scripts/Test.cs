namespace DorOdod;

/// <summary>Lets a button play the first <see cref="ParMove"/> on or below this node, to try an effect out.</summary>
public sealed class Test : Component
{
    public Button btn = null!;

    protected override void OnStart() => btn.Clicked += () => Node.GetBelow<ParMove>()?.Play();
}
