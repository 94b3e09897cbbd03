/*
 * Builds both stages in the constructor, by reading the common include and then the named shader
 * line by line. Read follows includes recursively and handles the directives, and Write appends to
 * whichever stages the two flags select. Values marked as instanced become vertex attributes and
 * are listed with their defaults.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tidemoor.Desktop;

/// <summary>Turns one file of assets/shaders into the text of its two stages.</summary>
public sealed partial class ShaderSource
{
    public const int MaxInstanced = 6;
    /// <summary>
    /// Instanced values take locations 9 to 14 at most, in order of declaration.
    /// </summary>
    public const int FirstInstancedLocation = 9;

    readonly StringBuilder vertex = new();
    readonly StringBuilder fragment = new();
    readonly HashSet<string> included = [];
    readonly List<(string Name, Vector4 Default)> instanced = [];
    bool toVertex = true,
        toFragment = true;

    /// <param name="define">A name to define for both stages, which the files may test with #ifdef.</param>
    public ShaderSource(string name, int pass, string? define = null)
    {
        var header = $"#version 330 core\n#define PASS {pass}" + (define is null ? "" : $"\n#define {define}");
        // The header comes first because #version must precede everything else. One varying line
        // can serve both stages, as it turns into out or in.
        Write(header + "\n#define VERTEX\n#define varying out", header + "\n#define varying in");
        Read("shaders/include/common.glsl");
        Read($"shaders/{name}.glsl");
        if (instanced.Count > MaxInstanced)
            throw new AssetException($"Shader \"{name}\" has more than {MaxInstanced} instanced values.");
    }

    public string Vertex => vertex.ToString();
    public string Fragment => fragment.ToString();
    public IReadOnlyList<(string Name, Vector4 Default)> Instanced => instanced;

    void Read(string file)
    {
        // A file is taken once, which prevents double definitions and ends circular includes.
        if (!included.Add(file))
            return;
        foreach (var line in Assets.ReadText(file).Split('\n', StringSplitOptions.TrimEntries))
        {
            // A marker holds until the next one, even past the end of an included file, as the
            // flags are shared by all of them.
            if (line is "#vertex" or "#fragment")
                (toVertex, toFragment) = (line == "#vertex", line == "#fragment");
            else if (line.StartsWith("#include ", StringComparison.Ordinal))
                Read("shaders/include/" + line["#include ".Length..].Trim('"'));
            else if (InstancedLine().Match(line) is { Success: true } match)
                AddInstanced(match.Groups[1].Value, match.Groups[2].Value, match.Groups[3].Value);
            else
                Write(line, line);
        }
    }

    void AddInstanced(string type, string name, string initial)
    {
        Write($"layout(location = {FirstInstancedLocation + instanced.Count}) in {type} {name};", "");
        var numbers = initial.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var value = Vector4.Zero;
        // The last number fills the remaining components: "0.5" gives 0.5 four times, "1, 2" gives
        // 1, 2, 2, 2, and no initial value leaves zeros.
        for (var i = 0; i < 4 && numbers.Length > 0; i++)
            value[i] = float.Parse(numbers[Math.Min(i, numbers.Length - 1)], CultureInfo.InvariantCulture);
        instanced.Add((name, value));
    }

    void Write(string forVertex, string forFragment)
    {
        if (toVertex)
            vertex.AppendLine(forVertex);
        if (toFragment)
            fragment.AppendLine(forFragment);
    }

    /// <summary>
    /// From "instanced vec3 tint = vec3(1, 0, 0);" it takes "vec3", "tint" and "1, 0, 0".
    /// </summary>
    [GeneratedRegex(@"^instanced (float|vec[234]) (\w+)(?: = (?:vec\d\()?([^);]+)\)?)?;")]
    private static partial Regex InstancedLine();
}
