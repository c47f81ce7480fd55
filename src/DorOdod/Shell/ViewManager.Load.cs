namespace DorOdod;

// The load screen, and the way from it to the first playable level.
public sealed partial class ViewManager
{
    const int QuietRetries = 3;
    const float FillPerSecond = 0.5f, FillPerFrameOnceAnswered = 0.1f;

    // Once the first level is up, the pictures of whatever may open next are read on another thread, and the table of the reward
    // pages here, so that no page waits for them.
    const float ReadAheadAfter = 1;

    public Picture? loadProgress;
    public bool loadingFinished, loadOver;

    /// <summary>The login has answered, for better or worse.</summary>
    public bool sdkLoaded;

    public int retry;

    public static Node LoadTemplate() => Group(
        Backdrop("Texture/Background/load"),
        Art("Texture/App/logo", 640, 320).Top(160).Playing(Clips.Bob),
        Caption(Lang("load_motto"), 34).Sized(680, 60).Top(476),
        ProgressBar(out var fill, 560, 48, Palette.Gold).Named("Image").Bottom(150).Do(_ => fill.Node.Name = "#Fill"),
        Caption(Lang("load_wait"), TypeSize.Body).Sized(680, 50).Bottom(86)).Fill();

    public void OnInitLoad(PanelModule module, object? param)
    {
        loadProgress = module.Alias("loadProgress", "Image/#Fill").GetComponent<Picture>();
        loadProgress?.FillAmount = 0;
        StartInitSDK();
    }

    public void doStart()
    {
        PanelManager.ShowPanel("home");
        doStartGame();
        Delay(ReadAheadAfter, () =>
        {
            Resources.ReadAhead("UI", "Texture");
            _ = SDKExtendsResConfig.Instance;
        });
    }

    public void doStartGame()
    {
        dorOdodControl.isLevelEditor = false;
        GameUtil.Instance.HideGuideMask();
        PanelManager.ShowPanel("game");
    }

    void StartInitSDK()
    {
        if (Device.Current.IsNetworkReachable)
        {
            ConnectToServer();
        }
        else if (retry > QuietRetries)
        {
            GameUtil.Instance.ShowModal(i18n.t("5"), StartInitSDK);
        }
        else
        {
            GameUtil.Instance.Delay(1, StartInitSDK);
            retry++;
        }
    }

    void ConnectToServer() => ZovOSManager.Instance.InitSDK(success: () => sdkLoaded = true, fail: () => sdkLoaded = true);

    void AdvanceLoading()
    {
        if (loadProgress != null && !loadingFinished)
        {
            loadProgress.FillAmount += Clock.Delta * FillPerSecond + (sdkLoaded ? FillPerFrameOnceAnswered : 0);
            if (loadProgress.FillAmount >= 1)
                (loadProgress, loadingFinished) = (null, true);
        }
        if (loadingFinished && sdkLoaded && !loadOver)
        {
            loadOver = true;
            doStart();
        }
    }
}
