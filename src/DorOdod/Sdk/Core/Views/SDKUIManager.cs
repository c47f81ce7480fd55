using System.Globalization;

namespace DorOdod;

/// <summary>Opens, hides and destroys every page of the reward layer. Each page exists at most once.</summary>
public sealed class SDKUIManager
{
    /// <summary>From one stacked page to the next. The orders between are the page's own, for what it or its guide lifts.</summary>
    public const int OrderStep = 20;

    static SDKUIManager? instance;

    readonly ViewFamily<SceneType> viewDic;
    readonly ViewFamily<SceneCommonType> commonViewDic;
    readonly ViewFamily<ExtendsSceneType> extendsViewDic;
    readonly Dictionary<string, DateTime> viewOpenDateTime = [];

    SDKUIManager()
    {
        viewDic = new(this, type => SDKResConfig.Instance.GetConfig(type), "资源配置") { SwitchesBanner = true };
        commonViewDic = new(this, type => SDKCommonResConfig.Instance.GetConfig(type), "资源配置");
        extendsViewDic = new(this, type => SDKExtendsResConfig.Instance.GetConfig(type), "拓展资源配置");
    }

    /// <summary>The parent of all pages.</summary>
    public Node UIRoot => field ??= Scene.Root.Need(SDKGaming.NodeName);

    public Camera? UICamera { get => field ??= UIRoot.Find(SDKGaming.CameraName)?.Get<Camera>(); set; }

    public static SDKUIManager Instance() => instance ??= new();

    public void ShowView(SceneType type, SDKViewLifeListener? listener = null) => viewDic.Show(type, listener);

    /// <summary>Null when the page is in no table.</summary>
    public Node? ShowView(SceneCommonType type, SDKViewLifeListener? listener = null) => commonViewDic.Show(type, listener);

    public void ShowView(ExtendsSceneType type, SDKViewLifeListener? listener = null) => extendsViewDic.Show(type, listener);

    public void HideView(SceneType type) => viewDic.Hide(type);

    public void HideView(SceneCommonType type) => commonViewDic.Hide(type);

    public void HideView(ExtendsSceneType type) => extendsViewDic.Hide(type);

    public void DestroyView(SceneType type) => viewDic.Destroy(type);

    public void DestroyView(SceneCommonType type) => commonViewDic.Destroy(type);

    public void DestroyView(ExtendsSceneType type) => extendsViewDic.Destroy(type);

    public bool IsShow(SceneType type) => GetView(type) is { Active: true };

    public bool IsShow(ExtendsSceneType type) => GetExtendsView(type) is { Active: true };

    public Node? GetView(SceneType type) => viewDic.Get(type);

    public Node? GetCommonView(SceneCommonType type) => commonViewDic.Get(type);

    public Node? GetExtendsView(ExtendsSceneType type) => extendsViewDic.Get(type);

    /// <summary>
    /// The order for a page that is about to appear: a stacked one goes a step in front of the stacked pages that are shown.
    /// </summary>
    internal int OrderFor(int sortingOrder) => sortingOrder != Layers.Page ? sortingOrder : UIRoot.Children
        .Where(page => page is { Active: true, Order: >= Layers.Page and < Layers.Cover })
        .Select(page => Math.Min(page.EffectiveOrder + OrderStep, Layers.Cover - OrderStep))
        .DefaultIfEmpty(Layers.Page).Max();

    internal void NoteOpened(string pageName) => viewOpenDateTime[pageName] = Clock.Now;

    internal void ReportTimeOpen(string pageName)
    {
        if (!viewOpenDateTime.Remove(pageName, out var opened))
            return;
        var milliseconds = (Clock.Now - opened).TotalMilliseconds;
        SDKReport.Report(SDKReportEvent.page_take, ("interval", milliseconds.ToString("#", CultureInfo.InvariantCulture)),
            ("pageName", pageName));
    }
}
