namespace DorOdod.Engine;

/// <summary>Makes its node pressable. The subtree brightens under the pointer, sinks when pressed and is grey when it cannot be.</summary>
public class Button : PointerTarget
{
    static readonly Vector2 Sink = new(0, -3);

    /// <summary>The handlers. A field, so that a guide can set them aside and put them back.</summary>
    public Action? Clicked;

    bool interactable = true, looksDisabled, isHovered, isHeld;

    public bool Interactable
    {
        get => interactable;
        set
        {
            (interactable, looksDisabled) = (value, !value);
            Restyle();
        }
    }

    /// <summary>Off for something that takes clicks without looking like a button, such as a dimming layer.</summary>
    public bool ShowsState { get; set; } = true;

    public override Cursor Cursor => interactable ? Cursor.Hand : Cursor.Arrow;

    /// <summary>Clears <see cref="Interactable"/> without turning grey, for the moment after a click.</summary>
    public void Block() => interactable = false;

    public override void OnEnter() => Restyle(hovered: true, isHeld);

    public override void OnExit() => Restyle(hovered: false, isHeld);

    public override void OnPress() => Restyle(isHovered, held: interactable);

    public override void OnRelease() => Restyle(isHovered, held: false);

    public override void OnClick()
    {
        if (interactable)
            Clicked?.Invoke();
    }

    protected override void OnEnable() => Restyle(hovered: false, held: false);

    void Restyle(bool hovered, bool held)
    {
        (isHovered, isHeld) = (hovered, held);
        Restyle();
    }

    void Restyle()
    {
        if (Node == null || !ShowsState)
            return;
        Node.Tone = looksDisabled ? Tone.Grey : isHeld ? Tone.Dark : isHovered ? Tone.Bright : Tone.Normal;
        Node.Nudge = isHeld ? Sink : default;
    }
}

/// <summary>A button that switches on and off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    public override void OnClick()
    {
        IsOn ^= Interactable;
        base.OnClick();
    }

    protected override void OnCreate() => Mark?.Active = IsOn;
}
