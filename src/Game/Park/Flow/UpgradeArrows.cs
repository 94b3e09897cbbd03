namespace Tidemoor.Park;

/// <summary>What the arrows over stations and ticket booths have in common.</summary>
public static class UpgradeArrows
{
    /// <summary>Whether one of the model's managers can be hired or boosted now.</summary>
    public static bool ManagersBeckon(IUpgradePanelModel model) =>
        Parameters.Instance.CFManagerAvailable.Value.AsBool()
        && (Beckons(model.Manager1) || Beckons(model.Manager2) || Beckons(model.Manager3));

    /// <summary>Keeps an arrow rising and falling, turned to the camera and upright, until its tweens are killed.</summary>
    public static void Bob(SceneObject arrow, float minY, float maxY, float duration)
    {
        arrow.KillTweens();
        Place(minY);
        Tween.Value(minY, maxY, duration, Place).For(arrow).Eased(GlobalConfig.Instance.sinEase).Loops(-1, yoyo: true);

        void Place(float height)
        {
            arrow.LocalPosition = arrow.LocalPosition with { Y = height };
            arrow.Rotation = Rotations.Look(Globals.instance.MainCamera.Owner.Position - arrow.Position, Vector3.UnitY);
        }
    }

    static bool Beckons(ManagerUpgradable manager) =>
        manager.CanUnlockByGold
        || (
            Mediation.IsRewardedAvailable
            && (manager.IsUpgraderByVideo || (manager.IsBonusCoinUpgradeableUnlocked && !manager.IsBoosted))
        );
}
