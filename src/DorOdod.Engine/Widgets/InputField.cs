/*
 * Keeps a string with a caret and an anchor, and turns pointer, key, typing and input method
 * events into changes of them. Edit stores new text, moves the caret through MoveCaret and then
 * raises Changed; MoveCaret ends in Refresh, which places the label, caret and selection anew.
 * Indices count UTF-16 units, and both ends must lie within the text, since Insert and Refresh cut
 * it there.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace DorOdod.Engine;

/// <summary>One line of text to type, with a caret, a selection, the clipboard and input methods.</summary>
public sealed class InputField : PointerTarget
{
    const float BlinkSeconds = 0.53f;

    /// <summary>Shows the text. It, the caret and the selection are siblings that hang on the left of a masking parent.</summary>
    public Label Display = null!;

    public Node Caret = null!, Selection = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder = null!;

    string text = "", composing = "";
    /// <summary>
    /// The caret is the end that moves and the anchor the one that stays; when they are equal
    /// nothing is selected.
    /// </summary>
    int caret, anchor;
    float scroll;
    double blinkStart;

    public event Action<string>? Changed;

    /// <summary>The field lost the focus, by Enter or by a click elsewhere.</summary>
    public event Action<string>? EndedEditing;

    [AllowNull]
    public string Text
    {
        get => text;
        // Puts the caret at the end. MaxLength and DigitsOnly are applied in Insert, not here.
        set => Edit(value ?? "", value?.Length ?? 0);
    }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 200;

    public bool DigitsOnly { get; set; }

    public bool Interactable { get; set; } = true;

    public bool HasFocus => Keyboard.Focus == this;

    public override bool TakesDrags => HasFocus;

    public override Cursor Cursor => Interactable ? Cursor.Text : Cursor.Arrow;

    int From => Math.Min(caret, anchor);

    int To => Math.Max(caret, anchor);

    public override void OnPress()
    {
        if (!Interactable)
            return;
        Keyboard.Focus = this;
        MoveCaret(IndexUnderPointer(), select: false);
    }

    public override void OnDrag() => MoveCaret(IndexUnderPointer(), select: true);

    /// <summary>
    /// Drops the pending composition and the selection, on gaining the focus as on losing it.
    /// Keyboard.Focus must already have its new value, because HasFocus decides whether editing has
    /// ended.
    /// </summary>
    internal void FocusChanged()
    {
        (composing, anchor) = ("", caret);
        Refresh();
        if (!HasFocus)
            EndedEditing?.Invoke(text);
    }

    /// <summary>
    /// Pending text is only shown at the caret; it is not part of Text until Insert receives it.
    /// </summary>
    internal void Compose(string pending)
    {
        composing = pending;
        Refresh();
    }

    internal void Insert(string typed)
    {
        // Selected characters will be replaced, so they count as room: a full field of 200 with 5
        // selected takes 5 more.
        var room = Math.Max(0, MaxLength - text.Length + To - From);
        var taken = new string([.. typed.Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c)).Take(room)]);
        // The cut may fall inside a surrogate pair, whose first half must not stay behind alone.
        if (taken.Length > 0 && char.IsHighSurrogate(taken[^1]))
            taken = taken[..^1];
        composing = "";
        Edit(text[..From] + taken + text[To..], From + taken.Length);
    }

    internal void Press(KeyCode key, KeyModifiers modifiers)
    {
        // While text is being composed, keys must not move the caret or edit around it.
        if (composing.Length > 0)
            return;
        var (shift, control) = (modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
        var collapses = From != To && !shift;
        switch (key)
        {
            case KeyCode.Left:
                MoveCaret(collapses ? From : Previous(), shift);
                break;
            case KeyCode.Right:
                MoveCaret(collapses ? To : Next(), shift);
                break;
            case KeyCode.Home or KeyCode.End:
                MoveCaret(key == KeyCode.Home ? 0 : text.Length, shift);
                break;
            case KeyCode.Backspace or KeyCode.Delete:
                // With nothing selected, the neighbouring character is selected first and then
                // replaced by nothing. At the end of the text in that direction the anchor does
                // not move, so nothing is deleted.
                if (From == To)
                    anchor = key == KeyCode.Backspace ? Previous() : Next();
                Insert("");
                break;
            case KeyCode.Enter or KeyCode.Escape:
                Keyboard.Focus = null;
                break;
            case KeyCode.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case KeyCode.A when control:
                anchor = 0;
                MoveCaret(text.Length, select: true);
                break;
            case KeyCode.C or KeyCode.X when control && From != To:
                Device.Current.Clipboard = text[From..To];
                if (key == KeyCode.X)
                    Insert("");
                break;
            case KeyCode.V when control:
                Insert(Device.Current.Clipboard);
                break;
        }
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        if (HasFocus)
            Keyboard.Focus = null;
    }

    /// <summary>
    /// Visible for the first interval after blinkStart, hidden for the next. Refresh restarts it,
    /// so the caret shows right after each move.
    /// </summary>
    protected override void OnFrame() => Caret.Alpha = HasFocus && (int)((Clock.Time - blinkStart) / BlinkSeconds) % 2 == 0 ? 1 : 0;

    /// <summary>
    /// Places where the caret may stand: the start of each text element and the end of the text, so
    /// a letter and its combining marks are passed in one step.
    /// </summary>
    IEnumerable<int> Stops() => StringInfo.ParseCombiningCharacters(text).Append(text.Length);

    int Previous() => Stops().LastOrDefault(stop => stop < caret);

    int Next() => Stops().FirstOrDefault(stop => stop > caret, text.Length);

    int IndexUnderPointer()
    {
        var x = Display.Node.FromScreen(Pointer.Position).X - Display.Node.Rect.Min.X;
        return Stops().MinBy(stop => Math.Abs(Display.OffsetOf(stop) - x));
    }

    void FocusNeighbour(int step)
    {
        var order = Node.EffectiveOrder;
        // This field is kept whatever its state, so that IndexOf finds it in the list.
        var fields = Scene.Root.AllBelow<InputField>().Where(f => f == this || (f.IsRunning && f.Interactable && f.Node.EffectiveOrder == order)).ToList();
        // Adding the count keeps the remainder from going negative: from index 0 of 3, a step of
        // -1 gives 2.
        Keyboard.Focus = fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
    }

    void MoveCaret(int index, bool select)
    {
        (caret, anchor) = (index, select ? anchor : index);
        Refresh();
    }

    void Edit(string edited, int caretAt)
    {
        var differs = edited != text;
        text = edited;
        MoveCaret(caretAt, select: false);
        // Raised last, so that handlers see the new text and caret.
        if (differs)
            Changed?.Invoke(text);
    }

    void Refresh()
    {
        blinkStart = Clock.Time;
        Display.Text = text.Insert(caret, composing);
        Placeholder.Node.Active = Display.Text.Length == 0;
        Display.Node.Width = Display.OffsetOf(Display.Text.Length) + 1;

        // The text slides so that the caret stays in sight.
        var caretX = Display.OffsetOf(caret + composing.Length);
        var room = Math.Max(0, Display.Node.Parent!.Width - Caret.Width);
        // The inner Min pulls the text back when it has become shorter, then Clamp brings the
        // caret into view. With room 100, label width 151 and the caret at 150, a scroll of 0
        // becomes 50 and the caret stands at 100.
        scroll = HasFocus ? Math.Clamp(Math.Min(scroll, Math.Max(0, Display.Node.Width - room)), caretX - room, caretX) : 0;
        Display.Node.AnchoredPosition = new(-scroll, 0);
        Caret.AnchoredPosition = new(caretX - scroll, 0);

        // During composition the selection node marks the pending text instead of the selected
        // range.
        var (from, to) = composing.Length > 0 ? (caret, caret + composing.Length) : (From, To);
        Selection.AnchoredPosition = new(Display.OffsetOf(from) - scroll, 0);
        Selection.Width = Display.OffsetOf(to) - Display.OffsetOf(from);
    }
}
