/*
 * Matches each decoration of a model to the view whose selector resolves to it, then links both
 * ways: the view hears of upgrades, and the decoration knows its view for the icon's flight.
 */
namespace Tidemoor.Progression;

/// <summary>Ties the decoration views of one attraction, or of the harbour, to its decorations.</summary>
public sealed class OrnamentViewManager : Component
{
    public OrnamentView[] ornamentViews = [];

    public void SetAttraction(IUpgradePanelModel? model)
    {
        if (model is null)
            return;
        // The selectors must be resolved first, because the search below compares their Upgrader.
        foreach (var view in ornamentViews)
            view.upgrader.Update(model.ParametersKey, null);
        foreach (var ornament in model.Ornaments)
        {
            if (Array.Find(ornamentViews, view => view.upgrader.Upgrader == ornament) is not { } view)
                continue;
            view.ChangeActive(ornament);
            ornament.OnUpgraded += view.OnOrnamentUpgraded;
            ornament.ViewModel = view;
        }
        foreach (var binder in Owner.GetAllInChildren<AttractionParameterBinder>(includeInactive: true))
            binder.UpdateParameter(model.ParametersKey, null);
    }
}
