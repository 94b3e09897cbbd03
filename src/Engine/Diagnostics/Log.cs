namespace Tidemoor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// Where every log line goes. Safe on any thread; listeners are called one line at a time, with control characters
/// escaped (<see cref="LogText.Clean"/>), so that no line can work the terminal it is shown in.
/// </summary>
public static class Log
{
    static readonly Lock gate = new();

    static Log() => Statics.OnReset(() => Written = null);

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string? context = null) =>
        Error(context is null ? exception.ToString() : $"{context}: {exception}");

    /// <summary>Runs an action whose failure should be logged and go no further.</summary>
    public static void Guard(Action action, string context)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }

    public static void Write(LogLevel level, string message)
    {
        message = LogText.Clean(message);
        lock (gate)
            Written?.Invoke(level, message);
    }
}
