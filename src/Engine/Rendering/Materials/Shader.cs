namespace Tidemoor.Engine;

/// <summary>A program in assets/shaders, by its file name without the extension. The README there explains the format.</summary>
public sealed record Shader(string Name)
{
    static Shader() => Statics.OnReset(Globals.Clear);

    /// <summary>Values that every shader can read.</summary>
    public static PropertyBlock Globals { get; } = new();
}
