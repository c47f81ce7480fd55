namespace DorOdod.Engine;

/// <summary>Pictures, sounds and texts from <see cref="Assets"/>, and templates and tables that are made in code, all by path.</summary>
public static class Resources
{
    static readonly Dictionary<string, Func<object>> Makers = [];
    static readonly Dictionary<(Type, string), object> Loaded = [];

    /// <summary>Raised with the path of a resource that was asked for and does not exist.</summary>
    public static event Action<string>? Missing;

    /// <summary>Lets a table report an entry that it lacks, such as a text key, as a missing resource.</summary>
    public static void ReportMissing(string name) => Missing?.Invoke(name);

    /// <summary>Gives a path to something made in code: a template (a <see cref="Node"/>) or a configuration.</summary>
    public static void Register(string path, Func<object> make) => Makers[path] = make;

    /// <summary>
    /// The <see cref="Sprite"/>, <see cref="Sound"/>, text or registered object at a path, or null. All but texts are loaded once and
    /// shared; a template loaded this way stays outside the scene and serves for copying.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        if (Loaded.TryGetValue((typeof(T), path), out var known))
            return (T)known;
        if (Read(typeof(T), path) is not T resource)
        {
            Missing?.Invoke(path);
            return null;
        }
        if (resource is not string)
            Loaded[(typeof(T), path)] = resource;
        return resource;
    }

    /// <summary>
    /// Reads and parses every SVG picture below these folders on a thread of their own, one at a time, so that a page that opens later
    /// finds its pictures ready instead of waiting for them. Only where the front end has warmed up the drawing on other threads.
    /// </summary>
    public static void ReadAhead(params string[] folders)
    {
        if (App.IsWarmedUp)
            Sprite.ReadAhead(folders.SelectMany(Assets.Pictures).ToList());
    }

    /// <summary>Builds a registered template afresh, with all its handlers, and attaches it; null when there is no such template.</summary>
    public static Node? Instantiate(string path, Node? parent)
    {
        if (Makers.GetValueOrDefault(path)?.Invoke() is not Node node)
        {
            Missing?.Invoke(path);
            return null;
        }
        if (node.Name.Length == 0)
            node.Name = Path.GetFileName(path);
        node.SetParent(parent);
        return node;
    }

    static object? Read(Type type, string path)
    {
        if (Makers.TryGetValue(path, out var make))
            return type == typeof(Node) ? Instantiate(path, null) : make();
        if (type == typeof(Sprite))
            return Sprite.Load(path);
        if (type == typeof(Sound))
            return Sound.Load(path);
        return type == typeof(string) && Assets.Find(path, ".txt", ".csv", ".json") is { } file ? File.ReadAllText(file) : null;
    }
}
