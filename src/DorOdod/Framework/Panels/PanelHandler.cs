using System.Reflection;

namespace DorOdod;

/// <summary>A public method of the handler object, found by its name. It may leave out trailing parameters.</summary>
public sealed class PanelHandler(MethodInfo method)
{
    readonly int parameters = method.GetParameters().Length;

    /// <summary>Of the methods of that name which take at most <paramref name="arguments"/>, the one that takes the most.</summary>
    public static PanelHandler? Find(Type? handlerType, string name, int arguments) =>
        handlerType?.GetMethods().Where(method => method.Name == name && method.GetParameters().Length <= arguments)
            .MaxBy(method => method.GetParameters().Length) is { } found ? new(found) : null;

    public void Call(object? handlers, params object?[] arguments) =>
        method.Invoke(handlers, BindingFlags.DoNotWrapExceptions, null, arguments[..parameters], null);
}
