/*
 * Ties one Upgradable to a button: it announces changes of level and cost to the bound views and
 * spends gold on the next level. The upgradable comes from the selector or from a direct
 * assignment to Upgrader, whose setter moves the event subscriptions. OnCreated resolves the
 * selector, which has to happen before OnEnabled reads it. Disabling drops the subscriptions but
 * keeps the upgradable, so that enabling can attach again.
 */
namespace Tidemoor.Park;

/// <summary>Shows one upgradable through data binding, and buys its next level.</summary>
public class UpgradeButton : DataProvider
{
    public UpgraderSelector upgrader = new();

    /// <summary>Off for a button whose <see cref="Upgrader"/> is set by a binding or by its popup.</summary>
    public bool resolveOnEnable = true;
    public Action<Upgradable>? onUpgraded;

    Upgradable? _upgradable;

    public Upgradable? Upgrader
    {
        get => _upgradable;
        set
        {
            // Leaving the old one first keeps a single subscription, even when the same upgradable
            // is assigned again.
            Detach();
            _upgradable = value;
            value?.OnUpgraded += OnLevelRaised;
            value?.CostReduceParameter.Changed += OnCostChanged;
            Announce();
        }
    }

    public virtual bool HaveAnoughMoney => Settings.Gold >= (_upgradable?.Price ?? 0);

    public virtual bool MaxButtonEnabled => _upgradable is { MaxUpgraded: true };

    public virtual bool UpgradeButtonEnabled => !MaxButtonEnabled && HaveAnoughMoney;

    /// <summary>
    /// In these base versions exactly one of three states holds: at the last level, affordable, or
    /// too dear. Without an upgradable the price counts as 0.
    /// </summary>
    public virtual bool DisableButtonEnabled => !MaxButtonEnabled && !HaveAnoughMoney;

    /// <summary>How far the level has come towards the last.</summary>
    public float LevelShare => _upgradable is { } shown ? (float)shown.CurrentLevel / shown.maxLevel.Value : 0;

    public float EvolveProgress => _upgradable is WaterSlideCapacityUpgrader slide ? slide.EvolveProgress : 0;

    public bool ShowEvolveProgress => _upgradable is WaterSlideCapacityUpgrader { ShowEvolveProgress: true };

    public bool ShowEvolveHint => _upgradable is WaterSlideCapacityUpgrader { ShowEvolveHint: true };

    public Vector3 CenterPosition => Owner.Rect().WorldCenter;

    /// <summary>Null keeps that part of the name.</summary>
    public void ChangeUpgrader(string? attractionName, string? upgraderName)
    {
        upgrader.Update(attractionName, upgraderName);
        Upgrader = upgrader.Upgrader;
        Announce();
    }

    public virtual void Upgrade()
    {
        SoundManager.Instance.PlayUpgradeButtonSound();
        if (_upgradable is not { } bought)
            Log.Error("No upgrader");
        else if (bought.MaxUpgraded)
            Log.Error("Nothing to upgrade");
        else if (!HaveAnoughMoney)
            Log.Error("No MONEY");
        else
        {
            // Read before the level goes up, because the price may change with the level and the
            // gold spent must match the level bought.
            var price = bought.Price;
            bought.Upgrade();
            Settings.SpendGold(price);
            Analytics.OnUpgraded(0, bought);
        }
    }

    /// <summary>A level for free.</summary>
    public void DoUpgrade() => _upgradable?.Upgrade();

    public void OnGoldChanged() => Announce();

    protected override void OnCreated() => upgrader.Resolve();

    /// <summary>
    /// Assigning the kept upgradable to itself is not idle: the setter attaches the handlers that
    /// OnDisabled removed.
    /// </summary>
    protected override void OnEnabled() => Upgrader = resolveOnEnable ? upgrader.Upgrader : _upgradable;

    protected override void OnDisabled() => Detach();

    protected override void OnDestroyed() => Detach();

    void Detach()
    {
        _upgradable?.OnUpgraded -= OnLevelRaised;
        _upgradable?.CostReduceParameter.Changed -= OnCostChanged;
    }

    void OnLevelRaised(Upgradable raised)
    {
        // The setter attaches even while the button is disabled, so a raise can arrive then and is
        // ignored.
        if (!IsActiveAndEnabled)
            return;
        Announce();
        onUpgraded?.Invoke(raised);
    }

    void OnCostChanged(IParameter discount)
    {
        if (IsActiveAndEnabled)
            Announce();
    }
}
