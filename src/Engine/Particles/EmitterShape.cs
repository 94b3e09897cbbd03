namespace Tidemoor.Engine;

/// <summary>Where particles are born and which way they leave, in the emitter's own space.</summary>
/// <param name="Angle">The widest departure from straight up, in degrees; 180 is any direction.</param>
/// <param name="Radius">How far out along its heading a particle starts.</param>
/// <param name="Volume">The size of a box in which starting points are scattered.</param>
/// <param name="Flat">Whether headings keep to the ground plane.</param>
public readonly record struct EmitterShape(float Angle, float Radius = 0, Vector3 Volume = default, bool Flat = false)
{
    public static EmitterShape Sphere(float radius = 0) => new(180, radius);

    /// <summary>A fountain about the up axis, from a patch of ground.</summary>
    public static EmitterShape Cone(float angle, float radius = 0) =>
        new(angle, Volume: new Vector3(2 * radius, 0, 2 * radius));

    public static EmitterShape Box(Vector3 size, float angle = 0) => new(angle, Volume: size);

    internal (Vector3 Position, Vector3 Heading) Pick(Random random)
    {
        var up = Flat ? 0 : float.Lerp(1, MathF.Cos(float.DegreesToRadians(Angle)), random.NextSingle());
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var across = MathF.Sqrt(Math.Max(0, 1 - up * up));
        var heading = new Vector3(cos * across, up, sin * across);
        var scatter = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        return (heading * Radius + scatter * Volume, heading);
    }
}
