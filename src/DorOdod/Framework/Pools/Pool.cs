/*
 * Hands out copies of the template and takes them back. Spawn moves a copy from the idle queue to
 * the active list, cloning a new one when the queue runs out, and Despawn moves it back.
 * SimplePool finds a copy's home through MemberIDs.
 */
namespace DorOdod;

/// <summary>The copies of one template. They live under a parent, or else at the top of the scene.</summary>
sealed class Pool(Node template, int capacity, Node? parent)
{
    readonly Node? _newParent = parent;
    readonly Queue<Node> _inactive = new(capacity);
    readonly List<Node> _active = [];
    int _nextId = 1;

    public HashSet<int> MemberIDs { get; } = [];

    public int StackCount => _inactive.Count;

    public Node Spawn(Vector2 position, float rotation)
    {
        while (_inactive.TryDequeue(out var idle))
        {
            // A copy destroyed while idle is dropped here, and the next in the queue is tried.
            if (!idle.IsAlive)
                continue;
            _active.Add(idle);
            (idle.ScreenPosition, idle.Rotation, idle.Active) = (position, rotation, true);
            return idle;
        }
        return MakeCopy(position, rotation);
    }

    public void Despawn(Node copy)
    {
        copy.Active = false;
        // A copy already returned is no longer in the active list, so a second call can't queue it
        // twice.
        if (_active.Remove(copy))
            _inactive.Enqueue(copy);
    }

    public void DestroyAll()
    {
        foreach (var copy in _inactive.Concat(_active))
            copy.Destroy();
    }

    Node MakeCopy(Vector2 position, float rotation)
    {
        var copy = template.Clone(_newParent ?? Scene.Root).Named($"{template.Name} ({_nextId++})");
        (copy.LocalPosition, copy.Rotation) = (position, rotation);
        MemberIDs.Add(copy.Id);
        _active.Add(copy);
        return copy;
    }
}
