namespace Tidemoor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// Where every log line goes. Safe on any thread; listeners are called one line at a time, with control characters
/// escaped (<see cref="LogText.Clean"/>), so that no line can work the terminal it is shown in. A message written as an
/// interpolated string escapes its values too, line breaks included (<see cref="LogMessage"/>), so that no outside
/// text can start a line: put outside text in a message only as a value.
/// </summary>
public static class Log
{
    static readonly Lock gate = new();

    static Log() => Statics.OnReset(() => Written = null);

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>A message with values in it, each escaped (see <see cref="LogMessage"/>).</summary>
    public static void Info(LogMessage message) => Write(LogLevel.Info, message.ToString());

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <inheritdoc cref="Info(LogMessage)"/>
    public static void Warning(LogMessage message) => Write(LogLevel.Warning, message.ToString());

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <inheritdoc cref="Info(LogMessage)"/>
    public static void Error(LogMessage message) => Write(LogLevel.Error, message.ToString());

    public static void Exception(Exception exception, string? context = null)
    {
        if (context is null)
            Error(LogText.Describe(exception));
        else
            Error($"{context}: {exception}");
    }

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
