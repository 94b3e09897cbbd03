namespace Vorle;

/// <summary>Assembles a log message from the values of a scene's events.</summary>
public sealed class Logify : Component
{
    public string clearFormat = "{0}";
    public string separator = "\n";

    string msg = "";

    public void Clear(object? data) => msg = Logger.Fill(clearFormat, [data]);

    public void Append(object? data) => msg = Logger.Fill("{0}{1}{2}", msg, separator, data);

    public void Out(object? data)
    {
        Append(data);
        Log(msg);
    }

    public void Log(object? data) => Tidemoor.Engine.Log.Info(Logger.Fill("{0}", [data]));
}
