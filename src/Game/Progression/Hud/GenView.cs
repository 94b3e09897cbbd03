/*
 * Keeps a label equal to the gem balance by listening for changes while enabled.
 */
namespace Tidemoor.Progression;

/// <summary>The gem counter.</summary>
public sealed class GenView : Component
{
    public Label textView = null!;

    protected override void OnEnabled()
    {
        Settings.Gem.OnValueChanged += UpdateUI;
        // Changes made while disabled were not heard, so the balance is read afresh.
        UpdateUI();
    }

    protected override void OnDisabled() => Settings.Gem.OnValueChanged -= UpdateUI;

    void UpdateUI() => textView.Text = FormattableString.Invariant($"{Settings.Gem.Value:0.#}");
}
