namespace Tidemoor.Engine;

/// <summary>A shape by which an object can be pressed; see <see cref="IPressHandler"/>.</summary>
public abstract class Collider : Component
{
    static readonly List<Collider> all = [];

    static Collider() => Statics.OnReset(all.Clear);

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The collider seen at a pixel: the nearest, among those of the topmost camera that has one there.</summary>
    public static Collider? At(Vector2 screen)
    {
        Collider? found = null;
        (int, float) best = default;
        foreach (var collider in all)
        {
            if (WorldDrawing.CameraOf(collider.Owner) is not { } camera)
                continue;
            if (collider.Distance(camera.ScreenPointToRay(screen)) is not { } distance)
                continue;
            var rank = (-camera.Depth, distance);
            if (found is null || rank.CompareTo(best) < 0)
                (found, best) = (collider, rank);
        }
        return found;
    }

    /// <summary>How far along a world ray the shape begins; null when the ray misses it.</summary>
    public float? Distance(Ray ray)
    {
        var toLocal = Owner.WorldToLocal;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        return direction == Vector3.Zero ? null : Enter(Vector3.Transform(ray.Origin, toLocal) - Center, direction);
    }

    protected abstract float? Enter(Vector3 origin, Vector3 direction);

    protected override void OnEnabled() => all.Add(this);

    protected override void OnDisabled() => all.Remove(this);
}
