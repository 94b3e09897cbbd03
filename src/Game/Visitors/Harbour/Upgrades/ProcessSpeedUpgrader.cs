namespace Tidemoor.Visitors;

/// <summary>Visitors per second that one booth checks in. Each evolution of the booth starts a new curve at level 1.</summary>
public sealed class ProcessSpeedUpgrader : Upgradable
{
    // The active curve, copied from the entry of the current evolve level.
    public SecuredDouble coefficientCost;
    public SecuredDouble baseCost;
    public SecuredDouble additionCost;
    public SecuredDouble baseSpeed;
    public SecuredDouble factorValue;

    /// <summary>One for each evolve level; evolutions past the last keep the last.</summary>
    public ProcessSpeedConfig[] processConfigs = [];

    SecuredInt evolveLevel;

    public event Action<ProcessSpeedUpgrader>? OnEvolved;

    public int EvolveLevel => evolveLevel;

    public override SecuredDouble GetValue(int n) => baseSpeed + Math.Max(n - 1, 0) * factorValue;

    public override SecuredDouble GetCost(int n) => CostCurves.Compound(n, baseCost, coefficientCost, additionCost);

    public void Bind(ProcessSpeedConfig active) =>
        (coefficientCost, baseCost, additionCost, baseSpeed, factorValue) = (
            active.coefficientCost,
            active.baseCost,
            active.additionCost,
            active.baseSpeed,
            active.factorValue
        );

    public void BindConfigData() => Bind(processConfigs[Math.Clamp(EvolveLevel, 0, processConfigs.Length - 1)]);

    public override void Wakeup() => StartCurve(0);

    public void Evolve()
    {
        StartCurve(EvolveLevel + 1);
        PublishValue();
        OnEvolved?.Invoke(this);
    }

    public override AbstractPersistentData GetPersistentData() =>
        new Data { currentLevel = CurrentLevel, evolveLevel = evolveLevel };

    public override void BindPersistentData(AbstractPersistentData data)
    {
        base.BindPersistentData(data);
        // An edited file or another version may hold a plain level here; the booth then stays at its first model.
        evolveLevel = data is Data record ? record.evolveLevel : default;
        BindConfigData();
    }

    void StartCurve(int evolutions)
    {
        evolveLevel = evolutions;
        CurrentLevel = 1;
        BindConfigData();
    }

    /// <summary>The cost and speed curves of one evolve level.</summary>
    public sealed class ProcessSpeedConfig
    {
        [FormularDrawer(
            typeof(ProcessSpeedConfig),
            "Cost(n)",
            "Cost(n-1) * ",
            nameof(coefficientCost),
            " + ",
            nameof(additionCost)
        )]
        public SecuredDouble coefficientCost;
        public SecuredDouble baseCost;
        public SecuredDouble additionCost;
        public SecuredDouble baseSpeed;

        [FormularDrawer(typeof(ProcessSpeedConfig), "SpeedValue(n)", "SpeedValue(n-1) + ", nameof(factorValue))]
        public SecuredDouble factorValue;
    }

    /// <summary>The saved record of a booth's speed.</summary>
    public sealed class Data : PersistentData
    {
        public SecuredInt evolveLevel;

        public override string ToString() => $"[currentLevel={currentLevel}, evolveLevel={evolveLevel}]";
    }
}
