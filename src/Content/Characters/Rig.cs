namespace Tidemoor.Content;

/// <summary>The six bones that every figure has, with a skinned renderer on their root.</summary>
public sealed class Rig
{
    public static readonly Vector3 Hips = new(0, 0.85f, 0);
    public static readonly Vector3 Neck = new(0, 1.7f, 0);
    public static readonly Vector3 Shoulder = new(0.45f, 1.56f, 0);
    public static readonly Vector3 HipJoint = new(0.22f, 0.85f, 0);

    /// <summary>Torso, head, left and right arm, left and right leg.</summary>
    public static readonly Vector3[] Joints = [Hips, Neck, Left(Shoulder), Shoulder, Left(HipJoint), HipJoint];

    readonly SceneObject[] bones;

    public Rig(string name, Func<Body> body)
        : this(name, () => body().ToSkinnedMesh()) { }

    /// <param name="skinnedMesh">Weighted to these bones, in the order of <see cref="Joints"/>.</param>
    public Rig(string name, Func<MeshData> skinnedMesh)
    {
        Root = new SceneObject(name);
        var torso = Root.AddChild("Torso").At(Hips);
        string[] limbs = ["Head", "Left arm", "Right arm", "Left leg", "Right leg"];
        bones = [torso, .. limbs.Select((limb, i) => torso.AddChild(limb).At(Joints[i + 1] - Hips))];
        Root.Add(new SkinnedMeshRenderer { Mesh = Mesh.Deferred($"figure/{name}", skinnedMesh), Bones = bones });
    }

    public SceneObject Root { get; }

    /// <summary>A motion as a state that moves these bones.</summary>
    public AnimationState State(string name, Motion motion) =>
        new(name, motion.Length, progress => Show(motion.At(progress)), motion.Loops);

    /// <summary>A body frozen in a pose, to merge into scenery.</summary>
    public static Shape Posed(Body body, Pose pose)
    {
        var turns = new Quaternion[Joints.Length];
        Turns(pose, turns);
        var pieces = body.Pieces;
        var limbs = Enumerable.Range(1, pieces.Length - 1).Select(bone => Bent(pieces[bone], bone));
        return Bent(Shape.Merge([pieces[0], .. limbs]), 0).Move(pose.Shift);

        Shape Bent(Shape piece, int bone) =>
            piece.Move(-Joints[bone]).Transform(Matrix4x4.CreateFromQuaternion(turns[bone])).Move(Joints[bone]);
    }

    static Vector3 Left(Vector3 right) => right with { X = -right.X };

    static Quaternion Turn(Swing swing, int side) => Rotations.Euler(-swing.Forward, 0, swing.Out * side);

    void Show(in Pose pose)
    {
        Span<Quaternion> turns = stackalloc Quaternion[bones.Length];
        Turns(pose, turns);
        bones[0].LocalPosition = Hips + pose.Shift;
        for (var bone = 0; bone < bones.Length; bone++)
            bones[bone].LocalRotation = turns[bone];
    }

    static void Turns(in Pose pose, Span<Quaternion> turns)
    {
        // Twisting about the spine comes first, so that a swimmer rolls from side to side.
        turns[0] = Rotations.Euler(pose.Lean.X, 0, pose.Lean.Z) * Rotations.Euler(0, pose.Lean.Y, 0);
        turns[1] = Rotations.Euler(pose.Head);
        turns[2] = Turn(pose.LeftArm, -1);
        turns[3] = Turn(pose.RightArm, 1);
        turns[4] = Turn(pose.LeftLeg, -1);
        turns[5] = Turn(pose.RightLeg, 1);
    }
}
