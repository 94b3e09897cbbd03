namespace Vorle;

/// <summary>The button of one A/B panel, or without a panel of the defaults, in the <see cref="JSONPopup"/>.</summary>
public sealed class JSONPanelUI : Component
{
    public Label text = null!;
    public Image img = null!;
    public Image imgApplied = null!;
    public Image imgSelected = null!;

    JSONPopup? popup;

    public ABPanel? Panel { get; set; }

    public void Refresh(ABPanel? panel, JSONPopup popup)
    {
        (Panel, this.popup) = (panel, popup);
        Owner.Name = text.Text = panel?.ID ?? "DEFAULT";
    }

    public void Applied(bool applied) => imgApplied.Owner.SetActive(applied);

    public void Selected(bool selected) => imgSelected.Owner.SetActive(selected);

    public void OnClick() => popup?.OnPanelClicked(Panel);
}
