namespace DorOdod;

/// <summary>The reward layer's one toast. There is no queue: a new text replaces the running one and keeps its timing.</summary>
public sealed class KQToastView : KQView
{
    const float ErrorSeconds = 2, ResultSeconds = 5;
    const float SlideSeconds = 0.3f, SlideDistance = 30, RestingHeight = 200;

    Node toast = null!;
    Label contentText = null!;
    float yPos;
    bool running;

    public static KQToastView? Instance { get; private set; }

    public static Node Template()
    {
        var view = new KQToastView();
        var bubble = ToastBubble().Ref(out view.toast).Ref(out view.contentText).At(0, RestingHeight);
        view.contentText.ReadsTags = false;
        return Group(bubble).Do(page => page.TakesInput = false).With(view);
    }

    /// <param name="str">The message.</param>
    /// <param name="flip">Rests as far below the middle as it would otherwise above.</param>
    /// <param name="duration">Seconds until it starts to leave.</param>
    public static void Show(string str, bool flip = false, float duration = ErrorSeconds)
    {
        if (Instance is not { IsAlive: true })
            SDKUIManager.Instance().ShowView(SceneType.Toast);
        Instance?.PopUp(str, flip, duration);
    }

    /// <summary>Shows the text of a language key.</summary>
    public static void ShowKey(string key, float duration = ErrorSeconds) => Show(LanguagesTool.Get(key), flip: false, duration);

    public static void ShowLimitTips() => ShowKey("LimitTips");

    public static void ShowEmailFail() => ShowKey("EmailFail");

    public static void ShowNetworkError() => ShowKey("NetworkError");

    public static void ShowWithdrawSuccess() => ShowKey("WithdrawSuccessTips", ResultSeconds);

    public static void ShowWithdrawLimit() => ShowKey("WithdrawLimitTips", ResultSeconds);

    public static void ShowWithdrawFailed() => ShowKey("WithdrawFailedTips");

    public static void ShowBindLimit() => ShowKey("BindLimitTips", ResultSeconds);

    public static void ShowWithdrawTotalLimit() => ShowKey("WithdrawTotalLimitTips", ResultSeconds);

    public void PopUp(string str, bool flip, float duration)
    {
        contentText.Text = str;
        FlushUI();
        if (running)
            return;

        running = true;
        var target = flip ? -yPos : yPos;
        (toast.Alpha, toast.Y) = (0, target - SlideDistance);
        toast.FadeTo(1, SlideSeconds);
        toast.MoveToY(target, SlideSeconds);
        toast.FadeTo(0, SlideSeconds).Delayed(duration);
        toast.MoveToY(target + SlideDistance, SlideSeconds).Delayed(duration).OnComplete(() => running = false);
    }

    /// <summary>Fits the box to its text now.</summary>
    public void FlushUI() => Scene.UpdateLayout();

    protected override void OnCreate() => (Instance, yPos, toast.Alpha) = (this, toast.Y, 0);
}
