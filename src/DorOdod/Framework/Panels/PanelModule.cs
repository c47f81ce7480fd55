using System.Globalization;

namespace DorOdod;

/// <summary>One registered panel: its node, its place in the navigation, its named values and its callbacks.</summary>
public sealed class PanelModule
{
    public readonly string name;
    public readonly Node? gameObject;
    public readonly PanelNode gameNode;
    public readonly bool isWindow, isStick;
    public readonly PanelHandler? memberInit, memberEnable, memberDisable, memberResume;

    /// <summary>The window that was open when the panel was last shown.</summary>
    public PanelModule? opener;

    /// <summary>How the panel was last closed.</summary>
    public bool isCancel;

    /// <summary>What the panel was last shown with.</summary>
    public object? param;

    /// <summary>Run on every show or hide.</summary>
    public Action<PanelModule, object?>? onEnable, onDisable;

    /// <summary>Run on the next hide only.</summary>
    public Action? onCancel, onConfirm;

    /// <summary>Run on the next hide only, with <see cref="isCancel"/> and false.</summary>
    public Action<bool, bool>? onClose;

    internal readonly Dictionary<string, PanelNode> panelNodes = [];

    readonly Dictionary<string, object?> panelVars = [];
    bool isInited;

    public PanelModule(Type? handlerType, string capitalName, string name, Node? gameObject, bool isWindow, bool isStick, object? param)
    {
        (this.name, this.gameObject, this.isWindow, this.isStick, this.param) = (name, gameObject, isWindow, isStick, param);
        gameNode = new PanelNode(this, gameObject);
        memberInit = PanelHandler.Find(handlerType, "OnInit" + capitalName, 2);
        memberEnable = PanelHandler.Find(handlerType, "OnEnable" + capitalName, 2);
        memberDisable = PanelHandler.Find(handlerType, "OnDisable" + capitalName, 2);
        memberResume = PanelHandler.Find(handlerType, "OnResume" + capitalName, 4);
    }

    /// <summary>The node at a path or alias. It is remembered, even when it is empty.</summary>
    public PanelNode Find(string path) => panelNodes.GetValueOrDefault(path) ?? (panelNodes[path] = new PanelNode(this, path));

    public PanelNode Alias(string alias, string path) => Find(path).AliasAs(alias);

    public void ClosePanel(bool isCancel = false) => PanelManager.ClosePanel(name, isCancel);

    /// <summary>Without a parameter, shows the panel with its last one.</summary>
    public PanelModule ShowPanel(object? param = null)
    {
        this.param = param ?? this.param;
        return PanelManager.ShowPanel(name, this.param);
    }

    public void SetVar(string key, object? value) => panelVars[key] = value;

    /// <summary>A named value, or the type's default. Numbers convert into each other.</summary>
    public T? GetVar<T>(string key) => ConvertTo<T>(panelVars.GetValueOrDefault(key));

    public bool IsEmpty() => gameObject is not { IsAlive: true };

    /// <inheritdoc cref="PanelNode.Foreach"/>
    public PanelNode Foreach(Func<Node, bool> visit) => gameNode.Foreach(visit);

    /// <summary>One-time set-up for a panel that has no handler: only the first callback ever given runs.</summary>
    public PanelModule OnInit(Action<PanelModule, object?> callback, object? param = null)
    {
        if (isInited)
            return this;
        isInited = true;
        callback(this, param);
        return this;
    }

    public PanelModule OnEnable(Action<PanelModule, object?> callback) => Append(ref onEnable, callback);

    public PanelModule OnDisable(Action<PanelModule, object?> callback) => Append(ref onDisable, callback);

    public PanelModule OnConfirm(Action callback) => Append(ref onConfirm, callback);

    public PanelModule OnCancel(Action callback) => Append(ref onCancel, callback);

    public PanelModule OnClose(Action<bool, bool> callback) => Append(ref onClose, callback);

    internal static T? ConvertTo<T>(object? value) => value switch
    {
        null => default,
        T same => same,
        _ => (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture),
    };

    PanelModule Append<T>(ref T? callbacks, T callback) where T : Delegate
    {
        callbacks = (T?)Delegate.Combine(callbacks, callback);
        return this;
    }
}
