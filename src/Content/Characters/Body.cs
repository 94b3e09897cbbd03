namespace Tidemoor.Content;

/// <summary>
/// A figure's geometry, one rigid shape for each bone, all modelled in place on a figure that stands on the origin and
/// faces +Z. The right arm and leg are mirrored to make the left.
/// </summary>
public sealed record Body(Shape Torso, Shape Head, Shape Arm, Shape Leg)
{
    /// <summary>Something in the right hand alone.</summary>
    public Shape Held { get; init; } = Shape.Empty;

    /// <summary>Something in the left hand alone, modelled where the right hand is.</summary>
    public Shape HeldLeft { get; init; } = Shape.Empty;

    /// <summary>In the order of <see cref="Rig.Joints"/>.</summary>
    public Shape[] Pieces => [Torso, Head, (Arm + HeldLeft).Scale(-1, 1, 1), Arm + Held, Leg.Scale(-1, 1, 1), Leg];

    public MeshData ToSkinnedMesh()
    {
        var mesh = new MeshData();
        foreach (var (bone, piece) in Pieces.Index())
        {
            var data = piece.ToMeshData();
            data.BoneWeights.AddRange(Enumerable.Repeat(new BoneWeight(bone), data.VertexCount));
            mesh.Append(data);
            mesh.BindPoses.Add(Matrix4x4.CreateTranslation(-Rig.Joints[bone]));
        }
        return mesh;
    }
}
