namespace DorOdod;

/// <summary>The base of a component of which the scene has one; it is made when it is asked for and missing.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly System.Threading.Lock m_Lock = new();
    static T? m_Instance;
    static bool m_ShuttingDown;

    /// <summary>Null once the component was destroyed or the game is closing.</summary>
    public static T? Instance
    {
        get
        {
            if (m_ShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T)}' already destroyed. Returning null.");
                return null;
            }
            lock (m_Lock)
                return m_Instance ??= Scene.Root.GetBelow<T>() ?? Make();
        }
    }

    protected override void OnCreate() => m_Instance ??= (T)this;

    protected override void OnQuit() => m_ShuttingDown = true;

    protected override void OnDestroy() => m_ShuttingDown = true;

    static T Make()
    {
        Log.Error($"[Singleton] Instance '{typeof(T)}' not attach to gameobject!!!");
        return Scene.Root.Add(new Node($"{typeof(T).Name} (Singleton)")).Add<T>();
    }
}
