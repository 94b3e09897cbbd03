/*
 * Keeps a table of quality levels and the single settings that a level bundles. Stepping goes
 * through Apply, which writes the level's values by way of the public setters, so that graphics,
 * shadows and water follow. Only the level and the shadow mode are held here; the other settings
 * live in the objects they are read from. Changing a single setting leaves the level and its name
 * alone.
 */
namespace Vorle;

public enum ShadowQuality
{
    Disable,
    Sharp,
    Soft,
}

/// <summary>Everything that trades looks for speed, in one place. None of it is stored.</summary>
public static class QualitySettings
{
    /// <summary>
    /// Ordered from plainest to richest, as stepping moves by index. It must stand above the level
    /// field, whose initializer reads its length, because static fields are initialized in textual
    /// order.
    /// </summary>
    static readonly Level[] levels =
    [
        new("Low", AntiAliasing: 1, ShadowQuality.Disable, WaterDepth: false),
        new("Medium", AntiAliasing: 1, ShadowQuality.Sharp, WaterDepth: true),
        new("High", AntiAliasing: 2, ShadowQuality.Soft, WaterDepth: true),
    ];

    static int level = levels.Length - 1;
    static ShadowQuality shadows = ShadowQuality.Soft;

    static QualitySettings() => Statics.OnReset(() => (level, shadows) = (levels.Length - 1, ShadowQuality.Soft));

    public static string LevelName => levels[level].Name;

    /// <inheritdoc cref="Graphics.AntiAliasing"/>
    public static int AntiAliasing
    {
        get => Graphics.AntiAliasing;
        set => Graphics.AntiAliasing = value;
    }

    public static ShadowQuality Shadows
    {
        get => shadows;
        set
        {
            // Stored first, so the new mode is in place when the caster's Create runs. Without a
            // caster the mode is still kept.
            shadows = value;
            ShadowCaster.Instance?.Create();
        }
    }

    public static float ShadowBias
    {
        get => ShadowCaster.Instance?.bias ?? 0;
        set
        {
            // Without a caster nothing is kept, and the getter gives 0.
            ShadowCaster.Instance?.bias = value;
            ShadowCaster.Instance?.Create();
        }
    }

    public static int ShadowResolution => ShadowCaster.Instance?.depthTarget1.Width ?? 0;

    /// <summary>Whether water sees what lies under it, which gives it shallows and foam.</summary>
    public static bool WaterDepth
    {
        get => Scenes.Find<WaterCamera>()?.Enabled ?? false;
        set => Scenes.Find<WaterCamera>()?.Enabled = value;
    }

    /// <summary>0 or less for as many frames as the machine can draw.</summary>
    public static int TargetFrameRate
    {
        get => Time.TargetFrameRate;
        set => Time.TargetFrameRate = value;
    }

    public static void IncreaseLevel() => Apply(level + 1);

    public static void DecreaseLevel() => Apply(level - 1);

    static void Apply(int index)
    {
        // At the top level, index 2, a further increase asks for 3 and gets 2 again. The level's
        // values are then written once more, which undoes single settings changed since.
        level = Math.Clamp(index, 0, levels.Length - 1);
        (_, AntiAliasing, Shadows, WaterDepth) = levels[level];
    }

    sealed record Level(string Name, int AntiAliasing, ShadowQuality Shadows, bool WaterDepth);
}
