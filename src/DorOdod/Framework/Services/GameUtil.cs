namespace DorOdod;

/// <summary>The game side's small interface services: toast, confirm dialog, delays, loading cover and guide spotlight.</summary>
public sealed class GameUtil : Component
{
    internal const string ModalPath = "Prefabs/PopupModal";

    const int ModalPlace = 1000;
    const float LongestLoading = 3, AssetSeconds = 2, TipSeconds = 0.8f;

    public GuideMask guideMask = null!;
    public Node loading = null!;

    readonly PromiseTimer promiseTimer = new();
    readonly Dictionary<string, bool> guides = [];
    string? curGuide;
    Node? modal;

    public static GameUtil Instance { get; private set; } = null!;

    public void ShowToast(string text) => Toast.ShowToast(text);

    /// <summary>A dialog that needs no panel registry. Only the latest call's action runs.</summary>
    public void ShowModal(string content, Action? confirm = null, bool showCancel = false)
    {
        modal ??= MakeModal();
        modal.Need("desc").Need<Label>().Text = content;
        modal.Need("buttonClose").Active = showCancel;
        modal.Need("btnConfirm").Need<Button>().Clicked = () =>
        {
            modal.Active = false;
            confirm?.Invoke();
        };
        modal.Active = true;
        modal.SiblingIndex = ModalPlace;
    }

    public new void Delay(float seconds, Action? action) => Run(After(seconds, action));

    /// <summary>Dims everything but an active target, and lets taps through to it alone. A later call takes the spotlight over.</summary>
    public void ShowGuideMask(Node? target, string name, float delay = 0)
    {
        if (target is not { Active: true })
            return;
        guides[name] = true;
        curGuide = name;
        guideMask.target = MakeHittable(target);
        Delay(delay, () =>
        {
            guideMask.Node.Active = true;
            guideMask.Restart();
        });
    }

    public void HideGuideMask()
    {
        guideMask.Node.Active = false;
        if (!string.IsNullOrEmpty(curGuide))
        {
            Debug2.Log("GuideHide", curGuide);
            EventStrMa.Notify("GuideHide", curGuide);
        }
        curGuide = null;
    }

    public bool HasShowGuideMask(string name) => guides.ContainsKey(name);

    public string? GetCurGuide() => curGuide;

    /// <summary>Covers the screen for three seconds at most. True when it was covered already.</summary>
    public bool ShowLoading()
    {
        if (loading.Active)
            return true;
        loading.Active = true;
        WaitFor(LongestLoading).Then(HideLoading);
        return false;
    }

    public void HideLoading() => loading.Active = false;

    public Promise WaitFor(float seconds) => promiseTimer.Resolve(new Promise(), seconds);

    /// <summary>Takes two seconds and answers "loadAsset", whatever the path.</summary>
    public Promise<string> LoadAsset(string path) => promiseTimer.Resolve(new Promise<string>("loadAsset"), AssetSeconds);

    public IEnumerator IECloseTip() => After(TipSeconds, null);

    protected override void OnCreate()
    {
        Instance = this;
        Toast.Init(null, Node);
        guideMask.Node.Need<EventPermeate>().Stuck += HideGuideMask;
    }

    protected override void OnFrame() => promiseTimer.Update(Clock.Delta);

    static IEnumerator After(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    static Picture MakeHittable(Node target)
    {
        var picture = target.Get<Picture>() ?? target.Add(new Picture { Enabled = false });
        if (!picture.Enabled)
            (picture.Color, picture.Enabled) = (Color.Clear, true);
        target.Blocks = true;
        return picture;
    }

    Node MakeModal()
    {
        var dialog = Resources.Instantiate(ModalPath, Node.Parent)!;
        dialog.Need("buttonClose").OnClick(() => dialog.Active = false);
        return dialog;
    }
}
