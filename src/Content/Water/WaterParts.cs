namespace Tidemoor.Content;

/// <summary>The moving water of an attraction, wired to the speed boost.</summary>
public static class WaterParts
{
    const float FlowSpeed = 9;

    /// <summary>Far enough under a pool's plain surface to be hidden by it, near enough for no one to see the step.</summary>
    const float BoostedSurfaceDrop = 0.03f;

    /// <summary>The ribbon that runs down a slide, a height above the curves that riders follow.</summary>
    public static SceneObject Flume(float width, float height, params BezierCurveObject[] course)
    {
        var renderer = new MeshRenderer { Material = WaterMaterials.Flume };
        var water = new WaterMeshView
        {
            meshRenderer = renderer,
            curves = course,
            width = width,
            offsetY = height,
            offsetSpeed = FlowSpeed,
        };
        return new SceneObject("Flume water").With(renderer, water, OnSpeedBoost(water, nameof(water.SetBoost)));
    }

    /// <summary>A pool's plain surface, and under it the livelier one that the speed boost uncovers.</summary>
    public static SceneObject PoolSurface(Mesh surface)
    {
        var plain = new MeshRenderer { Mesh = surface, Material = WaterMaterials.Pool };
        var looks = new Pool
        {
            renderer = plain,
            normalMaterial = WaterMaterials.Pool,
            goldMaterial = WaterMaterials.GoldPool,
        };
        var cover = new WaterPoolMesh();
        var boosted = new WaterMeshNew
        {
            meshRenderer = new MeshRenderer { Mesh = surface, Material = WaterMaterials.BoostedPool },
        };
        return new SceneObject("Pool water")
            .With(plain, looks, cover, OnSpeedBoost(cover, nameof(cover.SetBoost)))
            .Holding(
                new SceneObject("Boosted")
                    .At(0, -BoostedSurfaceDrop, 0)
                    .With(boosted.meshRenderer, boosted, OnSpeedBoost(boosted, nameof(boosted.SetBoost))),
                Gilding(surface)
            );
    }

    /// <summary>One emitter of fine drops, for whatever breaks the water's surface.</summary>
    public static WaterParticle Spray()
    {
        var drops = new ParticleSystem
        {
            PlayOnEnable = false,
            Material = ParticleLooks.Disc,
            Shape = EmitterShape.Cone(35, 0.7f),
            Speed = (4, 8),
            Gravity = 20,
            Lifetime = (0.45f, 0.7f),
            Size = (0.3f, 0.65f),
            Colors = [Palette.Foam, Palette.White],
        };
        return new SceneObject("Spray").With(drops).Add(new WaterParticle { ps = drops });
    }

    /// <summary>The golden-hour tint and the fireworks of the speed boost.</summary>
    public static SceneObject SpeedUpLook()
    {
        var look = new SpeedUpEffect { tintColor = new Color(1.06f, 1.01f, 0.99f), transitionDuration = 1 };
        return new SceneObject("Speed-up look").With(look, OnSpeedBoost(look, nameof(look.SetBoost)));
    }

    /// <summary>A sheet of gold over a pool, with its glitter. Both stay hidden until they are asked for.</summary>
    static SceneObject Gilding(Mesh surface)
    {
        var glitter = new ParticleSystem
        {
            Material = ParticleLooks.Sparkle,
            Loop = true,
            Rate = 20,
            Shape = EmitterShape.Cone(15, 6),
            Speed = (1, 3),
            Lifetime = (0.6f, 1),
            Size = (0.8f, 1.5f),
            SizeOverLife = [0, 1, 0],
            Colors = [Palette.Sun, Palette.White],
        };
        var sheet = new SceneObject("Gold sheet")
            .At(0, BoostedSurfaceDrop, 0)
            .With(new MeshRenderer { Mesh = surface, Material = WaterMaterials.GoldPool });
        return new SceneObject("Gilding")
            .With(new GoldPoolEffect { goldPlane = sheet, effect = glitter })
            .Holding(sheet, new SceneObject("Glitter").With(glitter, new PoolParticleEdge()));
    }

    static ParameterBinder OnSpeedBoost(Component receiver, string member) =>
        new() { parameter = new(Parameters.Name, nameof(Parameters.VideoSpeedBonus)), target = new(receiver, member) };
}
