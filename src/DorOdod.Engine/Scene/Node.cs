namespace DorOdod.Engine;

/// <summary>
/// One object of the scene: a named rectangle with children and components. A tree is built detached and comes to life when it is
/// attached below <see cref="Scene.Root"/>.
/// </summary>
public sealed partial class Node
{
    static int lastId;

    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public Node(string name = "", params ReadOnlySpan<Node?> children)
    {
        Name = name;
        foreach (var child in children)
            child?.SetParent(this);
    }

    /// <summary>A number that no other node has.</summary>
    public int Id { get; } = ++lastId;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order, the rearmost first.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>False once the node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch; see <see cref="IsShown"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshShown();
        }
    }

    /// <summary>The node is in the scene, and it and all its ancestors are active.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The place among the siblings. A place past the end means the front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            LayoutChanged();
        }
    }

    /// <summary>The names from the top of the tree down to this node.</summary>
    public string Path => Parent == null || Parent == Scene.Root ? Name : $"{Parent.Path}/{Name}";

    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    public override string ToString() => Path;

    /// <summary>Moves the node to the front of another's children, keeping its local values or else its place on the screen.</summary>
    public void SetParent(Node? parent, bool keepScreenPosition = false)
    {
        if (!IsAlive)
            return;
        var position = keepScreenPosition ? ScreenPosition : default;
        LayoutChanged();
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        RefreshSize();
        if (keepScreenPosition)
            ScreenPosition = position;
        LayoutChanged();
        RefreshShown();
    }

    /// <summary>Appends a child and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>The descendant, active or not, at a path such as "Reward/BtnConfirm". Unnamed nodes, which only arrange, are passed through.</summary>
    public Node? Find(string path) => Find(path.AsSpan());

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>True when this node is the other or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Node = this;
        LayoutChanged();
        component.Create();
        component.RefreshRunning();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    public IEnumerable<T> AllBelow<T>() where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>
    /// Copies the subtree. Fields of the copied components that point into it (also through arrays and lists) point into the copy.
    /// Handlers are not copied: a component binds its own in <see cref="Component.OnCreate"/>.
    /// </summary>
    public Node Clone(Node? parent = null)
    {
        var copy = Copier.Copy(this);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Destroys the subtree at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    internal static Node MakeRoot() => new("Scene") { IsShown = true, Size = Screen.Size };

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        Active = false;
        var doomed = Tree().ToList();
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
            component.End();
        SetParent(null);
        foreach (var node in doomed)
            node.IsAlive = false;
    }

    Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        foreach (var child in children)
            if (child.Name.Length == 0 && child.Find(path) is { } found)
                return found;
        return null;
    }

    void RefreshShown()
    {
        if (IsShown == (active && Parent is { IsShown: true }))
            return;
        Scene.LayoutChanged();
        var affected = new List<Component>();
        SpreadShown(affected);

        // Children come first, and all are created before any is enabled, so a page finds its parts ready.
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.RefreshRunning();
    }

    void SpreadShown(List<Component> affected)
    {
        IsShown = !IsShown;
        foreach (var child in children)
            if (child.active)
                child.SpreadShown(affected);
        foreach (var component in components)
        {
            affected.Add(component);
            if (!IsShown)
                component.StopRoutines();
        }
    }
}
