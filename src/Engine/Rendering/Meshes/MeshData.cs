using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tidemoor.Engine;

/// <summary>
/// Triangles and their vertex channels. A channel other than the positions is either empty (up, white, zero) or has one
/// entry per vertex. Front faces are clockwise.
/// </summary>
public sealed class MeshData
{
    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Color> Colors { get; } = [];
    public List<Vector2> Uvs { get; } = [];
    public List<Vector2> Uv2s { get; } = [];

    /// <summary>X is gloss (0 matt, 1 shiny plastic); Y is glow (0 lit by the sun, 1 unlit).</summary>
    public List<Vector2> Finishes { get; } = [];
    public List<BoneWeight> BoneWeights { get; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's at rest.</summary>
    public List<Matrix4x4> BindPoses { get; } = [];
    public List<int> Indices { get; } = [];

    public int VertexCount => Positions.Count;
    public int TriangleCount => Indices.Count / 3;

    /// <summary>Roughly what its channels take in memory.</summary>
    public long Bytes =>
        Size(Positions)
        + Size(Normals)
        + Size(Colors)
        + Size(Uvs)
        + Size(Uv2s)
        + Size(Finishes)
        + Size(BoneWeights)
        + Size(BindPoses)
        + Size(Indices);

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default, Vector2 finish = default)
    {
        Positions.Add(position);
        Normals.Add(normal);
        Colors.Add(color);
        Uvs.Add(uv);
        Finishes.Add(finish);
        return Positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void Clear()
    {
        Positions.Clear();
        Normals.Clear();
        Colors.Clear();
        Uvs.Clear();
        Uv2s.Clear();
        Finishes.Clear();
        BoneWeights.Clear();
        BindPoses.Clear();
        Indices.Clear();
    }

    public void Append(MeshData other) => Append(other, Matrix4x4.Identity);

    /// <summary>Merges another mesh in, moved by a matrix that may mirror it. Bind poses are left to the caller.</summary>
    public void Append(MeshData other, Matrix4x4 matrix)
    {
        var first = VertexCount;
        var count = other.VertexCount;
        foreach (var position in other.Positions)
            Positions.Add(Vector3.Transform(position, matrix));
        Join(Normals, other.Normals, first, count, Vector3.UnitY);
        Join(Colors, other.Colors, first, count, Color.White);
        Join(Uvs, other.Uvs, first, count, default);
        Join(Uv2s, other.Uv2s, first, count, default);
        Join(Finishes, other.Finishes, first, count, default);
        Join(BoneWeights, other.BoneWeights, first, count, default);

        var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        for (var i = first; i < Normals.Count; i++)
            Normals[i] = Vector3.TransformNormal(Normals[i], normalMatrix).Normalized();

        var (second, third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var indices = other.Indices;
        for (var i = 0; i < indices.Count; i += 3)
            AddTriangle(first + indices[i], first + indices[i + second], first + indices[i + third]);
    }

    /// <summary>Gives each vertex the area-weighted mean normal of the triangles that use it.</summary>
    public void RecalculateNormals()
    {
        Normals.Clear();
        Pad(Normals, VertexCount, default);
        for (var i = 0; i < Indices.Count; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += normal;
            Normals[b] += normal;
            Normals[c] += normal;
        }
        for (var i = 0; i < Normals.Count; i++)
            Normals[i] = Normals[i].Normalized();
    }

    public Bounds CalculateBounds() => Bounds.Around(CollectionsMarshal.AsSpan(Positions));

    static long Size<T>(List<T> channel) => (long)channel.Capacity * Unsafe.SizeOf<T>();

    static void Join<T>(List<T> channel, List<T> added, int first, int count, T blank)
    {
        if (channel.Count == 0 && added.Count == 0)
            return;
        Pad(channel, first, blank);
        channel.AddRange(added);
        Pad(channel, first + count, blank);
    }

    static void Pad<T>(List<T> channel, int count, T blank)
    {
        while (channel.Count < count)
            channel.Add(blank);
    }
}
