namespace Vorle;

/// <summary>
/// Assembles a log message from the values of a scene's events. Each value is escaped as it is filled in, so that it
/// stays on one line of its own; the separator is the scene's.
/// </summary>
public sealed class Logify : Component
{
    public string clearFormat = "{0}";
    public string separator = "\n";

    string msg = "";

    public void Clear(object? data) => msg = LogFormat.Fill(clearFormat, [data]);

    public void Append(object? data) => msg = Logger.Fill("{0}{1}{2}", msg, separator, LogFormat.Fill("{0}", [data]));

    public void Out(object? data)
    {
        Append(data);
        Tidemoor.Engine.Log.Info(msg);
    }

    public void Log(object? data) => Tidemoor.Engine.Log.Info(LogFormat.Fill("{0}", [data]));
}
