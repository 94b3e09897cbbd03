/*
 * Shows or hides a station's bobbing arrow: changes of attraction, gold or ad readiness all lead
 * to ChangeStatus, which recomputes HasUpgrade and sets collider, sprite and tween from it.
 */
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

    /// <summary>
    /// Null until OnAttractionChange first looks it up; until then CheckUpgrade is false and
    /// ChangeStatus hides the arrow.
    /// </summary>
    AttractionData? attraction;

    public bool HasUpgrade { get; private set; }

    public void OnAttractionChange(SecuredDouble ignored)
    {
        attraction = AttractionManager.Instance[parameterBinder.parameter.parent];
        ChangeStatus();
    }

    public void OnGoldChanged() => ChangeStatus();

    public void OnAdsReadyChanged() => ChangeStatus();

    public void ChangeStatus()
    {
        // The old status is kept so that tweens are touched only when it flips: if gold changes
        // while HasUpgrade stays true, the running bob goes on undisturbed.
        var had = HasUpgrade;
        HasUpgrade = Globals.CanClickToStationToUpgrade && CheckUpgrade();
        boxCollider.Enabled = spriteRenderer.Enabled = HasUpgrade;
        if (HasUpgrade && !had)
            UpgradeArrows.Bob(Owner, minY, maxY, duration);
        else if (had && !HasUpgrade)
            Owner.KillTweens();
    }

    bool CheckUpgrade() =>
        attraction is not null && (UpgradeArrows.ManagersBeckon(attraction) || attraction.HaveStationUpgradable);
}
