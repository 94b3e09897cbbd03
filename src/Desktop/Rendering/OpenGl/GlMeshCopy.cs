namespace Tidemoor.Desktop;

/// <summary>What the device holds of one mesh: its vertex array, its buffers, and what was worked out to draw it.</summary>
sealed record GlMeshCopy(uint VertexArray, uint Vertices, uint Indices)
{
    static int made;

    public readonly int Serial = ++made;
    public int Version = -1;
    public int VertexCount;
    public int IndexCount;

    /// <summary>Once the mesh is split, its triangles with the wind-blown ones last, and how many come before them.</summary>
    public int[]? RigidFirst;
    public int RigidCount = -1;

    /// <summary>For each of the mesh's vertices, the one that it was merged into, if any were.</summary>
    public int[]? Welded;

    /// <summary>Whether the vertices are sent without texture coordinates; unknown until first sent.</summary>
    public bool? Plain;
    public VisibleSide? BlownSide;

    public int SidesStart => RigidFirst is null ? IndexCount : 2 * IndexCount;
    public bool InUse;
    public Matrix4x4 View;
    public bool Seen;
    public int StillDraws;
    public VisibleSide? Side;
}
