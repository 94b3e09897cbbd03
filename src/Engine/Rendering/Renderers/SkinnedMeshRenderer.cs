namespace Tidemoor.Engine;

/// <summary>Draws a mesh whose vertices follow bones, which are scene objects.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    /// <summary>How far the skin may reach beyond its bones, in world units.</summary>
    const float SkinReach = 3;

    Matrix4x4[] skinning = [];
    Mesh? posed;

    /// <summary>The mesh at rest, with a bone weight per vertex and a bind pose per bone.</summary>
    public Mesh? Mesh { get; set; }
    public IReadOnlyList<SceneObject> Bones { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            if (Bones.Count == 0)
                return (Mesh?.Bounds ?? default).Transformed(Owner.LocalToWorld);
            var (min, max) = (Bones[0].Position, Bones[0].Position);
            for (var i = 1; i < Bones.Count; i++)
                (min, max) = (Vector3.Min(min, Bones[i].Position), Vector3.Max(max, Bones[i].Position));
            return Bounds.FromCenter((min + max) / 2, max - min + new Vector3(2 * SkinReach));
        }
    }

    /// <summary>The present pose in this object's space, in a mesh that the next call overwrites.</summary>
    public Mesh Pose()
    {
        BakeMesh(posed ??= new Mesh());
        return posed;
    }

    /// <summary>Fills a mesh with the present pose, in this object's space.</summary>
    public void BakeMesh(Mesh into)
    {
        var pose = into.Data;
        pose.Clear();
        into.Apply();
        if (Mesh?.Data is not { } rest)
            return;
        pose.Colors.AddRange(rest.Colors);
        pose.Uvs.AddRange(rest.Uvs);
        pose.Finishes.AddRange(rest.Finishes);
        pose.Indices.AddRange(rest.Indices);
        PrepareSkinning(rest);
        for (var i = 0; i < rest.VertexCount; i++)
        {
            var matrix = i < rest.BoneWeights.Count ? Blend(rest.BoneWeights[i]) : Matrix4x4.Identity;
            pose.Positions.Add(Vector3.Transform(rest.Positions[i], matrix));
            if (i < rest.Normals.Count)
                pose.Normals.Add(Vector3.TransformNormal(rest.Normals[i], matrix).Normalized());
        }
    }

    void PrepareSkinning(MeshData rest)
    {
        if (rest.BindPoses.Count != Bones.Count)
            throw new InvalidOperationException(
                $"{Owner.Name} has {Bones.Count} bones for {rest.BindPoses.Count} bind poses."
            );
        if (skinning.Length != Bones.Count)
            skinning = new Matrix4x4[Bones.Count];
        var worldToLocal = Owner.WorldToLocal;
        for (var i = 0; i < skinning.Length; i++)
            skinning[i] = rest.BindPoses[i] * Bones[i].LocalToWorld * worldToLocal;
    }

    Matrix4x4 Blend(BoneWeight weight) =>
        weight.Weight0 >= 1
            ? skinning[weight.Bone0]
            : skinning[weight.Bone0] * weight.Weight0
                + skinning[weight.Bone1] * weight.Weight1
                + skinning[weight.Bone2] * weight.Weight2
                + skinning[weight.Bone3] * weight.Weight3;
}
