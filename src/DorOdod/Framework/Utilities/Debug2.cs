/*
 * Joins values with commas into one line for the engine's log.
 */
namespace DorOdod;

/// <summary>Log lines made of several values.</summary>
public static class Debug2
{
    public static void Log(params object?[]? values) => Engine.Log.Info(Join(values));

    public static void LogWarning(params object?[]? values) => Engine.Log.Warning(Join(values));

    /// <summary>
    /// A lone null argument arrives as a null array and is logged as one "null".
    /// </summary>
    static string Join(object?[]? values) => string.Join(", ", (values ?? [null]).Select(value => value ?? "null"));
}
