namespace DorOdod;

/// <summary>The live pages of one enumeration, for <see cref="SDKUIManager"/>.</summary>
/// <param name="registry">Knows the root, the orders and how long pages are open.</param>
/// <param name="entryOf">Looks a page up in the family's table.</param>
/// <param name="tableName">What the log calls that table.</param>
sealed class ViewFamily<TScene>(SDKUIManager registry, Func<TScene, PageEntry<TScene>?> entryOf, string tableName)
    where TScene : struct, Enum
{
    readonly Dictionary<TScene, SDKView<TScene>> views = [];

    /// <summary>The banner is hidden and shown from here, where the other families leave that to their pages.</summary>
    public bool SwitchesBanner { get; init; }

    public Node? Get(TScene type) => views.GetValueOrDefault(type)?.Node;

    public Node? Show(TScene type, SDKViewLifeListener? listener)
    {
        if (entryOf(type) is not { } entry)
        {
            listener?.OnFail("config is null");
            Log.Info(SDKLog.Red($"{type} 打开失败，请检查 KQSDK->{tableName} "));
            return null;
        }

        var view = views.GetValueOrDefault(type) ?? Create(entry, listener);
        view.listener = listener;

        // Registered before it comes to life, so that a page can close itself at once and nobody can open a second one meanwhile.
        views[type] = view;
        registry.NoteOpened(type.ToString());
        if (!view.Node.Active)
        {
            view.Node.Order = registry.OrderFor(entry.sortingOrder);
            view.Node.Active = true;
        }
        Tell(listener, static it => it.OnOpen(), $"<color=#0000FF>{type} OnOpen</color>");
        return view.Node;
    }

    public void Hide(TScene type)
    {
        if (!views.TryGetValue(type, out var view))
            return;
        view.Node.Active = false;
        Tell(view.listener, static it => it.OnHide(), $"<color=#0000FFFF>{type} OnHide</color>");
        ShowBanner(type);
    }

    public void Destroy(TScene type)
    {
        if (!views.TryGetValue(type, out var view))
            return;
        Tell(view.listener, static it => it.OnDestroy(), $"<color=#0000FFFF>{type} OnDestroy</color>");
        view.Node.Destroy();
        views.Remove(type);
        ShowBanner(type);
        registry.ReportTimeOpen(type.ToString());
    }

    static void Tell(SDKViewLifeListener? listener, Action<SDKViewLifeListener> call, string logLine)
    {
        if (listener == null)
            return;
        Log.Guard(listener, call);
        Log.Info(logLine);
    }

    /// <summary>The page is attached but not yet active.</summary>
    SDKView<TScene> Create(PageEntry<TScene> entry, SDKViewLifeListener? listener)
    {
        if (SwitchesBanner)
            AdModel.HideBanner(entry.type.ToString());
        var page = entry.view().Hidden().Fill();
        var view = page.Get<SDKView<TScene>>() ?? throw new InvalidOperationException($"The root of {entry.type} has no page component.");
        if (page.Name.Length == 0)
            page.Name = entry.type.ToString();
        registry.UIRoot.Add(page);
        (view.listener, view.sceneType) = (listener, entry.type);
        Tell(listener, static it => it.OnShow(), $"<color=#0000FF>{entry.type} OnShow</color>");
        return view;
    }

    void ShowBanner(TScene type)
    {
        if (SwitchesBanner)
            AdModel.ShowBanner(type.ToString());
    }
}
