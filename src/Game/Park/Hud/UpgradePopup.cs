/*
 * Fills the window as it begins to show. The model goes to the data provider first, then the
 * buttons and child parts are set up, and the size is fitted last, once the manager buttons are
 * shown or hidden.
 */
namespace Tidemoor.Park;

/// <summary>The tower window of the active attraction: its station upgrades and its managers.</summary>
public sealed class UpgradePopup : Popup
{
    public SceneObject managerButtonsView = null!;

    public AutoResizeForPopup? autoResizeForPopup;

    public UpgradeModelDataProvider DataProvider =>
        field ??= Owner.Get<UpgradeModelDataProvider>() ?? Owner.Add(new UpgradeModelDataProvider());

    public void UpdateView()
    {
        // Null keeps each button's own upgrade field and swaps only the attraction.
        foreach (var button in Owner.GetAllInChildren<UpgradeButton>())
            button.ChangeUpgrader(AttractionManager.Instance.ActiveAttraction.name, null);
        foreach (var part in Owner.GetAllInChildren<INeedPopup>(includeInactive: true))
            part.SetPopup(this);
        managerButtonsView.SetActive(Settings.UseManager);
    }

    protected override void OnBeginShow(object? data, bool animated)
    {
        DataProvider.Data = data as IUpgradePanelModel;
        UpdateView();
        autoResizeForPopup?.FitSizePopup();
    }
}
