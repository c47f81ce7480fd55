namespace DorOdod;

/// <summary>
/// Shows and closes the game side's screens by name. It keeps one open window and a stack of pop-ups; sticky panels stand outside both.
/// A bad name is a warning and <see cref="EmptyModule"/>, never an exception.
/// </summary>
public static partial class PanelManager
{
    const int PathColumn = 0, WindowColumn = 1, StickColumn = 2;

    static Dictionary<string, string[]> panelArr = [];
    static Dictionary<string, PanelModule> panelModules = [];
    static List<PanelModule> panelStack = [];
    static string disabledPanels = "";
    static Type? ctxType;
    static Node? panelRoot, panelRootStatic;
    static int siblingIndex = 1;

    /// <summary>The object whose public "OnInit", "OnEnable", "OnDisable" and "OnResume" methods handle the panels.</summary>
    public static Component? context { get; private set; }

    /// <summary>What every failure returns: a module on which everything is harmless.</summary>
    public static PanelModule EmptyModule { get; private set; } = null!;

    /// <summary>The last window or pop-up shown, even when it has been closed since.</summary>
    public static PanelModule? openingPanel { get; private set; }

    public static PanelModule? openingWindow { get; private set; }

    public static PanelModule? lastPanel { get; private set; }

    public static PanelModule? lastWindow { get; private set; }

    /// <param name="panels">By name: a path below the static root or of a template, then optionally isWindow and isStick.</param>
    public static void Init(Component handlers, Dictionary<string, string[]> panels, Node? root, Node? staticRoot)
    {
        (context, ctxType, panelArr, panelRoot, panelRootStatic) = (handlers, handlers.GetType(), panels, root, staticRoot);
        panelArr.TryAdd(ModalName, [ModalPath, "false"]);
        (panelModules, panelStack) = ([], []);
        EmptyModule = new PanelModule(null, "", "emptyModule", null, false, false, null);
    }

    /// <summary>Shows a panel, making it on first use. With <paramref name="initOnly"/> it is only made.</summary>
    public static PanelModule ShowPanel(string name, object? param = null, bool initOnly = false)
    {
        if (!envCheck(name))
            return EmptyModule;
        if (!initOnly && Flag(name, WindowColumn) && !Flag(name, StickColumn))
            MakeWayForWindow(name);
        if (panelModules.TryGetValue(name, out var module))
            module.param = param;
        else
            module = CreateModule(name, param);
        if (module == null || initOnly)
            return module ?? EmptyModule;
        if (!module.isStick)
            Track(module);
        doShow(module);
        return module;
    }

    /// <summary>Hides a pop-up or sticky panel. Closing a window goes back to the one before it.</summary>
    public static void ClosePanel(string name, bool isCancel = false)
    {
        if (!envCheck(name) || !panelModules.TryGetValue(name, out var module))
            return;
        if (!module.isWindow)
            ClosePopUp(module, isCancel);
        else if (lastWindow == null || lastWindow.name == name)
            Debug2.LogWarning($"At least one window must be visiable. ({name})");
        else
            GoBack();
    }

    public static PanelModule GetPanel(string name, bool initIfEmpty = false)
    {
        if (!envCheck(name))
            return EmptyModule;
        return panelModules.GetValueOrDefault(name) ?? (initIfEmpty ? ShowPanel(name, null, initOnly: true) : EmptyModule);
    }

    /// <summary>Shows the previous window again; false when there is none.</summary>
    public static bool GoBack()
    {
        if (lastWindow == null)
            return false;
        ShowPanel(lastWindow.name, lastWindow.param);
        return true;
    }

    /// <summary>Refuses a panel for the rest of the run.</summary>
    public static void DisablePanel(string name)
    {
        if (envCheck(name))
            panelRootStatic?.Find(panelArr[name][PathColumn])?.Active = false;
        disabledPanels = disabledPanels.SetVal(name);
    }

    public static void CloseTopPanel()
    {
        if (openingPanel != null)
            ClosePanel(openingPanel.name);
    }

    public static string? GetTopPanelName() => (panelStack.LastOrDefault() ?? openingWindow)?.name;

    /// <summary>The game window is open and no pop-up covers it.</summary>
    public static bool IsInGame(string gamePanelName = "game") => panelStack.Count == 0 && openingWindow?.name == gamePanelName;

    public static T? GetVar<T>(string panelName, string key) => GetPanel(panelName).GetVar<T>(key);

    /// <summary>A hook for tracing the stack, which is silent.</summary>
    public static void _showPanelStack(string type, string name) { }

    static bool envCheck(string name)
    {
        if (context == null)
            return Refuse("PanelManager not Inited.");
        if (!panelArr.TryGetValue(name, out var entry))
            return Refuse($"Panel {name} not config.");
        if (disabledPanels.HasVal(name))
            return false;
        return entry is [{ Length: > 0 }, ..] || Refuse($"Panel {name} config error.");
    }

    static bool Refuse(string warning)
    {
        Debug2.LogWarning(warning);
        return false;
    }

    static bool Flag(string name, int column) => bool.TryParse(panelArr[name].ElementAtOrDefault(column), out var isSet) && isSet;

    static PanelModule? CreateModule(string name, object? param)
    {
        var path = panelArr[name][PathColumn];
        if ((panelRootStatic?.Find(path) ?? Resources.Instantiate(path, panelRoot)) is not { } node)
            return null;
        var module = new PanelModule(ctxType, name.Capitalize(), name, node, Flag(name, WindowColumn), Flag(name, StickColumn), param);
        panelModules[name] = module;
        module.Find("buttonClose").OnClick(() => ClosePanel(name, isCancel: true), silent: true);
        module.memberInit?.Call(context, module, param);
        return module;
    }

    static void MakeWayForWindow(string name)
    {
        if (openingWindow == null)
            return;
        cleanPanelStack();
        if (openingWindow.name != name)
            doHide(openingWindow);
    }

    static void Track(PanelModule module)
    {
        var otherWindow = openingWindow == module ? null : openingWindow;
        module.opener = otherWindow ?? module.opener;
        if (openingPanel != null && openingPanel != module)
            lastPanel = openingPanel;
        openingPanel = module;
        if (module.isWindow)
        {
            (lastWindow, openingWindow) = (otherWindow ?? lastWindow, module);
            module.gameObject?.SiblingIndex = 0;
        }
        else if (panelStack.LastOrDefault() != module)
        {
            Push(module);
        }
    }

    static void Push(PanelModule popUp)
    {
        panelStack.Remove(popUp);
        panelStack.Add(popUp);

        // Panels that were only made take places too, so the counter alone could leave the pop-up behind an older one.
        siblingIndex = Math.Max(siblingIndex, popUp.gameObject?.Parent?.Children.Count ?? 0);
        popUp.gameObject?.SiblingIndex = siblingIndex++;
    }

    static void ClosePopUp(PanelModule module, bool isCancel)
    {
        module.isCancel = isCancel;
        doHide(module);
        if (module.opener is { gameObject.Active: true } opener)
            opener.memberResume?.Call(context, opener, opener.param, module.name, isCancel);

        // A callback may have shown it again.
        if (module.gameObject is not { Active: true })
            panelStack.Remove(module);
    }

    static void cleanPanelStack()
    {
        foreach (var popUp in Enumerable.Reverse(panelStack).ToList())
            if (popUp.gameObject is { IsAlive: true, Active: true })
                ClosePanel(popUp.name);
        panelStack.Clear();
    }

    static void doShow(PanelModule module)
    {
        module.gameObject?.Active = true;
        module.memberEnable?.Call(context, module, module.param);
        module.onEnable?.Invoke(module, module.param);
    }

    static void doHide(PanelModule module)
    {
        module.gameObject?.Active = false;
        module.memberDisable?.Call(context, module, module.param);
        module.onDisable?.Invoke(module, module.param);

        // Taken first, so that a callback which shows the panel again can leave new ones.
        var (isCancel, answer, closed) = (module.isCancel, module.isCancel ? module.onCancel : module.onConfirm, module.onClose);
        (module.onCancel, module.onConfirm, module.onClose) = (null, null, null);
        answer?.Invoke();
        closed?.Invoke(isCancel, false);
    }
}
