namespace Tidemoor.Park;

/// <summary>What the upgrade panel and the head-up display show for the attraction or harbour at the camera.</summary>
public interface IUpgradePanelModel
{
    /// <summary>The name that its parameter set is registered under.</summary>
    string ParametersKey { get; }

    string DisplayName { get; }

    Sprite? Icon { get; }

    /// <summary>Null until its parameter set exists.</summary>
    IParameter? IncomePerSecond { get; }

    Sprite? UpgradeButtonBackground { get; }

    Upgradable Upgrader1 { get; }

    Upgradable Upgrader2 { get; }

    Upgradable Upgrader3 { get; }

    ManagerUpgradable Manager1 { get; }

    ManagerUpgradable Manager2 { get; }

    ManagerUpgradable Manager3 { get; }

    Upgradable[] Ornaments { get; }

    bool IsPort { get; }

    bool Unlocked { get; }

    int LevelUnlock { get; }
}
