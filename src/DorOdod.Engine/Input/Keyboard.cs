namespace DorOdod.Engine;

public enum KeyCode
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Backspace, Delete, Left, Right, Home, End, Enter, Escape, Tab,
}

/// <summary><see cref="Control"/> is the key that shortcuts use on the system, so Command on a Mac.</summary>
[Flags]
public enum KeyModifiers { None = 0, Shift = 1, Control = 2 }

/// <summary>Keys and typed text. The front end or a test feeds it; what is typed goes to the field that has the focus.</summary>
public static class Keyboard
{
    static readonly HashSet<KeyCode> Pressed = [];

    /// <summary>The field that is being typed into.</summary>
    public static InputField? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            var left = field;
            field = value;
            if (value == null)
                Device.Current.StopTextInput();
            else
                Device.Current.StartTextInput(value.Node.ScreenRect);
            Log.Guard(() => left?.FocusChanged());
            value?.FocusChanged();
        }
    }

    /// <summary>The key went down since the last frame, and not for typing.</summary>
    public static bool WasPressed(KeyCode key) => Pressed.Contains(key);

    public static void Press(KeyCode key, KeyModifiers modifiers = KeyModifiers.None)
    {
        if (Focus is { } field)
            Log.Guard(() => field.Press(key, modifiers));
        else
            Pressed.Add(key);
    }

    public static void Type(string text) => Log.Guard(() => Focus?.Insert(text));

    /// <summary>Shows what an input method has gathered so far and not yet typed.</summary>
    public static void Compose(string text) => Focus?.Compose(text);

    internal static void EndFrame() => Pressed.Clear();
}
