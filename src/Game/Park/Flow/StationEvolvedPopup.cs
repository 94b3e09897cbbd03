/*
 * Keeps the attraction and target level passed in when the popup begins to show. Evolve dismisses
 * the popup and asks the current park for the upgrade a tenth of a second later, while both ways
 * of closing upgrade nothing and trigger the interstitial popup instead.
 */
namespace Tidemoor.Park;

/// <summary>Announces that an attraction is ready to evolve, and evolves it.</summary>
public sealed class StationEvolvedPopup : ProviderPopup
{
    const float EvolveDelay = 0.1f;

    public Data? Shown { get; private set; }

    public AttractionData? Attraction => Shown?.data;

    public void Evolve()
    {
        Dismiss();
        // Fails for a null Shown and for a Data whose attraction is null; either way the popup is
        // already dismissed.
        if (Shown is not ({ } attraction, var level))
        {
            Log.Info("No data. Just dismiss");
            return;
        }
        var globals = Globals.instance;
        globals.Invoke(
            () => globals.waterParkViewManager.CurrentWaterPark.UpgradeAttraction(attraction, level),
            EvolveDelay
        );
    }

    public void Close()
    {
        Dismiss();
        InterstitialStrategy.Instance.TriggerPopup(Settings.Level);
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlayButtonSound();
        Close();
    }

    protected override void OnBeginShow(object? data, bool animated)
    {
        Shown = data as Data;
        Announce();
    }

    /// <summary>The attraction, and the level it evolves to.</summary>
    public sealed record Data(AttractionData? data, int level);
}
