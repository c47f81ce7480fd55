namespace DorOdod;

/// <summary>What the pages of all three families share. The registry sets the listener and the scene before the page is created.</summary>
public abstract class SDKView<TScene> : Component where TScene : struct, Enum
{
    public SDKViewLifeListener? listener;
    public TScene sceneType;

    /// <summary>Set by the page while a video, a spin or a request of its own is under way, so that it ignores clicks.</summary>
    public bool isLockView;

    /// <summary>The page's name in analytics.</summary>
    protected virtual string PageName => sceneType.ToString();

    /// <summary>Deactivates the page; the next show brings the same one back.</summary>
    public abstract void Hide();

    /// <summary>Closes the page, locked or not.</summary>
    public void Destroy()
    {
        isLockView = false;
        Unregister();
    }

    /// <summary>What a close button does: closes the page unless it is locked.</summary>
    public virtual void CloseView()
    {
        if (!isLockView)
            Destroy();
    }

    /// <summary>The same for a feature's main page, which also reports that the player left it.</summary>
    public void QuitView()
    {
        if (isLockView)
            return;
        Destroy();
        ReportEvent_pageQuitClick();
    }

    public void ReportEvent_pageQuitClick() => TrackModel.ReportConfirmed("page_quit_click", ("page_name", PageName));

    public void ReportEvent_buttomClickCancel() => TrackModel.ReportConfirmed("buttom_click_cancel", ("page_name", PageName));

    private protected abstract void Unregister();
}

/// <summary>A page that keeps the banner away while it is shown. One that overrides these two must call them.</summary>
public abstract class BannerHidingView<TScene> : SDKView<TScene> where TScene : struct, Enum
{
    protected override void OnEnable() => AdModel.HideBanner(sceneType.ToString());

    protected override void OnDisable() => AdModel.ShowBanner(sceneType.ToString());
}
