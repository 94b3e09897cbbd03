namespace Tidemoor.Park;

// The construction timer. It runs on the wall clock, so it goes on while the game is closed.
public sealed partial class AttractionData
{
    /// <summary>The gold that starts construction.</summary>
    public SecuredDouble unlockCost;
    public SecuredDouble constructionSkipAds = 1800;

    /// <summary>Seconds; follows from the configuration.</summary>
    public float constructionDuration = 14400;

    /// <summary>0 when construction never started.</summary>
    public SecuredDouble TimeStartUnlock { get; set; }

    public SecuredDouble TimeDoneUnlock { get; set; }

    /// <summary>The progress that the saved game held.</summary>
    public SecuredDouble BuildPercent { get; set; }

    /// <summary>When <see cref="BuildPercent"/> was saved.</summary>
    public SecuredDouble TimePauseGame { get; set; }

    public SecuredInt VideoSkipCount { get; set; }

    /// <summary>Its construction site has been shown once; from then on the unlock level no longer gates it.</summary>
    public bool CreatedUnderContruction { get; set; }

    public bool Building => TimeStartUnlock > 0;

    // Whether the saved progress has been turned back into times since the record was read.
    bool timesBound;

    public bool CanUnlock => (Settings.Level >= LevelUnlock || CreatedUnderContruction) && SecondRemainToUnlock <= 0;

    /// <summary>Negative once construction is done.</summary>
    public double SecondRemainToUnlock => TimeDoneUnlock - TimeUtils.CurrentSeconds;

    public string SecondRemainToUnlockString => TimeUtils.FormatTimeSpan(SecondRemainToUnlock);

    /// <summary>Above 1 once done, and far above it for an attraction never built, whose finish time is 0.</summary>
    public float ConstructionPercent => 1 - (float)SecondRemainToUnlock / constructionDuration;

    public void StartBuild() => ScheduleFrom(TimeUtils.CurrentSeconds);

    public void BoostTimeUnlockFaster(double seconds)
    {
        TimeDoneUnlock -= seconds;
        VideoSkipCount++;
    }

    /// <summary>Turns the saved progress back into times. It waits for the configuration, which decides the duration.</summary>
    public void BindTimeData()
    {
        timesBound = true;
        if (BuildPercent > 0)
            ScheduleFrom(TimePauseGame - BuildPercent * constructionDuration);
    }

    void ScheduleFrom(double start)
    {
        TimeStartUnlock = start;
        TimeDoneUnlock = start + constructionDuration;
    }
}
