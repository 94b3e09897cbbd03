using System.Diagnostics;
using System.Globalization;

namespace Vorle;

/// <summary>
/// Writes to the log under a tag, or under the full name of the writer's class. The tag is joined to the format before
/// the arguments are filled in, and every argument is escaped (<see cref="LogFormat.Fill"/>), so that no argument can
/// start a line of the log.
/// </summary>
public static class Logger
{
    const string Verbose = "ENABLED";

    public static void Log<TWriter>(string format, params object?[] args) => Log(Tag<TWriter>(), format, args);

    public static void ColorLog<TWriter>(string format, params object?[] args) =>
        ColorLog(Tag<TWriter>(), format, args);

    public static void Error<TWriter>(string format, params object?[] args) => Error(Tag<TWriter>(), format, args);

    public static void Log(string tag, string format, params object?[] args) =>
        Tidemoor.Engine.Log.Info(LogFormat.Fill("[" + tag + "] " + format, args));

    public static void ColorLog(string tag, string format, params object?[] args) =>
        Tidemoor.Engine.Log.Info(LogFormat.Fill("<color=green>[" + tag + "] " + format + "</color>", args));

    public static void Error(string tag, string format, params object?[] args) =>
        Tidemoor.Engine.Log.Error(LogFormat.Fill("[" + tag + "] " + format, args));

    public static void ThreadLog(string format, params object?[] args) =>
        Tidemoor.Engine.Log.Info(
            LogFormat.Fill(
                "[Thread {0} ({1})] {2}",
                Environment.CurrentManagedThreadId,
                Thread.CurrentThread.Name ?? "",
                LogFormat.Fill(format, args)
            )
        );

    // Calls to the following are compiled in only where the switch is defined.

    [Conditional(Verbose)]
    public static void Debug(string text) => Tidemoor.Engine.Log.Info(text);

    [Conditional(Verbose)]
    public static void DebugFormat(string format, params object?[] args) =>
        Tidemoor.Engine.Log.Info(LogFormat.Fill(format, args));

    [Conditional(Verbose)]
    public static void Warn(string text) => Tidemoor.Engine.Log.Warning(text);

    [Conditional(Verbose)]
    public static void WarnFormat(string format, params object?[] args) =>
        Tidemoor.Engine.Log.Warning(LogFormat.Fill(format, args));

    [Conditional(Verbose)]
    public static void Error(string text) => Tidemoor.Engine.Log.Error(text);

    [Conditional(Verbose)]
    public static void ErrorFormat(string format, params object?[] args) =>
        Tidemoor.Engine.Log.Error(LogFormat.Fill(format, args));

    /// <summary>
    /// The formatting used everywhere, for texts on screen too. A text without arguments is taken as it is, so that
    /// braces in it cannot make logging fail.
    /// </summary>
    internal static string Fill(string format, params object?[] args) =>
        args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args);

    static string Tag<TWriter>() => typeof(TWriter).ToString();
}
