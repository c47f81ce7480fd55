using System.Reflection;

namespace DorOdod;

/// <summary>A public method of the handler object, found by its name. It may leave out trailing parameters.</summary>
public sealed class PanelHandler(MethodInfo method)
{
    public static PanelHandler? Find(Type? handlerType, string name) => handlerType?.GetMethod(name) is { } method ? new(method) : null;

    public void Call(object? handlers, params object?[] arguments) =>
        method.Invoke(handlers, BindingFlags.DoNotWrapExceptions, null, arguments[..method.GetParameters().Length], null);
}
