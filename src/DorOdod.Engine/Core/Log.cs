namespace DorOdod.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One log line. The text may hold colour tags; <see cref="Exception"/> is set for a callback that threw.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Exception = null);

/// <summary>The log. Main thread only: other threads go through <see cref="MainThread.Post"/>.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    public static void Exception(Exception exception) => Written?.Invoke(new(LogLevel.Exception, exception.ToString(), exception));

    /// <summary>Runs a callback; what it throws is logged and the game goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
