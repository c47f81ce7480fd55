namespace DorOdod;

// Opening the puzzle's template windows by their enumeration value.
public static partial class PanelManager
{
    static float maxDuration;

    public static void OpenWindow(WindowName window) => ShowPanel(window.ToString().Replace("GW_", "").Camelize());

    /// <summary>Plays the open window's entrance backwards and hides it, without touching the bookkeeping or the handlers.</summary>
    public static void OpenWindow00(WindowName window)
    {
        maxDuration = 0;
        if (openingWindow?.gameObject is { } open)
            context?.Run(CloseWindowCrt(open));
        context?.Run(OpenWindowCrt(window, maxDuration));
    }

    /// <summary>Always null: windows are registered by panel name only.</summary>
    public static PanelModule? GetWindowByName(WindowName window) => null;

    static IEnumerator CloseWindowCrt(Node window)
    {
        foreach (var animation in window.AllBelow<Animation>().Where(animation => animation.AutoPlay))
        {
            maxDuration = Math.Max(maxDuration, animation.Clip.Duration);
            animation.PlayBackwards();
        }
        yield return Wait.Seconds(maxDuration);
        window.Active = false;
    }

    static IEnumerator OpenWindowCrt(WindowName window, float delay)
    {
        yield return Wait.Seconds(delay);
        GetWindowByName(window)?.ShowPanel();
    }
}
