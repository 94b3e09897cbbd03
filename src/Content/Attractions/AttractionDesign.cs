namespace Tidemoor.Content;

/// <summary>One attraction through its five stages: where its ways run, and what makes it look like itself.</summary>
public abstract class AttractionDesign
{
    public const int StageCount = AttractionManager.SliderEvolveCount + 1;

    /// <summary>In the order of the park's slots.</summary>
    public static readonly AttractionDesign[] All =
    [
        new DolphinSlide(),
        new OctoRamp(),
        new TubePenguin(),
        new LaStallion(),
    ];

    readonly StageLayout?[] layouts = new StageLayout?[StageCount];

    public abstract string Name { get; }

    /// <summary>The name of its mascot's icon.</summary>
    public abstract string Mascot { get; }

    public abstract Theme Theme { get; }

    /// <summary>The rim of the sign post that announces it.</summary>
    public virtual Color SignColor => Theme.Main;
    public virtual bool HasPipes => false;

    /// <summary>The mascot, about three units tall and facing the camera, for the top of a sign.</summary>
    public abstract Shape Emblem { get; }

    public static AttractionDesign Named(string name) =>
        Array.Find(All, design => design.Name == name)
        ?? throw new ArgumentException($"There is no attraction called \"{name}\".", nameof(name));

    public StageLayout Layout(int stage) => layouts[stage] ??= Lay(stage);

    public abstract Basin Basin(int stage);

    /// <summary>The mascots, or those pieces of them that move.</summary>
    public abstract IEnumerable<MovingPart> MovingParts(int stage);

    /// <summary>Everything solid of a stage that stands still.</summary>
    public Shape Model(int stage)
    {
        var site = new Site(stage, Layout(stage), Basin(stage), Theme);

        // In this order, since each claims ground that the next must keep off.
        return Shape.Merge(
            Grounds.Lawn(site),
            Grounds.Entrance(site, Emblem),
            Signs.Boards(site),
            Pools.Build(site),
            Pools.Froth(site),
            Stairways.Stairs(site),
            Shape.Merge(site.Layout.Flumes.Select((flume, lane) => Channel(flume, Theme.Flume(lane)))),
            Landmarks(site),
            Supports.Masts(site, site.Layout.StairSpirals, (radius, height) => StairTower(site, radius, height)),
            Supports.Masts(site, site.Layout.FlumeSpirals, (radius, height) => Mast(site, radius, height)),
            Supports.Posts(site),
            Dressing(site)
        );
    }

    /// <summary>The first stage's pool, still dry.</summary>
    public Shape BarePool() => Pools.Build(new Site(0, Layout(0), Basin(0), Theme));

    /// <summary>The first stage under construction: no mascot, no dressing, and a flume that ends in mid-air.</summary>
    public Shape Unfinished()
    {
        var site = new Site(0, Layout(0), Basin(0), Theme);
        var flume = site.Layout.Flumes[0];
        return Shape.Merge(
            Pools.Build(site),
            Stairways.Stairs(site),
            Channel(flume with { Frames = flume.Frames[..(flume.Frames.Length * 3 / 5)] }, Theme.Flume(0)),
            Landmarks(site),
            Supports.Masts(site, site.Layout.FlumeSpirals, (radius, height) => Mast(site, radius, height)),
            Supports.Posts(site)
        );
    }

    protected abstract StageLayout Lay(int stage);

    /// <summary>The tower with its deck, and what the mascots stand on.</summary>
    protected abstract Shape Landmarks(Site site);

    protected abstract Shape Dressing(Site site);

    protected virtual Shape Channel(Flume flume, Color color) => Channels.Trough(flume, color);

    /// <summary>What a flume's spiral winds about, given the room inside it and the height of its top.</summary>
    protected virtual Shape Mast(Site site, float radius, float height) => Supports.FlagMast(Theme, height);

    /// <summary>What a spiral stair winds about.</summary>
    protected virtual Shape StairTower(Site site, float radius, float height) => Mast(site, radius, height);
}
