namespace Tidemoor.Visitors;

/// <summary>Sends a VIP visitor into the park now and then, and sees it off when nobody greets it in time.</summary>
public sealed class VipCustomerManager
{
    readonly WaterParkView waterParkView;

    float timeWait;
    float timeAlive;

    /// <summary>
    /// The park makes one only where VIPs are on, but the head-up display's question after a VIP makes one as well,
    /// and that one keeps the schedule too.
    /// </summary>
    public VipCustomerManager(WaterParkView park)
    {
        waterParkView = park;
        Globals.instance.Invoke(Schedule());
    }

    public static bool Available => Parameters.Instance.CFVipCustomerAvailable.Value.AsBool();

    public CustomerView? CurrentVip { get; set; }

    /// <summary>The camera stop at which the VIP strolls.</summary>
    public AbstractAttractionAnchor? VipAnchor { get; set; }

    public bool VipShowing => CurrentVip is { Owner.ActiveInHierarchy: true };

    static TutorialManager Tutorial => Globals.instance.tutorialManager;

    public void GenerateVipCustomer()
    {
        var introduced = Settings.DoneTutorialVipCustomer;
        if (VipShowing || (!introduced && (Tutorial.HandPointerShowing || !Settings.DoneTutorialVipBoat)))
            return;
        timeWait = timeAlive = 0;
        CurrentVip = CustomerView.Spawn(Globals.instance.vipCustomerView);
        if (introduced)
            Stroll(CurrentVip);
        else
            AwaitGreeting(CurrentVip);
        Analytics.OnVIPCustomerDisplayed();
    }

    public void RemoveVipCustomer()
    {
        CurrentVip?.RemoveVip();
        CurrentVip?.InActive();
        (CurrentVip, VipAnchor) = (null, null);
        timeWait = timeAlive = 0;
    }

    public void ShowTutorial() => Tutorial.ShowTutorialVipCustomer();

    IEnumerator<Wait> Schedule()
    {
        yield return Wait.Until(() => Settings.DoneTutorial && Settings.DoneTutorialVipBoat);
        var config = Parameters.Instance;
        var stay = config.CFBonusVipCustomerDuration.Value.AsFloat();
        var shortest = config.CFBonusVipCustomerFrequencyMin.Value.AsFloat();
        var longest = config.CFBonusVipCustomerFrequencyMax.Value.AsFloat();
        var wait = Chance.Range(shortest, longest);
        while (true)
        {
            if (VipShowing)
            {
                if ((timeAlive += Time.Delta) >= stay)
                    RemoveVipCustomer();
            }
            else if ((timeWait += Time.Delta) >= wait)
            {
                GenerateVipCustomer();
                wait = Chance.Range(shortest, longest);
            }
            yield return Wait.Frame;
        }
    }

    void Stroll(CustomerView vip)
    {
        List<AbstractAttractionAnchor> stops = [.. waterParkView.AttractionViews];
        if (WaterParkView.SHOW_PORT && waterParkView.portManager is { } harbour)
            stops.Add(harbour);
        VipAnchor = Chance.Pick(stops);
        waterParkView.randomCustomerManager.JoinToVip(vip, waterParkView.GetRectsReference(VipAnchor)!.rectsForVip);
    }

    /// <summary>The very first VIP stands at its spot for as long as it takes.</summary>
    void AwaitGreeting(CustomerView vip)
    {
        vip.RandomGender();
        vip.SetVip();
        vip.Owner.Position = waterParkView.GoodPositionForVip;
        VipAnchor = waterParkView.FirstAttractionView;
        vip.Idle();
        timeAlive = -float.MaxValue;
        ShowTutorial();
    }
}
