namespace DorOdod;

/// <summary>Chainable operations on one node of a panel. Where the node is missing they do nothing, most of them with a warning.</summary>
public sealed class PanelNode(PanelModule module, Node? gameObject, string? query = null)
{
    const float LongBlock = 1, ShortBlock = 0.1f;

    public readonly PanelModule module = module;
    public readonly Node? gameObject = gameObject;

    /// <summary>The path that the node was found by.</summary>
    public readonly string? query = query;

    /// <summary>A value for the click handlers.</summary>
    public object? param;

    Picture? imgComp;
    Label? txtComp;

    public PanelNode(PanelModule module, string path) : this(module, module.gameObject?.Find(path), path) { }

    /// <summary>Whether there is a node; warns when there is none.</summary>
    public bool check(bool silent = false)
    {
        if (IsEmpty() && !silent)
            Debug2.LogWarning($"{module.name}.{query} not found");
        return !IsEmpty();
    }

    public bool IsEmpty() => gameObject is not { IsAlive: true };

    public PanelNode SetActive(bool isShow = true)
    {
        if (check())
            gameObject!.Active = isShow;
        return this;
    }

    public PanelNode SetText(string? text) => Change(ref txtComp, label => label.Text = text);

    public PanelNode SetTextColor(string html) => SetTextColor(ParseColor(html));

    public PanelNode SetTextColor(Color color) => Change(ref txtComp, label => label.Color = color);

    public PanelNode SetSprite(Sprite? sprite) => Change(ref imgComp, picture => picture.Sprite = sprite);

    public PanelNode SetSprite(string path) => Change(ref imgComp, picture => picture.Sprite = Util.LoadSprite(path));

    public PanelNode SetColor(string html) => SetColor(ParseColor(html));

    public PanelNode SetColor(Color color) => Change(ref imgComp, picture => picture.Color = color);

    public PanelNode SetColorAlpha(float alpha) => Change(ref imgComp, picture => picture.Alpha = alpha, silent: true);

    /// <summary>Binds a click, with the tap sound. The button then rests for a second, or for a tenth without autoTmpDisable.</summary>
    public PanelNode OnClick(Action handler, bool autoTmpDisable = true, bool silent = false) =>
        OnClick(-1, _ => handler(), autoTmpDisable, silent);

    /// <summary>Binds a click whose handler gets the node's <see cref="param"/>.</summary>
    public PanelNode OnClick<T>(Action<T> handler, bool autoTmpDisable = true, bool silent = false) =>
        OnClick(default!, handler, autoTmpDisable, silent);

    /// <summary>Binds a click whose handler gets the value; in place of its type's default, the node's <see cref="param"/>.</summary>
    public PanelNode OnClick<T>(T value, Action<T> handler, bool autoTmpDisable = true, bool silent = false, bool noSound = false)
    {
        if (FindButton(silent) is not { } button)
            return this;
        button.Clicked += () =>
        {
            if (!noSound)
                ZAudioManager.PlaySoundTap();
            handler(EqualityComparer<T>.Default.Equals(value, default) ? GetParam<T>()! : value);
            Rest(button, autoTmpDisable ? LongBlock : ShortBlock);
        };
        return this;
    }

    public PanelNode CanClick(bool interactable)
    {
        GetComponent<Button>()?.Interactable = interactable;
        return this;
    }

    public PanelNode CanAnim(bool enabled)
    {
        GetComponent<Animation>()?.Enabled = enabled;
        return this;
    }

    public PanelNode Find(string path) => new(module, gameObject?.Find(path), path);

    public PanelNode GetChild(int index) => new(module, GetChildTransform(index));

    public Node? GetChildTransform(int index) => gameObject?.Children.ElementAtOrDefault(index);

    /// <summary>An active copy, without handlers, under the parent or else at the top of the scene.</summary>
    public PanelNode Clone(PanelNode? parent = null)
    {
        var copy = gameObject?.Clone(parent?.gameObject ?? Scene.Root);
        copy?.Active = true;
        return new(module, copy);
    }

    /// <summary>Lets <see cref="PanelModule.Find"/> find this node by a name, or else by its own path.</summary>
    public PanelNode AliasAs(string? name = null)
    {
        if ((name ?? query) is { } key)
            module.panelNodes[key] = this;
        return this;
    }

    /// <summary>Visits the direct children in order, until the callback answers false.</summary>
    public PanelNode Foreach(Func<Node, bool> visit)
    {
        foreach (var child in gameObject?.Children.ToList() ?? [])
            if (!visit(child))
                break;
        return this;
    }

    public T? GetComponent<T>() where T : class => gameObject?.Get<T>();

    public PanelNode SetParam(object? value)
    {
        param = value;
        return this;
    }

    public T? GetParam<T>() => PanelModule.ConvertTo<T>(param);

    public PanelNode ScrollOffset(float x, float y, float z = 0)
    {
        GetComponent<ScrollView>()?.Content?.MoveLocalXYZ(x, y, z);
        return this;
    }

    /// <summary>Brings an item of this scroll view into sight, once the frame's layout is done.</summary>
    public PanelNode ScrollTo(PanelNode item)
    {
        if (GetComponent<ScrollView>() is { } view && item.gameObject != null)
            PanelManager.context?.Run(Scroll(view, item.gameObject));
        return this;
    }

    static IEnumerator Scroll(ScrollView view, Node item)
    {
        yield return Wait.EndOfFrame;
        Scene.UpdateLayout();
        if (view.Horizontal)
            view.Content?.X = -item.X;
        else
            view.Content?.Y = -item.Y;
    }

    static void Rest(Button button, float seconds)
    {
        if (!button.Interactable)
            return;
        button.Block();
        Timer.Schedule(seconds, () => button.Interactable = true);
    }

    static Color ParseColor(string html) => Color.TryParse(html, out var color) ? color : Color.White;

    Button? FindButton(bool silent)
    {
        if (!check(silent))
            return null;
        var button = GetComponent<Button>();
        if (button == null && !silent)
            Debug2.LogWarning($"query {module.name}.{query} not clickable");
        return button;
    }

    PanelNode Change<T>(ref T? cached, Action<T> change, bool silent = false) where T : Component
    {
        if (cached is not { IsAlive: true })
            cached = check(silent) ? GetComponent<T>() : null;
        if (cached != null)
            change(cached);
        return this;
    }
}
