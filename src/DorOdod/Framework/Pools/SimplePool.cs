namespace DorOdod;

/// <summary>Keeps copies of templates for reuse, one pool a template.</summary>
public static class SimplePool
{
    const int DEFAULT_POOL_SIZE = 3;

    static readonly Dictionary<int, Pool> _pools = [];
    static Node? blockPools;

    /// <summary>Has at least this many idle copies waiting. The first call for a template decides where its copies live.</summary>
    public static Node[] Preload(Node template, int count = 1, Node? parent = null)
    {
        var pool = Init(template, count, parent ?? (blockPools ??= Scene.Root.Add(new Node("ObjectPoolRoot"))));
        var copies = Enumerable.Range(0, count).Select(_ => pool.Spawn(Vector2.Zero, 0)).ToArray();
        Array.ForEach(copies, pool.Despawn);
        return copies;
    }

    /// <summary>The copy that has been idle longest, or a new one.</summary>
    public static Node Spawn(Node template, Vector2 position = default, float rotation = 0) =>
        Init(template, DEFAULT_POOL_SIZE, null).Spawn(position, rotation);

    public static T Spawn<T>(T template, Vector2 position = default, float rotation = 0) where T : Component =>
        Spawn(template.Node, position, rotation).Need<T>();

    /// <summary>Hides a copy and takes it back. A node that no pool made is destroyed.</summary>
    public static void Despawn(Node copy)
    {
        if (_pools.Values.FirstOrDefault(pool => pool.MemberIDs.Contains(copy.Id)) is { } home)
        {
            home.Despawn(copy);
            return;
        }
        Log.Info($"Object '{copy.Name}' wasn't spawned from a pool. Destroying it instead.");
        copy.Destroy();
    }

    /// <summary>How many copies of a template are idle.</summary>
    public static int GetStackCount(Node? template) => template == null ? 0 : _pools.GetValueOrDefault(template.Id)?.StackCount ?? 0;

    /// <summary>Destroys every copy, idle or not.</summary>
    public static void ClearPool()
    {
        foreach (var pool in _pools.Values)
            pool.DestroyAll();
        _pools.Clear();
    }

    static Pool Init(Node template, int capacity, Node? parent) =>
        _pools.GetValueOrDefault(template.Id) ?? (_pools[template.Id] = new Pool(template, capacity, parent));
}
