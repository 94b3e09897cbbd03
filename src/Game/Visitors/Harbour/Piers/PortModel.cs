namespace Tidemoor.Visitors;

/// <summary>One pier: its growing row of deck sections, their berths, its queue and its ticket booth.</summary>
public sealed class PortModel : Component
{
    public const int MaxFragmentCount = 8;
    public const int MaxSlot = 2 * MaxFragmentCount;

    const float FireworkSeconds = 10;

    public int ticketBoothIndex;
    public QueuePortView queuePortView = null!;

    /// <summary>Copyable, and hidden where the first section goes.</summary>
    public PortFragment portFragmentTemplate = null!;
    public PortStationView portStationView = null!;
    public SceneObject fireWorkParticle = null!;

    /// <summary>How far from the pier's edge boats come in.</summary>
    public float joinDistance;

    /// <summary>How far from the pier's edge boats go out.</summary>
    public float goOutDistance;

    /// <summary>Kept at the end of the last section.</summary>
    public SceneObject head = null!;

    /// <summary>What stands in the pier's place until it is built.</summary>
    public SceneObject? vacantSite;

    readonly BerthRow rightSlots = new();
    readonly BerthRow leftSlots = new();
    readonly List<PortFragment> listPortFragment = [];
    ProcessSpeedUpgrader? followed;
    double createdAt;
    PortData.TicketBooth? _ticketBooth;

    public bool Active => Owner.ActiveInHierarchy;
    public QueuePortView QueuePortView => queuePortView;
    public PortData.TicketBooth TicketBooth => _ticketBooth ??= AttractionManager.Instance.port.Booth(ticketBoothIndex);
    public int TicketBoothEvolveLevel => TicketBooth.EvolveLevel;
    public SceneObject ParticleAnchor => portStationView.CurrentPortStationModel?.ParticleAnchor ?? Owner;
    public int PortFragmentCount => listPortFragment.Count;
    public bool MaxedSlot => PortFragmentCount >= MaxFragmentCount;
    public float FragmentLength => portFragmentTemplate.Long;

    /// <summary>The berths of boats that are on their way here or still unloading.</summary>
    public int PackedCount => rightSlots.PackedCount + leftSlots.PackedCount;

    /// <summary>What is built as the scene opens was there before, and is not celebrated.</summary>
    public bool InPlay => Time.Seconds - createdAt > 1;

    /// <summary>Berths for one boat, on the quieter side that has room; null when neither has.</summary>
    public PortSlotData[]? GetFreeSlotData(int slotCount) =>
        GetFreeSlot(slotCount) is { } berths
            ?
            [
                .. berths.Select(berth => new PortSlotData(berth, joinDistance, goOutDistance)
                {
                    ForLongBoat = slotCount > 1,
                }),
            ]
            : null;

    /// <summary>The markers of berths for one boat, on the quieter side that has room; null when neither has.</summary>
    public List<SceneObject>? GetFreeSlot(int slotCount)
    {
        var (first, second) =
            leftSlots.PackedCount < rightSlots.PackedCount ? (leftSlots, rightSlots) : (rightSlots, leftSlots);
        return first.FindFree(slotCount) ?? second.FindFree(slotCount);
    }

    public void CloseSlot(PortSlotData slot) => SetPackedSlot(slot, true);

    public void OpenSlot(PortSlotData slot) => SetPackedSlot(slot, false);

    public void SetPackedSlot(PortSlotData slot, bool packed) =>
        (IsRightSlot(slot) ? rightSlots : leftSlots).SetPacked(slot.transform, packed, slot.ForLongBoat);

    public bool IsRightSlot(PortSlotData slot) => rightSlots.Slots.Contains(slot.transform);

    public bool SetSlotCount(int slotCount) => SetFragmentCount((int)MathF.Ceiling(slotCount * 0.5f));

    /// <summary>False when the count is negative, which changes nothing, or more than a pier can have.</summary>
    public bool SetFragmentCount(int count)
    {
        if (count < 0)
            return false;
        if (count > MaxFragmentCount)
            Log.Error("Set Slot Count TOO Much, Need More PortModel");

        var wanted = Math.Min(count, MaxFragmentCount);
        while (listPortFragment.Count > wanted)
        {
            listPortFragment[^1].Owner.Hidden().Destroy();
            listPortFragment.RemoveAt(listPortFragment.Count - 1);
        }
        var grows = listPortFragment.Count < wanted;
        while (listPortFragment.Count < wanted)
            AddFragment();
        // The head moves out with a new section, and casts its shadow from the park's shadow map.
        if (grows && InPlay)
            ShadowCaster.Instance?.Create();

        for (var i = 0; i < listPortFragment.Count; i++)
            Place(listPortFragment[i], i);
        head.Position = PlaceOf(wanted - 0.5f);
        rightSlots.Rebuild(listPortFragment.Select(fragment => fragment.RightSlot));
        leftSlots.Rebuild(listPortFragment.Select(fragment => fragment.LeftSlot));
        return count == wanted;
    }

    public void SetActive(bool active)
    {
        Owner.SetActive(active);
        vacantSite?.SetActive(!active);
        ShadowCaster.Instance?.Create();
        if (!active)
            return;

        UpdateStationModel();
        RegisterTicketBoothEvolve();
    }

    public void UpdateStationModel()
    {
        portStationView.SetActiveModel(TicketBoothEvolveLevel, ticketBoothIndex);
        if (InPlay)
            EmitParticle();
    }

    public void RegisterTicketBoothEvolve()
    {
        if (followed is not null)
            return;
        followed = TicketBooth.speed;
        followed.OnEvolved += OnTicketBoothEvolved;
    }

    public void OnTicketBoothEvolved(ProcessSpeedUpgrader upgrader)
    {
        Logger.Log<PortModel>("Ticket Booth evolved to level {0}", upgrader.EvolveLevel);
        UpdateStationModel();
    }

    public void EmitParticle()
    {
        SoundManager.Instance?.PlayNewWaterSlideSound();
        var firework = Template.InertCopy(fireWorkParticle).At(ParticleAnchor.Position);
        Globals.instance.Invoke(Scenes.Add(firework).Destroy, FireworkSeconds);
    }

    protected override void OnCreated() => createdAt = Time.Seconds;

    protected override void OnDestroyed() => followed?.OnEvolved -= OnTicketBoothEvolved;

    void AddFragment()
    {
        var fragment = Template.Copy(portFragmentTemplate, portFragmentTemplate.Owner.Parent);
        fragment.Owner.SetActive(true);
        listPortFragment.Add(fragment);
    }

    /// <summary>Each section's shade lies a hundredth lower than the one before it.</summary>
    void Place(PortFragment fragment, int index)
    {
        fragment.Owner.Position = PlaceOf(index);
        fragment.Owner.Rotation = portFragmentTemplate.Owner.Rotation;
        fragment.shadow.Position = fragment.shadow.Position with { Y = 0.2f - 0.01f * index };
        fragment.SetSkin(MaxedSlot ? PortFragment.SkinMode.SpecialWood : PortFragment.SkinMode.NormalWood);
    }

    Vector3 PlaceOf(float section) =>
        portFragmentTemplate.Owner.Position + portFragmentTemplate.Owner.Right * (section * FragmentLength);
}
