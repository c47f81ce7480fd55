namespace DorOdod.Engine;

/// <summary>The one tree of everything that is alive.</summary>
public static class Scene
{
    // A pass can change sizes that an earlier node depended on; real pages settle in two or three.
    const int MostLayoutPasses = 8;

    static readonly List<Component> Starting = [];
    static readonly List<Component> Ticking = [];
    static readonly List<Node> Doomed = [];
    static bool needsLayout;

    public static Node Root { get; } = Node.MakeRoot();

    /// <summary>Grows whenever something that can be seen or hit has changed.</summary>
    internal static int Version { get; private set; }

    /// <summary>The node at a path such as "Canvas/PanelRoot".</summary>
    public static Node? Find(string path) => Root.Find(path);

    /// <summary>Brings rows, columns, grids and fitted sizes up to date now, rather than before the frame is drawn.</summary>
    public static void UpdateLayout()
    {
        for (var pass = 0; needsLayout && pass < MostLayoutPasses; pass++)
        {
            needsLayout = false;
            Layout.Apply(Root);
        }
        needsLayout = false;
    }

    internal static void Changed() => Version++;

    internal static void LayoutChanged()
    {
        needsLayout = true;
        Version++;
    }

    internal static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            Starting.Add(component);
        if (component.IsListed || !component.WantsFrames)
            return;
        component.IsListed = true;
        Ticking.Add(component);
    }

    internal static void DestroyLater(Node node) => Doomed.Add(node);

    /// <summary>Starts what is new, on a settled layout, and settles the layout again.</summary>
    internal static void Settle()
    {
        UpdateLayout();
        for (var i = 0; i < Starting.Count; i++)
            Starting[i].Start();
        Starting.Clear();
        UpdateLayout();
    }

    internal static void Tick()
    {
        Ticking.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        for (int i = 0, count = Ticking.Count; i < count; i++)
            Ticking[i].Frame();
    }

    internal static void Sweep()
    {
        for (var i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();
    }

    internal static void Broadcast(Action<Component> tell)
    {
        foreach (var component in Root.AllBelow<Component>().ToList())
            if (component.IsRunning)
                tell(component);
    }
}
