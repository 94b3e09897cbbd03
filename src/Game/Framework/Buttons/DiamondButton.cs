using System.Globalization;

namespace Vorle;

/// <summary>A button with a price in gems, usable only while the player can pay it. It does not take the gems.</summary>
public class DiamondButton : RVKButton
{
    public Label text = null!;
    public int diamond;

    public bool CanBuy => diamond <= Settings.Gem.Value.Value;

    public void Setup(int diamond)
    {
        this.diamond = diamond;
        text.Text = diamond.ToString(CultureInfo.InvariantCulture);
        UpdateUI();
    }

    public void UpdateUI() => SetInteractable(CanBuy);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Settings.Gem.OnValueChanged += UpdateUI;
        UpdateUI();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Settings.Gem.OnValueChanged -= UpdateUI;
    }
}
