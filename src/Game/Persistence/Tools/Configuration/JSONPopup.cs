/*
 * Downloads the document, shows one button for the defaults and one for each panel, and applies
 * the chosen one to Parameters.Instance. LoadJSON leads through OnDownloaded to List, which ends
 * by selecting a button as a click would. The selected panel is the one whose values are shown,
 * and the applied panel is the one last put in force from here.
 */
namespace Vorle;

/// <summary>Lets a tester try any panel of the live document without being enrolled in it. Nothing is stored.</summary>
public sealed class JSONPopup : Popup
{
    public Label text = null!;
    public JSONPanelUI buttonTemplate = null!;
    public SceneObject buttonsGroup = null!;

    readonly List<JSONPanelUI> buttons = [];
    QXJson? document;

    // Null stands for the defaults.
    ABPanel? selectedPanel;
    ABPanel? appliedPanel;

    public void LoadJSON()
    {
        Clear();
        QXConfigurationProvider.AsyncGet(
            QXConfigurationProvider.Url,
            timeout: 0,
            (answer, _) => OnDownloaded(answer ?? "")
        );
    }

    public void OnReloadClicked() => LoadJSON();

    public void OnPanelClicked(ABPanel? panel)
    {
        LoadABPanel(panel);
        RefreshButton();
    }

    public void LoadABPanel(ABPanel? panel)
    {
        selectedPanel = panel;
        if (document?.DefaultValues is { } defaults)
            text.Text = panel is null ? defaults.Description : ConfigurationReport.OfPanel(panel, defaults);
    }

    public void OnApplyClicked()
    {
        if (document?.DefaultValues is not { } defaults)
            return;
        // With no panel selected the defaults themselves are applied, which undoes a panel tried
        // earlier.
        Configurator.ApplyConfiguration(selectedPanel?.GetOverrides(defaults) ?? defaults, Parameters.Instance);
        appliedPanel = selectedPanel;
        RefreshButton();
    }

    public void RefreshButton()
    {
        var (applied, selected) = (ButtonOf(appliedPanel), ButtonOf(selectedPanel));
        foreach (var button in buttons)
        {
            button.Applied(button == applied);
            button.Selected(button == selected);
        }
    }

    public void Clear()
    {
        text.Text = "";
        foreach (var button in buttons)
            button.Owner.Hidden().Destroy();
        buttons.Clear();
        // The selection falls back to what is applied, and List then looks that panel up in the
        // new document.
        selectedPanel = appliedPanel;
    }

    protected override void OnBeginShow(object? data, bool animated) => LoadJSON();

    /// <summary>
    /// Compares IDs and not references, because a reload brings new panel objects. For null both
    /// sides are null, which finds the button of the defaults.
    /// </summary>
    JSONPanelUI? ButtonOf(ABPanel? panel) => buttons.Find(button => button.Panel?.ID == panel?.ID);

    void OnDownloaded(string answer)
    {
        // Again, since a second reload may have been asked for before the first was answered.
        Clear();
        try
        {
            document = new QXJson(answer);
            if (document.HasValidData)
                List(document);
            else
                text.Text = "JSONPopup: Load invalid data!!!";
        }
        catch (Exception failure)
        {
            text.Text = ConfigurationReport.OfFailure(failure);
        }
    }

    void List(QXJson loaded)
    {
        // The leading null makes the DEFAULT button, so two panels give three buttons.
        foreach (var panel in (ABPanel?[])[null, .. loaded.Panels])
        {
            var button = Template.Copy(buttonTemplate, buttonsGroup);
            button.Refresh(panel, this);
            buttons.Add(button);
        }
        buttonsGroup.Rect().RebuildLayout();
        // Must follow the loop, as it marks the buttons just added. The panel is looked up by ID
        // so that the selection belongs to the loaded document and not to the one before.
        OnPanelClicked(selectedPanel is null ? null : loaded.FindAbPanel(selectedPanel.ID));
    }
}
