namespace DorOdod;

/// <summary>The hidden way to the log console: eight quick taps on a control open it, now and at every later start.</summary>
public sealed class ConsoleTaps
{
    const int Needed = 8;

    static readonly TimeSpan Gap = TimeSpan.FromMilliseconds(250);

    public int click;
    public DateTime lastClickTime = DateTime.MinValue;

    public void Tap()
    {
        click = Clock.Now - lastClickTime <= Gap ? click + 1 : 1;
        if (click < Needed)
        {
            lastClickTime = Clock.Now;
            return;
        }
        click = 0;
        Settings.SetInt(SDKGaming.LogOpenKey, 1);
        SDKGaming.instance.ShowLogView();
    }
}
