namespace Tidemoor.Park;

/// <summary>The arrow that bobs over a station while something there can be upgraded.</summary>
public sealed class StationArrow : StationModelClicker
{
    public float minY = 12;
    public float maxY = 14;
    public float duration = 1;

    /// <summary>Its selector names the attraction, and its parameter's changes re-evaluate the arrow.</summary>
    public ParameterBinder parameterBinder = null!;
    public BoxCollider boxCollider = null!;
    public SpriteRenderer spriteRenderer = null!;

    AttractionData? attraction;

    public bool HasUpgrade { get; private set; }

    public void OnAttractionChange(SecuredDouble ignored)
    {
        attraction = AttractionManager.Instance[parameterBinder.parameter.parent];
        ChangeStatus();
    }

    public void ChangeStatus()
    {
        bool had = HasUpgrade;
        HasUpgrade = Globals.CanClickToStationToUpgrade && CheckUpgrade();
        boxCollider.Enabled = spriteRenderer.Enabled = HasUpgrade;
        if (HasUpgrade == had)
            return;
        Owner.KillTweens();
        if (HasUpgrade)
            Tween
                .Value(minY, maxY, duration, Bob)
                .For(Owner)
                .Eased(GlobalConfig.Instance.sinEase)
                .Loops(-1, yoyo: true);
    }

    bool CheckUpgrade()
    {
        if (attraction is null)
            return false;
        bool managers = Parameters.Instance.CFManagerAvailable.Value.AsBool();
        return (
                managers
                && (Beckons(attraction.Manager1) || Beckons(attraction.Manager2) || Beckons(attraction.Manager3))
            ) || attraction.HaveStationUpgradable;
    }

    static bool Beckons(ManagerUpgradable manager) =>
        manager.CanUnlockByGold
        || (
            Mediation.IsRewardedAvailable
            && (manager.IsUpgraderByVideo || (manager.IsBonusCoinUpgradeableUnlocked && !manager.IsBoosted))
        );

    void Bob(float height)
    {
        Owner.LocalPosition = Owner.LocalPosition with { Y = height };
        Owner.Rotation = Globals.instance.MainCamera.Owner.Rotation;
    }
}
