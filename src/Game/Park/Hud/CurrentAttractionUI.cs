namespace Tidemoor.Park;

/// <summary>The banner that names the attraction or harbour at the camera and shows its income, with a VIP badge.</summary>
public sealed class CurrentAttractionUI : DataProvider
{
    const float SwapSeconds = 0.5f;
    const float ButtonsBesideBanner = 177.5f;

    public Image icon = null!;
    public UiRect incomePanel = null!;

    /// <summary>Buttons that make way for the banner on a tablet.</summary>
    public UiRect? buttonsGroup;
    public RowLayout horLayout = null!;
    public SceneObject vipContainer = null!;
    public SceneObject vipContainerNoLabel = null!;
    public int paddingRightVip = 175;
    public int paddingRightNormal = 30;
    public float showPosAnchor;
    public float hidePosAnchor = -600;

    /// <summary>What grows and shrinks: the icon with its frame.</summary>
    public SceneObject emblem = null!;

    Routine? routine;
    IUpgradePanelModel? model;
    bool isShowingVip;

    /// <summary>The model on the banner, which changes only while the banner is out of sight.</summary>
    public IUpgradePanelModel? Shown { get; private set; }

    /// <summary>With a single place to look at there is nothing to tell apart.</summary>
    static bool OnlyOnePlace => !WaterParkView.SHOW_PORT && AttractionManager.Instance.UnlockedAttractions.Length <= 1;

    public void OnUpgradeModelChanged(IUpgradePanelModel next)
    {
        if (OnlyOnePlace)
        {
            HideImmediatelly();
            if (Device.IsTablet)
                buttonsGroup?.AnchoredX = 0;
            return;
        }
        if (next == model)
            return;
        routine?.Stop();
        var first = model is null;
        model = next;
        if (first)
        {
            HideImmediatelly();
            if (Device.IsTablet)
                buttonsGroup?.SlideTo(ButtonsBesideBanner, 0.3f).Eased(Ease.OutBack);
            Show();
        }
        else
        {
            Hide();
            routine = StartRoutine(Routines.After(Wait.Seconds(SwapSeconds), Show));
        }
        foreach (var binder in Owner.GetAllInChildren<AttractionParameterBinder>())
            binder.ChangeParent(next.ParametersKey);
        // Where the badge goes depends on the model.
        if (isShowingVip)
        {
            HideVipCustomerNoti();
            ShowVipCustomerNoti();
        }
    }

    protected override void OnEnabled()
    {
        HideVipCustomerNoti();
        EventDispatcher.Instance.AddListener(EventType.ShowVipNoti, OnChangeVipNoti);
        var parks = Globals.instance.waterParkViewManager;
        if (parks.IsShown)
            ShowVip(parks.CurrentWaterPark.VipCustomerManager.VipShowing);
    }

    protected override void OnDisabled() =>
        EventDispatcher.Instance.RemoveListener(EventType.ShowVipNoti, OnChangeVipNoti);

    void OnChangeVipNoti(EventType kind, object? data) => ShowVip(data is true);

    void ShowVip(bool showing)
    {
        isShowingVip = showing;
        if (showing)
            ShowVipCustomerNoti();
        else
            HideVipCustomerNoti();
    }

    /// <summary>On the banner, or on its own where there is no banner.</summary>
    void ShowVipCustomerNoti()
    {
        if (OnlyOnePlace)
        {
            vipContainerNoLabel.SetActive(true);
            return;
        }
        horLayout.Padding = horLayout.Padding with { Right = paddingRightVip };
        vipContainer.SetActive(true);
        incomePanel.MarkLayoutDirty();
    }

    void HideVipCustomerNoti()
    {
        vipContainerNoLabel.SetActive(false);
        horLayout.Padding = horLayout.Padding with { Right = paddingRightNormal };
        vipContainer.SetActive(false);
        incomePanel.MarkLayoutDirty();
    }

    void Show()
    {
        StopMoving();
        Shown = model;
        icon.Sprite = model?.Icon;
        Announce();
        emblem.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        incomePanel.SlideTo(showPosAnchor, 0.2f).Delay(0.2f).Eased(Ease.OutBack);
    }

    void Hide()
    {
        StopMoving();
        incomePanel.SlideTo(hidePosAnchor, 0.2f).Eased(Ease.InBack);
        emblem.ScaleTo(0, 0.3f).Delay(0.2f).Eased(Ease.InBack);
    }

    void HideImmediatelly()
    {
        StopMoving();
        incomePanel.AnchoredX = hidePosAnchor;
        emblem.LocalScale = Vector3.Zero;
    }

    void StopMoving()
    {
        emblem.KillTweens();
        incomePanel.Owner.KillTweens();
    }
}
