namespace Tidemoor.Progression;

/// <summary>The active attraction's four decorations. It closes by itself after a first purchase, to show it arrive.</summary>
public sealed class OrnamentPopup : Popup
{
    const float SecondsBeforeClosing = 0.5f;

    bool unlocking;

    public void OnUngraded(Upgradable upgradable)
    {
        if (upgradable is not Ornament { CurrentLevel: 1 } bought)
            return;
        Analytics.OnOrnamentBought(bought);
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

    protected override void OnBeginShow(object? data, bool animated)
    {
        var attraction = AttractionManager.Instance.ActiveUpgradeModel as AttractionData;
        foreach (var button in Owner.GetAllInChildren<UpgradeButton>())
            button.ChangeUpgrader(attraction?.name, null);
        unlocking = false;
    }

    // Another popup that covers this one ends its countdown, and must not leave it impossible to close.
    protected override void OnDisabled() => unlocking = false;
}
