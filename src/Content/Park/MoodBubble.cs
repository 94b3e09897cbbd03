namespace Tidemoor.Content;

/// <summary>The mood bubble's quad, and a picture of the bubble with each face in it.</summary>
static class MoodBubble
{
    const float Side = 1.7f;
    const float FaceSide = 1.05f;
    const int Texels = 256;

    /// <summary>Above the point it is shown at, which is over the visitor's head.</summary>
    static readonly Vector2 Middle = new(0, 0.7f);
    static readonly Vector2 FaceMiddle = new(0, 0.82f);

    static readonly string[] Moods =
    [
        "face-happy",
        "face-laugh",
        "face-love",
        "face-cool",
        "face-wow",
        "heart",
        "music",
        "thumb-up",
    ];

    /// <summary>The bounds leave room for the bubble at its largest, as its shader grows it.</summary>
    public static Mesh Quad =>
        Mesh.Deferred(
            "Mood bubble",
            Square,
            new Bounds(
                new Vector3(Middle - new Vector2(Side / 2), -0.1f) * Emoticon.maxScale,
                new Vector3(Middle + new Vector2(Side / 2), 0.1f) * Emoticon.maxScale
            )
        );

    public static Material[] Materials => [.. Moods.Select(Material)];

    static Material Material(string mood) =>
        Engine.Material.Shared(
            $"Mood bubble {mood}",
            () =>
                new Material("emoticon")
                {
                    Blend = BlendMode.Premultiplied,
                    DoubleSided = true,
                    // Like the boards, it shows through whatever stands in front of it.
                    DepthTest = false,
                    Queue = RenderQueue.Overlay,
                    CastsShadow = false,
                }.With(Engine.Material.MainTexture, Picture(mood))
        );

    /// <summary>Drawn much reduced, so it is read through smaller copies of itself.</summary>
    static Texture Picture(string mood) =>
        Sprite
            .Layered(
                $"Mood bubble {mood}",
                new(Texels),
                (Icons.Bubble, Place(Middle, Side)),
                (Sprite.Icon(mood), Place(FaceMiddle, FaceSide))
            )
            .ToTexture(TextureFilter.Mipmapped);

    /// <summary>Where a square about a point of the bubble's object lies in the picture, whose y runs down.</summary>
    static Rect Place(Vector2 middle, float side)
    {
        const float perUnit = Texels / Side;
        var centre = new Vector2(Texels / 2f) + new Vector2(middle.X - Middle.X, Middle.Y - middle.Y) * perUnit;
        var half = new Vector2(side * perUnit / 2);
        return Rect.FromMinMax(centre - half, centre + half);
    }

    static MeshData Square()
    {
        var square = new MeshData();
        foreach (var uv in (Vector2[])[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            square.AddVertex(new Vector3(Middle + (uv - new Vector2(0.5f)) * Side, 0), -Vector3.UnitZ, Color.White, uv);
        square.AddQuad(0, 1, 2, 3);
        return square;
    }
}
