namespace Tidemoor.Desktop;

/// <summary>
/// Which of a mesh's triangles the wind can move. The wind moves a vertex by as much as its alpha falls short of 1, so a
/// triangle whose corners are all opaque stays where the mesh puts it.
/// </summary>
static class WindOrder
{
    /// <summary>How many of the mesh's indices belong to triangles that the wind cannot move.</summary>
    public static int RigidIndices(MeshData data)
    {
        var rigid = 0;
        for (var i = 0; i < data.Indices.Count; i += 3)
            rigid += IsRigid(data, i) ? 3 : 0;
        return rigid;
    }

    /// <summary>The mesh's indices with those of the rigid triangles first, each part in the mesh's own order.</summary>
    /// <param name="rigid">What <see cref="RigidIndices"/> gives for the mesh.</param>
    public static int[] RigidFirst(MeshData data, int rigid)
    {
        var indices = data.Indices;
        var sorted = new int[indices.Count];
        var (front, back) = (0, rigid);
        for (var i = 0; i < indices.Count; i += 3)
        {
            ref var next = ref IsRigid(data, i) ? ref front : ref back;
            indices.CopyTo(i, sorted, next, 3);
            next += 3;
        }
        return sorted;
    }

    /// <summary>Whether the wind moves none of the triangle's corners.</summary>
    static bool IsRigid(MeshData data, int triangle)
    {
        var (colors, indices) = (data.Colors, data.Indices);
        return colors.Count == 0
            || (
                colors[indices[triangle]].A >= 1
                && colors[indices[triangle + 1]].A >= 1
                && colors[indices[triangle + 2]].A >= 1
            );
    }
}
