namespace Tidemoor.Visitors;

/// <summary>The harbour: a camera stop with its piers, over which it spreads the dock's berths.</summary>
public sealed partial class PortManager : AbstractAttractionAnchor, IHaveManagerGenerator
{
    /// <summary>What the harbour delivers, by which the walk-ins set their pace.</summary>
    public float customerPerSecond;

    /// <summary>The piers in the order they open, which is also that of their booths.</summary>
    public PortModel[] models = [];
    public OrnamentViewManager ornamentManager = null!;
    public SceneObject? speedUpFireworks;
    public MyRectReference rectReference = new();

    bool inited;
    int _slotCount;
    ManagerGenerator? _managerGenerator;

    public PortData portData => AttractionManager.Instance.port;
    public override IUpgradePanelModel UiInterface => portData;
    public MyRectReference RectsReference => rectReference;
    public ManagerGenerator ManagerGenerator =>
        _managerGenerator ??=
            Owner.GetInChildren<ManagerGenerator>()
            ?? throw new InvalidOperationException("The harbour has no places for managers.");

    /// <summary>The berths of all piers together. Each pier is filled before the next opens.</summary>
    public int SlotCount
    {
        get => _slotCount;
        set
        {
            if (!inited)
                foreach (var pier in models)
                    pier.SetActive(false);
            inited = true;

            for (var index = 0; index < models.Length; index++)
                GiveBerths(index, Math.Min(value - index * PortModel.MaxSlot, PortModel.MaxSlot));
            _slotCount = value;
        }
    }

    public void Setup()
    {
        StartRoutine(SendBoats());
        ornamentManager.SetAttraction(portData);
        ManagerGenerator.GenerateUnlocked(portData.ManagerUpgradables);
    }

    public PortData GetData() => portData;

    public void ShowFireworks() => speedUpFireworks?.SetActive(true);

    public void HideFireworks() => speedUpFireworks?.SetActive(false);

    /// <summary>Everybody who is queueing on a pier.</summary>
    public List<CustomerView> GetAllCustomer() =>
        [.. models.Where(pier => pier.Active).SelectMany(pier => pier.QueuePortView.GetCustomers())];

    protected override void OnEnabled() => portData.portLevel.OnUpgraded += OnUpgradePortLevel;

    protected override void OnDisabled() => portData.portLevel.OnUpgraded -= OnUpgradePortLevel;

    void GiveBerths(int index, int berths)
    {
        var pier = models[index];
        if (pier.Owner.ActiveSelf != berths > 0)
        {
            pier.SetActive(berths > 0);
            // A pier that opens has a firework of its own, besides the one its booth lights as it appears.
            if (berths > 0 && pier.InPlay)
                pier.EmitParticle();
        }
        if (berths <= 0)
            return;

        pier.SetSlotCount(berths);
        var ticket = portData.Booth(index).value;
        if (ticket.Unlocked)
            return;

        ticket.Unlock();
        if (Parameters.Instance.Entrance)
            Analytics.OnBoothUnlocked(index);
    }
}
