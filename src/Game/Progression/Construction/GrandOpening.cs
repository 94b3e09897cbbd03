/*
 * Runs the opening as one straight sequence: the catalogue activates the attraction, the park then
 * makes its view, and the model, particles and camera all work on that view.
 */
namespace Tidemoor.Progression;

/// <summary>Replaces the construction site by its finished attraction, and celebrates.</summary>
static class GrandOpening
{
    public static void Of(AttractionData attraction)
    {
        var catalogue = AttractionManager.Instance;
        catalogue.Activate(attraction);
        SoundManager.Instance.PlayUpgradeButtonSound();

        var park = Globals.instance.waterParkViewManager.CurrentWaterPark;
        var view = park.ShowAttraction(attraction, catalogue.IndexOfAttraction(attraction), fillCustomer: false);
        view.ShowModel();
        // Asked for after the model is shown, so that the bake in the next frame takes in its
        // shadow.
        ShadowCaster.Instance?.Create();
        SoundManager.Instance.PlayNewWaterSlideSound();
        view.PlayEvolvedParticles();
        Analytics.OnAttractionUnlocked(attraction);
        Menu.Instance.Refresh();
        Globals.instance.cameraSnap.SnapToNewAttractionAnchor(view);
    }
}
