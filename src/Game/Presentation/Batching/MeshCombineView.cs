namespace Tidemoor.Presentation;

/// <summary>Draws several skinned figures as one mesh, which their own bones go on moving.</summary>
public class MeshCombineView : Component
{
    public const int MAX_VERTEX_COUNT = 65000;

    public SkinnedMeshRenderer view = null!;

    readonly List<Member> members = [];
    int vertexCount;
    bool changed;

    /// <summary>A figure as it stood when it joined: its mesh in the world, and where its bones were.</summary>
    sealed record Member(
        BakeAndCombineMesh Source,
        Mesh Snapshot,
        Matrix4x4 ToWorld,
        SceneObject[] Bones,
        BoneWeight[] Weights,
        Matrix4x4[] BindPoses
    );

    /// <summary>Half the budget is kept free, so that a newcomer fits whatever its size.</summary>
    public bool CanAdd(int vertCount) => vertexCount * 2 <= MAX_VERTEX_COUNT;

    public void Add(BakeAndCombineMesh child)
    {
        var source = child.Template;
        vertexCount += child.VertexCount;
        if (!view.HasMaterial)
            view.Material = source.Material;
        members.Add(
            new Member(
                child,
                child.GetSnapShot(),
                source.Owner.LocalToWorld,
                [.. source.Bones],
                [.. source.Mesh?.Data.BoneWeights ?? []],
                [.. source.Bones.Select(bone => bone.WorldToLocal)]
            )
        );
        changed = true;
    }

    public void Remove(BakeAndCombineMesh child)
    {
        vertexCount -= child.VertexCount * members.RemoveAll(member => member.Source == child);
        changed = true;
    }

    public void UpdateMesh()
    {
        var mesh = view.Mesh ??= new Mesh(name: "Combined figures");
        List<SceneObject> bones = [];
        mesh.Data.Clear();
        foreach (var member in members)
            mesh.Data.Append(member.Snapshot.Data, member.ToWorld);
        foreach (var member in members)
        {
            mesh.Data.BoneWeights.AddRange(member.Weights.Select(weight => weight.Shifted(bones.Count)));
            mesh.Data.BindPoses.AddRange(member.BindPoses);
            bones.AddRange(member.Bones);
        }
        view.Bones = bones;
        mesh.Apply();
    }

    protected override void OnLateUpdate()
    {
        if (changed)
            UpdateMesh();
        changed = false;
    }
}
