namespace Tidemoor.Park;

/// <summary>
/// Anything bought level by level. It knows its price and its value, and pushes the value into one input of its
/// owner's formula graph. It never takes money: the buyer reads <see cref="Price"/>, upgrades, then pays.
/// </summary>
public abstract class Upgradable : IDataPersistent
{
    /// <summary>The key of its record. It must never change once saved games exist.</summary>
    [Guid]
    public string id = null!;

    [LocaleKey]
    public string nameKey = "";
    public string analyticsName = "";
    public Sprite? icon;
    public SecuredInt maxLevel = 100;

    SecuredInt currentLevel;

    /// <summary>Raised after every change, when the graph already holds the new value.</summary>
    public event Action<Upgradable>? OnUpgraded;

    public IParameter? Parameter { get; set; }

    /// <summary>The fraction taken off every cost.</summary>
    public IParameter CostReduceParameter { get; set; } = new Parameter();

    /// <summary>The owning attraction's position, counted from 1; -1 at the harbour.</summary>
    public int AttractionIndex { get; set; }

    public IUpgradePanelModel? Parent { get; set; }

    /// <summary>What shows it in the park, if it is a decoration.</summary>
    public OrnamentView? ViewModel { get; set; }

    public AttractionData? AttractionData => Parent as AttractionData;

    public string name => nameKey == "" ? "" : T._(nameKey);

    public string Key => id;

    public int CurrentLevel
    {
        get => currentLevel;
        set => currentLevel = value;
    }

    public int NextLevel => MaxUpgraded ? -1 : CurrentLevel + 1;

    public bool MaxUpgraded => currentLevel == maxLevel;

    public virtual int MaxAllowedLevel => int.MaxValue;

    /// <summary>What the next level costs now; 0 at the maximum.</summary>
    public virtual SecuredDouble Price => GetEffectiveCost().Floor();

    public virtual SecuredDouble Value => GetValue(CurrentLevel);

    /// <summary>How far the value has come from level 1 to the maximum, for a progress bar.</summary>
    public float ValueScale => ((GetValue(CurrentLevel) - GetValue(1)) / (GetValue(maxLevel) - GetValue(1))).AsFloat();

    bool BelowMaximum => currentLevel < maxLevel;

    /// <summary>The undiscounted cost of the level after level <paramref name="n"/>.</summary>
    public abstract SecuredDouble GetCost(int n);

    public abstract SecuredDouble GetValue(int n);

    public SecuredDouble GetCost() => BelowMaximum ? GetCost(CurrentLevel) : default;

    public SecuredDouble GetEffectiveCost(int n) => GetCost(n) * (1 - CostReduceParameter.Value);

    public SecuredDouble GetEffectiveCost() => BelowMaximum ? GetEffectiveCost(CurrentLevel) : default;

    public virtual bool CanUpgrade(SecuredDouble money) => BelowMaximum && money >= Price;

    /// <summary>Returns to the state of a new game, before a saved record is bound.</summary>
    public virtual void Wakeup() => CurrentLevel = 1;

    /// <summary>Raises the level by one and returns the undiscounted cost of the level after that.</summary>
    public virtual SecuredDouble Upgrade()
    {
        if (!BelowMaximum)
            return 0;
        CurrentLevel++;
        var followingCost = GetCost(CurrentLevel);
        PublishValue();
        return followingCost;
    }

    public virtual void Reset()
    {
        CurrentLevel = 0;
        PublishValue();
    }

    public void BindParameter() => Parameter?.Value = Value;

    public virtual AbstractPersistentData GetPersistentData() => new PersistentData { currentLevel = currentLevel };

    public virtual void BindPersistentData(AbstractPersistentData data) =>
        currentLevel = SecuredInt.Clamp(((PersistentData)data).currentLevel, 0, maxLevel);

    public override string ToString() => $"{GetType().Name} {id}";

    protected void PublishValue()
    {
        BindParameter();
        RaiseUpgraded();
    }

    protected void RaiseUpgraded() => OnUpgraded?.Invoke(this);

    /// <summary>The saved record of a level.</summary>
    public class PersistentData : AbstractPersistentData
    {
        public SecuredInt currentLevel;

        public override string ToString() => $"[currentLevel={currentLevel}]";
    }
}
