namespace Tidemoor.Progression;

/// <summary>A list of decorations to buy. It closes by itself after a first purchase, to show it arrive.</summary>
public abstract class DecorationPopup : Popup
{
    const float SecondsBeforeClosing = 0.5f;

    bool unlocking;

    /// <summary>The name of the attraction or harbour whose decorations are listed.</summary>
    protected abstract string? Seller { get; }

    public void OnUngraded(Upgradable upgradable)
    {
        if (upgradable.CurrentLevel != 1)
            return;
        ReportBought(upgradable);
        if (unlocking)
            return;
        unlocking = true;
        StartRoutine(Routines.After(Wait.Seconds(SecondsBeforeClosing), base.OnCloseButtonClicked));
    }

    public override void OnCloseButtonClicked()
    {
        if (!unlocking)
            base.OnCloseButtonClicked();
    }

    protected abstract void ReportBought(Upgradable bought);

    protected override void OnBeginShow(object? data, bool animated)
    {
        foreach (var button in Owner.GetAllInChildren<UpgradeButton>())
            button.ChangeUpgrader(Seller, null);
        unlocking = false;
    }

    // Another popup that covers this one ends its countdown, and must not leave it impossible to close.
    protected override void OnDisabled() => unlocking = false;
}
