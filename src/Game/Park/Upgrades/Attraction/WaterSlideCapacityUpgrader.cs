namespace Tidemoor.Park;

/// <summary>The number of riders on the slide at once. At certain levels the attraction evolves into its next model.</summary>
public sealed class WaterSlideCapacityUpgrader : UpgraderType1
{
    /// <summary>Ascending, with -1 in place of the evolutions that were already done at start-up.</summary>
    public int[] EvolveLevels
    {
        get;
        set => field = [.. value];
    } = [];

    /// <summary>Which evolution the current level brings, counted from 1; 0 when it brings none.</summary>
    public int EvolvedLevel => Array.IndexOf(EvolveLevels, CurrentLevel) + 1;

    public bool ShowEvolveProgress => CurrentLevel < EvolveLevels[^1];

    public float EvolveProgress
    {
        get
        {
            var (previous, next) = SurroundingEvolveLevels();
            return ShowEvolveProgress ? (CurrentLevel - previous) / (float)(next - previous) : 0;
        }
    }

    /// <summary>The next purchase evolves the attraction, and the player can pay for it.</summary>
    public bool ShowEvolveHint =>
        ShowEvolveProgress && SurroundingEvolveLevels().Next == CurrentLevel + 1 && CanUpgrade(Settings.Gold);

    public override SecuredDouble GetValue(int n) => n;

    public void LogEvolveLevels() => Log.Info(string.Join(", ", EvolveLevels));

    (int Previous, int Next) SurroundingEvolveLevels()
    {
        var (previous, next) = (0, int.MaxValue);
        foreach (var level in EvolveLevels)
        {
            if (level <= CurrentLevel)
                previous = level;
            else
                next = Math.Min(next, level);
        }
        return (previous, next);
    }
}
