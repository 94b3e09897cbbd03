using System.Diagnostics;
using System.Globalization;

namespace Vorle;

/// <summary>Writes to the log under a tag, or under the full name of the writer's class.</summary>
public static class Logger
{
    const string Verbose = "ENABLED";

    public static void Log<TWriter>(string format, params object?[] args) => Log(Tag<TWriter>(), format, args);

    public static void ColorLog<TWriter>(string format, params object?[] args) =>
        ColorLog(Tag<TWriter>(), format, args);

    public static void Error<TWriter>(string format, params object?[] args) => Error(Tag<TWriter>(), format, args);

    public static void Log(string tag, string format, params object?[] args) =>
        Tidemoor.Engine.Log.Info($"[{tag}] {Fill(format, args)}");

    public static void ColorLog(string tag, string format, params object?[] args) =>
        Tidemoor.Engine.Log.Info($"<color=green>[{tag}] {Fill(format, args)}</color>");

    public static void Error(string tag, string format, params object?[] args) =>
        Tidemoor.Engine.Log.Error($"[{tag}] {Fill(format, args)}");

    public static void ThreadLog(string format, params object?[] args) =>
        Log($"Thread {Environment.CurrentManagedThreadId} ({Thread.CurrentThread.Name})", format, args);

    // Calls to the following are compiled in only where the switch is defined.

    [Conditional(Verbose)]
    public static void Debug(string text) => Tidemoor.Engine.Log.Info(text);

    [Conditional(Verbose)]
    public static void DebugFormat(string format, params object?[] args) =>
        Tidemoor.Engine.Log.Info(Fill(format, args));

    [Conditional(Verbose)]
    public static void Warn(string text) => Tidemoor.Engine.Log.Warning(text);

    [Conditional(Verbose)]
    public static void WarnFormat(string format, params object?[] args) =>
        Tidemoor.Engine.Log.Warning(Fill(format, args));

    [Conditional(Verbose)]
    public static void Error(string text) => Tidemoor.Engine.Log.Error(text);

    [Conditional(Verbose)]
    public static void ErrorFormat(string format, params object?[] args) =>
        Tidemoor.Engine.Log.Error(Fill(format, args));

    /// <summary>A text without arguments is taken as it is, so that braces in it cannot make logging fail.</summary>
    internal static string Fill(string format, params object?[] args) =>
        args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args);

    static string Tag<TWriter>() => typeof(TWriter).ToString();
}
