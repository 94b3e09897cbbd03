namespace Tidemoor.Presentation;

/// <summary>
/// Hands the skinned figure on its object to the <see cref="CombineMeshManager"/> to draw. While disabled it keeps its
/// bones far out of sight, which is cheaper than rebuilding the combined mesh without it.
/// </summary>
public class BakeAndCombineMesh : Component
{
    static readonly Vector3 outOfSight = new(99999);

    public string id = "";

    readonly Dictionary<SceneObject, (Vector3 Position, Quaternion Rotation)> cacheBones = [];
    Mesh? mesh;
    bool added;
    bool quiting;

    public SkinnedMeshRenderer Template => field ??= Owner.Require<SkinnedMeshRenderer>();
    public int VertexCount => Template.Mesh?.VertexCount ?? 0;

    public string GetID() => id;

    public Mesh GetSnapShot()
    {
        Template.BakeMesh(mesh ??= new Mesh());
        return mesh;
    }

    protected override void OnEnabled()
    {
        if (added)
        {
            foreach (var (bone, pose) in cacheBones)
                (bone.LocalPosition, bone.LocalRotation) = pose;
        }
        else if (Globals.Exists)
        {
            Globals.instance.combineMeshManager.Add(this);
            added = true;
        }
        // Outside the park there is no manager, and the figure draws itself.
        Template.Enabled = !added;
    }

    protected override void OnDisabled()
    {
        if (quiting || !added)
            return;
        Template.Enabled = true;
        foreach (var bone in Template.Bones)
        {
            cacheBones[bone] = (bone.LocalPosition, bone.LocalRotation);
            bone.Position = outOfSight;
        }
    }

    protected override void OnQuit() => quiting = true;
}
