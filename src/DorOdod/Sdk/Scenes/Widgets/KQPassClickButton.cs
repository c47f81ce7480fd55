namespace DorOdod;

/// <summary>Lets a click on its node also reach the first thing underneath.</summary>
public sealed class KQPassClickButton : PointerTarget
{
    Node? beneath;

    // Looked up before the click, whose own handlers may well hide this node or open a page over it.
    public override void OnRelease() => beneath = Pointer.HitsAt(Pointer.Position).FirstOrDefault(hit => hit != Node);

    public override void OnClick() => PassEvent(target => target.OnClick());

    /// <summary>Hands an event to the node that lay beneath this one when the pointer was last released.</summary>
    public void PassEvent(Action<PointerTarget> tell) => Pointer.Send(beneath, tell);
}
