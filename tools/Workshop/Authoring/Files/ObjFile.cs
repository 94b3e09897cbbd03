/*
 * Converts between OBJ text and meshes whose Z axis points the other way. Write puts out one v, vt
 * and vn line for each vertex, then the faces. Read passes each line to a Reader, which collects
 * places and uvs and turns face corners into vertices as it meets them, so a face can only use
 * entries listed above it. Any line that fails to parse ends the reading with a WorkshopException
 * that quotes it.
 */
using System.Globalization;
using static System.FormattableString;

namespace Tidemoor.Workshop;

/// <summary>
/// Reads and writes the positions, uvs and faces of OBJ files. That format is right-handed, so Z is mirrored and each
/// face reversed on the way in and out.
/// </summary>
public static class ObjFile
{
    /// <summary>
    /// A vertex without a uv gets 0 0 and one without a normal gets straight up, so that the three
    /// lists stay equally long and one number can serve all of them.
    /// </summary>
    public static void Write(string path, Mesh mesh)
    {
        var data = mesh.Data;
        File.WriteAllLines(
            path,
            [
                $"o {mesh.Name}",
                .. data.Positions.Select(place => "v " + Mirrored(place)),
                .. data
                    .Positions.Select((_, i) => data.Uvs.ElementAtOrDefault(i))
                    .Select(uv => Invariant($"vt {uv.X} {uv.Y}")),
                .. data.Positions.Select(
                    (_, i) => "vn " + Mirrored(i < data.Normals.Count ? data.Normals[i] : Vector3.UnitY)
                ),
                .. data.Indices.Chunk(3).Select(face => $"f {Corner(face[0])} {Corner(face[2])} {Corner(face[1])}"),
            ]
        );

        // Subtracting from 0 keeps a zero Z from being written as -0. Invariant keeps the decimal
        // point whatever the system's culture.
        static string Mirrored(Vector3 vector) => Invariant($"{vector.X} {vector.Y} {0 - vector.Z}");
        static string Corner(int index) => $"{index + 1}/{index + 1}/{index + 1}";
    }

    /// <summary>Each different corner of a face becomes a vertex; normals are worked out afresh.</summary>
    public static Mesh Read(string path)
    {
        var reader = new Reader();
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            try
            {
                // Whatever follows a # is dropped, and a line left without words is ignored by
                // Take.
                reader.Take(line.Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception failure)
                when (failure is FormatException or OverflowException or ArgumentOutOfRangeException)
            {
                throw new WorkshopException($"Line {index + 1} of {path} cannot be read: {line}");
            }
        }
        if (reader.Data.TriangleCount == 0)
            throw new WorkshopException($"{path} has no faces.");
        reader.Data.RecalculateNormals();
        return new Mesh(reader.Data, Path.GetFileNameWithoutExtension(path));
    }

    /// <summary>
    /// Holds what has been read so far, since faces refer to places and uvs by their position in
    /// the file.
    /// </summary>
    sealed class Reader
    {
        readonly List<Vector3> places = [];
        readonly List<Vector2> uvs = [];
        /// <summary>
        /// The normal is kept as text because it only tells corners apart: corners at one place
        /// with different normals stay separate vertices, so a hard edge is not joined.
        /// </summary>
        readonly Dictionary<(int Place, int? Uv, string? Normal), int> vertices = [];

        public MeshData Data { get; } = new();

        /// <summary>
        /// Lines of other kinds, vn among them, are skipped, but a v, vt or f with too few values
        /// is an error.
        /// </summary>
        public void Take(string[] words)
        {
            if (words is ["v", var x, var y, var z, ..])
                places.Add(new(Number(x), Number(y), 0 - Number(z)));
            else if (words is ["vt", var u, var v, ..])
                uvs.Add(new(Number(u), Number(v)));
            else if (words is ["f", _, _, _, ..])
            {
                // A face of more than three corners is split into a fan around its first: corners
                // 0 1 2 3 give the triangles 0 2 1 and 0 3 2, reversed to match the mirrored Z.
                var corners = Array.ConvertAll(words[1..], Vertex);
                for (var i = 2; i < corners.Length; i++)
                    Data.AddTriangle(corners[0], corners[i], corners[i - 1]);
            }
            else if (words is ["v" or "vt" or "f", ..])
                throw new FormatException();
        }

        /// <summary>
        /// Text such as NaN, or a number too large for a float, parses without an exception, so it
        /// is turned away here.
        /// </summary>
        static float Number(string text) =>
            float.Parse(text, CultureInfo.InvariantCulture) is var value && float.IsFinite(value)
                ? value
                : throw new FormatException();

        /// <summary>The file counts from 1, or backwards from the last entry so far.</summary>
        static int Index(string text, int count) =>
            int.Parse(text, CultureInfo.InvariantCulture) is var index && index < 0 ? count + index : index - 1;

        /// <summary>
        /// A corner such as 3//7 has a place and a normal but no uv. Places and uvs are resolved
        /// before the lookup, so with five places 5 and -1 both become 4 and share a vertex. An
        /// index outside the list, such as 0, which becomes -1, throws when the list is read.
        /// </summary>
        int Vertex(string corner)
        {
            var parts = corner.Split('/');
            var place = Index(parts[0], places.Count);
            int? uv = parts is [_, not "", ..] ? Index(parts[1], uvs.Count) : null;
            var key = (place, uv, parts.ElementAtOrDefault(2));
            if (!vertices.TryGetValue(key, out var vertex))
                vertices[key] = vertex = Data.AddVertex(
                    places[place],
                    default,
                    Color.White,
                    uv is { } known ? uvs[known] : default
                );
            return vertex;
        }
    }
}
