using System.Reflection;

namespace DorOdod.Engine;

/// <summary>
/// The road between the game and its host, which do not know each other's types. The game calls the host's static methods by name;
/// the host answers with text messages to a named node.
/// </summary>
public static class Bridge
{
    /// <summary>The host's class that stands for the running program.</summary>
    public const string PlayerClass = "HostPlayer";

    /// <summary>The method of <see cref="PlayerClass"/> that gives the activity, which many host methods take first.</summary>
    public const string CurrentActivity = "currentActivity";

    const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static;
    const BindingFlags AnyInstance = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    static readonly Dictionary<string, Type> Classes = [];

    /// <summary>Offers the public static methods of a host class under the class's plain name.</summary>
    public static void Register(Type hostClass) => Classes[hostClass.Name] = hostClass;

    /// <summary>Calls a host method. Throws what the method throws, and when there is no such method or the arguments do not fit.</summary>
    public static object? Call(string className, string method, params ReadOnlySpan<object?> arguments)
    {
        var target = Classes.GetValueOrDefault(className)?.GetMethod(method, PublicStatic)
            ?? throw new MissingMethodException(className, method);
        return target.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments.ToArray(), null);
    }

    /// <inheritdoc cref="Call"/>
    public static T? Call<T>(string className, string method, params ReadOnlySpan<object?> arguments) =>
        (T?)Call(className, method, arguments);

    /// <summary>
    /// After this frame, hands a text to the method of that name on the components of the first shown node of that name.
    /// Messages arrive in the order sent. Safe on any thread.
    /// </summary>
    public static void SendMessage(string nodeName, string method, string text) => MainThread.Post(() => Deliver(nodeName, method, text));

    static void Deliver(string nodeName, string method, string text)
    {
        var node = Scene.Root.Tree().FirstOrDefault(node => node.IsShown && node.Name == nodeName);
        var received = false;
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component.GetType().GetMethod(method, AnyInstance, [typeof(string)]) is not { } receiver)
                continue;
            received = true;
            receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [text], null);
        }
        if (!received)
            Log.Warning($"The message \"{method}\" to \"{nodeName}\" has no receiver.");
    }
}
