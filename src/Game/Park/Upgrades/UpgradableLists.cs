namespace Tidemoor.Park;

/// <summary>What an attraction and the harbour both do with the upgradables that they own.</summary>
static class UpgradableLists
{
    public static void Wakeup(this Upgradable[] upgradables, IUpgradePanelModel parent, int attractionIndex)
    {
        foreach (var upgradable in upgradables)
        {
            upgradable.Wakeup();
            upgradable.Parent = parent;
            upgradable.AttractionIndex = attractionIndex;
        }
        (parent.Manager1.Index, parent.Manager2.Index, parent.Manager3.Index) = (0, 1, 2);
    }

    /// <summary>A missing or foreign record leaves its upgradable as in a new game.</summary>
    public static void Load(this Upgradable[] upgradables, IPersistentDataStorage storage)
    {
        foreach (var upgradable in upgradables)
        {
            if (storage.GetRecordOf(upgradable) is Upgradable.PersistentData record)
                upgradable.BindPersistentData(record);
        }
    }

    public static void Save(this Upgradable[] upgradables, IPersistentDataStorage storage)
    {
        foreach (var upgradable in upgradables)
            storage.Store(upgradable);
    }

    public static void BindParameters(this Upgradable[] upgradables, IParameter costReducer)
    {
        foreach (var upgradable in upgradables)
        {
            upgradable.CostReduceParameter = costReducer;
            upgradable.BindParameter();
        }
    }

    /// <summary>Cuts the managers off from the graph, so that even one unlocked in a saved game changes nothing.</summary>
    public static void DisableManagers(this Upgradable[] upgradables)
    {
        foreach (var upgradable in upgradables)
        {
            upgradable.CostReduceParameter = new Parameter("No Cost Reduce");
            if (upgradable is not ManagerUpgradable)
                continue;
            upgradable.Parameter?.Value = 0;
            upgradable.Parameter = new Parameter();
        }
    }

    public static IEnumerable<KeyValuePair<string, object>> ById(this Upgradable[] upgradables) =>
        upgradables.Select(upgradable => KeyValuePair.Create(upgradable.id, (object)upgradable));

    public static string[] FieldNames<TContainer>()
        where TContainer : IUpgraderContainer =>
        [
            .. typeof(TContainer)
                .GetFields()
                .Where(f => f.FieldType.IsAssignableTo(typeof(Upgradable)))
                .Select(f => f.Name),
        ];
}
