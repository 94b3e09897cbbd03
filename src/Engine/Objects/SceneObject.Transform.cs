namespace Tidemoor.Engine;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    bool stale = true;

    // Most objects that move have one or two shown children among many hidden ones, which need not all be visited:
    // the children refreshed since the last change are named here, up to two, and otherwise all are visited.
    SceneObject? firstRefreshedChild;
    SceneObject? secondRefreshedChild;
    bool severalChildrenRefreshed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateTransform();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidateTransform();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateTransform();
        }
    }

    public Vector3 Position
    {
        get => Parent?.TransformPoint(localPosition) ?? localPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Degrees, each read in [0, 360).</summary>
    public Vector3 EulerAngles => Rotation.ToEuler();

    /// <inheritdoc cref="EulerAngles"/>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to here; exact unless a stretched ancestor is also turned.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>For row vectors, as everywhere in System.Numerics.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
            {
                localToWorld = Maths.Compose(localPosition, localRotation, localScale);
                if (Parent is not null)
                {
                    localToWorld *= Parent.LocalToWorld;
                    Parent.NoteRefreshed(this);
                }
                stale = false;
            }
            return ref localToWorld;
        }
    }

    /// <summary>All zeros while a scale of 0 leaves no way back.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        LocalToWorld.IsIdentity ? world : Vector3.Transform(world, WorldToLocal);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    void SetWorldTransform(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var above = Parent?.WorldScale ?? Vector3.One;
        if (above.X * above.Y * above.Z != 0)
            LocalScale = scale / above;
    }

    void InvalidateTransform()
    {
        // A child is only ever refreshed through its parent, so everything under a stale object is stale already.
        if (stale)
            return;
        stale = true;
        if (severalChildrenRefreshed)
            for (var i = 0; i < children.Count; i++)
                children[i].InvalidateTransform();
        else
        {
            firstRefreshedChild?.InvalidateTransform();
            secondRefreshedChild?.InvalidateTransform();
        }
        (firstRefreshedChild, secondRefreshedChild, severalChildrenRefreshed) = (null, null, false);
    }

    void NoteRefreshed(SceneObject child)
    {
        if (severalChildrenRefreshed || child == firstRefreshedChild || child == secondRefreshedChild)
            return;
        if (firstRefreshedChild is null)
            firstRefreshedChild = child;
        else if (secondRefreshedChild is null)
            secondRefreshedChild = child;
        else
            severalChildrenRefreshed = true;
    }
}
