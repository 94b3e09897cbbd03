namespace Tidemoor.Progression;

/// <summary>A decoration in the park, hidden until it is bought.</summary>
public class OrnamentView : Component, INeedAttractionView
{
    public SceneObject[] models = [];
    public ParticleSystem unlockParticle = null!;
    public UpgraderSelector upgrader = null!;

    AttractionView? attraction;

    /// <summary>Whether the models are shown; unknown until the view is bound.</summary>
    public bool? Actived { get; private set; }

    /// <summary>The harbour's decorations belong to no attraction, and borrow the first.</summary>
    public AttractionView Attraction => attraction ?? Park.FirstAttractionView;

    protected static WaterParkView Park => Globals.instance.waterParkViewManager.CurrentWaterPark;

    public virtual void SetAttraction(AttractionView view) => attraction = view;

    public virtual void ChangeActive(Upgradable upgradable) => Show(upgradable.CurrentLevel > 0);

    public void Active() => Show(true);

    public void Deactive() => Show(false);

    /// <summary>The purchase itself, level 1, is shown only when its icon has landed.</summary>
    public void OnOrnamentUpgraded(Upgradable upgradable)
    {
        if (upgradable.CurrentLevel > 1)
            OnUpgraded();
    }

    public void OnOrnamentUnlocked(Upgradable upgradable)
    {
        SoundManager.Instance.PlayNewOrnamentSound();
        ChangeActive(upgradable);
        OnUpgraded();
        unlockParticle.Play();
        ShadowCaster.Instance?.Create();
    }

    protected virtual void OnActive() { }

    protected virtual void OnDeactive() { }

    protected virtual void OnUpgraded() { }

    void Show(bool shown)
    {
        if (Actived == shown)
            return;
        Actived = shown;
        foreach (var model in models)
            model.SetActive(shown);
        if (shown)
            OnActive();
        else
            OnDeactive();
    }
}
