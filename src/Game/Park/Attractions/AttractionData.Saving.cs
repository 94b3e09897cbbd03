namespace Tidemoor.Park;

public sealed partial class AttractionData
{
    // A progress of 0 means "never started", so a construction paid for this very instant saves a little more.
    const float LeastProgress = 1e-7f;

    public string Key => id;

    public IEnumerable<KeyValuePair<string, object>> Meta => Upgradables.ById().Append(new(id, this));

    public void CreateIdIfNeeded()
    {
        if (string.IsNullOrEmpty(id))
            id = Guid.NewGuid().ToString();
    }

    /// <summary>Returns to the state of a new game, before the saved records are bound.</summary>
    public void Wakeup()
    {
        CreateIdIfNeeded();
        CurrentLevel = 0;
        Active = Unlocked = CreatedUnderContruction = false;
        TimeDoneUnlock = TimeStartUnlock = BuildPercent = 0;
        timesBound = false;
        VideoSkipCount = 0;
        Upgradables.Wakeup(this, Index);
    }

    public void Load(IPersistentDataStorage storage)
    {
        Upgradables.Load(storage);
        if (storage.GetRecordOf(this) is PersistentData record)
            BindPersistentData(record);
    }

    public void Save(IPersistentDataStorage storage)
    {
        Upgradables.Save(storage);
        storage.Store(this);
    }

    public AbstractPersistentData GetPersistentData()
    {
        // Until BindTimeData has run, a construction under way exists only as the values that were loaded.
        var awaitsBinding = !timesBound && BuildPercent > 0;
        double progress = Building ? Math.Max(ConstructionPercent, LeastProgress) : ConstructionPercent;
        return new PersistentData
        {
            unlocked = Unlocked ? 1 : 0,
            active = Active ? 1 : 0,
            currentLevel = CurrentLevel,
            createdUndercontruction = CreatedUnderContruction,
            buildPercent = awaitsBinding ? BuildPercent.Value : progress,
            videoSkipCount = VideoSkipCount,
            pauseGameTime = awaitsBinding ? TimePauseGame.Value : TimeUtils.CurrentSeconds,
        };
    }

    public void BindPersistentData(AbstractPersistentData data)
    {
        var record = (PersistentData)data;
        Unlocked = record.unlocked == 1;
        Active = record.active == 1;
        CurrentLevel = Math.Clamp(record.currentLevel, 0, AttractionManager.SliderEvolveCount);
        CreatedUnderContruction = record.createdUndercontruction;
        BuildPercent = record.buildPercent;
        VideoSkipCount = record.videoSkipCount;
        TimePauseGame = record.pauseGameTime;
    }

    /// <summary>The saved record of an attraction. Its upgradables have records of their own.</summary>
    public sealed class PersistentData : AbstractPersistentData
    {
        public SecuredInt unlocked;
        public SecuredInt active;
        public SecuredInt currentLevel;
        public bool createdUndercontruction;
        public SecuredDouble buildPercent;
        public SecuredInt videoSkipCount;
        public SecuredDouble pauseGameTime;

        public override string ToString() => $"[unlocked={unlocked}, active={active}, currentLevel={currentLevel}]";
    }
}
