namespace Tidemoor.Visitors;

// Which boat comes next, where it moors, and its round trip.
public sealed partial class PortManager
{
    public BoatView boatView = null!;

    /// <summary>Seconds between two passengers leaving a boat.</summary>
    public float frequencyGetOutBoat = 0.8f;

    /// <summary>Boats per second.</summary>
    public float freequence;

    /// <summary>Holds back new boats, for the tutorial.</summary>
    public bool pauseGenerate;

    readonly List<BoatView> listActiveBoat = [];
    bool firstBoatGenerated;
    bool justUpgradedPortLevel;

    public IReadOnlyList<BoatView> ActiveBoats => listActiveBoat;
    public int BoatRunningCount => listActiveBoat.Count;
    public float DeltaTimeSpaw => 1 / freequence;

    public ShipConfig[] GetBoatModels() =>
        portData.configLevelAndShip.GetBoatModelByPortLevel(portData.portLevel.CurrentLevel);

    /// <summary>The berths taken at a pier by boats that have not finished unloading.</summary>
    public int GetCustomerMovingCount(PortModel pier) => pier.PackedCount;

    void OnUpgradePortLevel(Upgradable upgraded) => justUpgradedPortLevel = true;

    IEnumerator<Wait> SendBoats()
    {
        while (true)
        {
            while (freequence == 0 || pauseGenerate)
                yield return Wait.Frame;

            if (GetRandomBoatAndData() is { } call)
                Dispatch(call);
            else
                Log.Info("Cannot Find FreeSlot");
            yield return Wait.Seconds(DeltaTimeSpaw);
        }
    }

    Candidate? GetRandomBoatAndData()
    {
        var ships = GetBoatModels();
        List<Candidate> candidates = [.. ships.Select(FindBerths).OfType<Candidate>()];

        // A player who has just paid for a larger boat sees it as soon as there is room for it.
        if (justUpgradedPortLevel && candidates.Find(call => call.boatModel == ships[^1].boatModel) is { } newest)
        {
            justUpgradedPortLevel = false;
            return newest;
        }
        return Weighted.Pick(candidates, static call => call.percent);
    }

    Candidate? FindBerths(ShipConfig ship)
    {
        foreach (var pier in models.Where(pier => pier.Active).OrderBy(pier => pier.QueuePortView.CustomerCount))
            if (pier.GetFreeSlotData(ship.boatModel.slotToPark) is { } slots)
                return new(ship.boatModel, ship.coefficient, slots, pier);
        return null;
    }

    void Dispatch(Candidate call)
    {
        var boat = Globals.instance.pooler.GetObj(boatView);
        boat.SetModel(call.boatModel);
        call.Center.SetupForBoat(boat);
        foreach (var slot in call.slots)
            call.portModel.CloseSlot(slot);

        boat.SetMoveParams(call.Center.WriteInPoints(boat.WayIn), 0, float.MaxValue, Arrive(boat, call));
        listActiveBoat.Add(boat);
        boat.Active();
        boat.GetBoatModel().StoreCustomer();
        call.portModel.QueuePortView.ComingInCustomerAmount += call.boatModel.capacity;

        if (firstBoatGenerated)
            return;
        firstBoatGenerated = true;
        Globals.instance.tutorialManager.ShowTutInPort();
    }

    IEnumerator<Wait> Arrive(BoatView boat, Candidate call)
    {
        var model = boat.GetBoatModel();
        yield return Wait.For(
            call.portModel.QueuePortView.AddCustomers(
                model.customerView,
                model.capacity,
                frequencyGetOutBoat,
                boat.Owner.Position
            )
        );

        model.ClearCustomer();
        foreach (var slot in call.slots)
            call.portModel.OpenSlot(slot);
        boat.SetMoveParams(call.Center.WriteOutPoints(boat.WayOut), 0, float.MaxValue, Depart(boat));
    }

    IEnumerator<Wait> Depart(BoatView boat)
    {
        listActiveBoat.Remove(boat);
        boat.InActive();
        yield break;
    }

    /// <summary>A boat that could be sent now, with its weight in the draw and the berths that it would take.</summary>
    sealed record Candidate(BoatModel boatModel, float percent, PortSlotData[] slots, PortModel portModel)
    {
        public PortSlotData Center => slots[slots.Length / 2];
    }
}
