namespace Tidemoor.Engine;

/// <summary>Ready-made materials for flat particles. They are white, so a particle's colour is what shows.</summary>
public static class ParticleLooks
{
    const int Pixels = 64;

    /// <summary>A round drop with a crisp edge.</summary>
    public static Material Disc =>
        Material.Shared("particle-disc", static () => Look("disc", p => (0.9f - p.Length()) * 12));

    /// <summary>A round puff that fades towards its edge.</summary>
    public static Material SoftDisc =>
        Material.Shared("particle-soft", static () => Look("soft", p => Maths.SmoothStep(0, 1, 1 - p.Length())));

    /// <summary>A glint with four points.</summary>
    public static Material Sparkle =>
        Material.Shared(
            "particle-sparkle",
            static () => Look("sparkle", p => (1 - MathF.Pow(Math.Abs(p.X), 0.6f) - MathF.Pow(Math.Abs(p.Y), 0.6f)) * 8)
        );

    /// <summary>A plump star with five points.</summary>
    public static Material Star => Material.Shared("particle-star", static () => Look("star", StarCover));

    /// <summary>A thin hoop: a bubble, or a ripple when it lies flat.</summary>
    public static Material Ring =>
        Material.Shared("particle-ring", static () => Look("ring", p => (0.09f - Math.Abs(p.Length() - 0.85f)) * 16));

    /// <summary>A slip of paper.</summary>
    public static Material Confetti =>
        Material.Shared(
            "particle-confetti",
            static () => Look("confetti", p => Math.Min(0.9f - Math.Abs(p.X), 0.5f - Math.Abs(p.Y)) * 12)
        );

    /// <summary>The material for particles that show a picture with premultiplied alpha.</summary>
    public static Material Of(Texture picture) =>
        new Material("unlit")
        {
            Blend = BlendMode.Premultiplied,
            DoubleSided = true,
            Queue = RenderQueue.Transparent + 100,
        }.With(Material.MainTexture, picture);

    static Material Look(string name, Func<Vector2, float> cover) =>
        Of(
            Texture.Deferred(
                "particle-" + name,
                Pixels,
                Pixels,
                texture => Paint(texture, cover),
                filter: TextureFilter.Mipmapped
            )
        );

    static void Paint(Texture texture, Func<Vector2, float> cover)
    {
        for (var y = 0; y < Pixels; y++)
        for (var x = 0; x < Pixels; x++)
        {
            var alpha = cover(new Vector2(x + 0.5f, y + 0.5f) * 2 / Pixels - Vector2.One);
            texture.SetPixel(x, y, new Color(alpha, alpha, alpha, alpha));
        }
    }

    static float StarCover(Vector2 point)
    {
        // Fold the plane onto half of one point of the star, whose edge is then a straight line.
        var fromTip = Math.Abs(MathF.IEEERemainder(MathF.Atan2(point.X, point.Y), MathF.Tau / 5));
        return (0.47f - point.Length() * MathF.Sin(fromTip + 0.5f)) * 20;
    }
}
