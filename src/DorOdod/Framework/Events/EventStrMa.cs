using System.Reflection;

namespace Hovrin;

/// <summary>
/// The event bus: notifying a name runs its handlers at once, in the order of registration. A handler needs a live owner, so a static
/// method or a method of a destroyed component is dropped when its event is raised.
/// </summary>
public static class EventStrMa
{
    static readonly Dictionary<string, List<Delegate>> eventMap = [];

    public static void Register(string name, Action handler) => Register(name, (Delegate)handler);

    public static void Register<T>(string name, Action<T> handler) => Register(name, (Delegate)handler);

    public static void Register<T1, T2>(string name, Action<T1, T2> handler) => Register(name, (Delegate)handler);

    public static void Register<T1, T2, T3>(string name, Action<T1, T2, T3> handler) => Register(name, (Delegate)handler);

    public static void Register<T1, T2, T3, T4>(string name, Action<T1, T2, T3, T4> handler) => Register(name, (Delegate)handler);

    /// <summary>All handlers of a name take the same parameters; one that differs is refused.</summary>
    public static void Register(string name, Delegate handler)
    {
        var chain = eventMap.GetValueOrDefault(name) ?? (eventMap[name] = []);
        if (chain.Count == 0 || ParameterTypes(chain[0]).SequenceEqual(ParameterTypes(handler)))
            chain.Add(handler);
        else
            Log.Error($"AddEvent == null, id is {name}");
    }

    public static void Unregister(string name, Action handler) => UnregisterMain(name, handler);

    public static void Unregister<T>(string name, Action<T> handler) => UnregisterMain(name, handler);

    public static void Unregister<T1, T2>(string name, Action<T1, T2> handler) => UnregisterMain(name, handler);

    public static void Unregister<T1, T2, T3>(string name, Action<T1, T2, T3> handler) => UnregisterMain(name, handler);

    public static void Unregister<T1, T2, T3, T4>(string name, Action<T1, T2, T3, T4> handler) => UnregisterMain(name, handler);

    /// <summary>Removes the last registration of a handler.</summary>
    public static void UnregisterMain(string name, Delegate handler)
    {
        if (eventMap.TryGetValue(name, out var chain) && chain.LastIndexOf(handler) is >= 0 and var index)
            chain.RemoveAt(index);
    }

    public static void Notify(string name) => NotifyMain(name, []);

    public static void Notify<T>(string name, T value) => NotifyMain(name, [value]);

    public static void Notify<T1, T2>(string name, T1 first, T2 second) => NotifyMain(name, [first, second]);

    public static void Notify<T1, T2, T3>(string name, T1 first, T2 second, T3 third) => NotifyMain(name, [first, second, third]);

    public static void Notify<T1, T2, T3, T4>(string name, T1 first, T2 second, T3 third, T4 fourth) =>
        NotifyMain(name, [first, second, third, fourth]);

    /// <summary>Runs the handlers that are registered now. What one of them throws reaches the caller.</summary>
    public static void NotifyMain(string name, object?[] arguments)
    {
        foreach (var handler in eventMap.GetValueOrDefault(name)?.ToArray() ?? [])
        {
            if (handler.Target is null or Component { IsAlive: false } or Node { IsAlive: false })
            {
                UnregisterMain(name, handler);
                Log.Warning($"gateList[i].Target == null, id is {name}");
            }
            else
            {
                Invoker(handler).Invoke(handler, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
        }
    }

    public static void Clear() => eventMap.Clear();

    static MethodInfo Invoker(Delegate handler) => handler.GetType().GetMethod(nameof(Action.Invoke))!;

    static IEnumerable<Type> ParameterTypes(Delegate handler) =>
        Invoker(handler).GetParameters().Select(parameter => parameter.ParameterType);
}
