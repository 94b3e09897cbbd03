namespace Tidemoor.Visitors;

/// <summary>One kind of boat as it is seen, centred on its origin with its bow towards +Z, and its seated passengers.</summary>
public sealed class BoatModel : ObjPooler
{
    public MeshRenderer meshRenderer = null!;

    /// <summary>The passengers that it brings, who may be more than it has seats to show.</summary>
    public int capacity;
    public SceneObject[] slots = [];
    public BoatParkStyle parkStyle;
    public int slotToPark = 1;
    public readonly List<CustomerView> customerView = [];

    public int Capacity => capacity;
    public int CustomerSlotCount => slots.Length;

    // Measured on the mesh, since the box round the boat in the world changes as it turns.
    Vector3 Size => (meshRenderer.Mesh?.Bounds.Size ?? Vector3.Zero) * Owner.LocalScale;

    public float GetLong() => Size.Z;

    public float GetWidth() => Size.X;

    /// <summary>Seats a new visitor in every seat.</summary>
    public void StoreCustomer()
    {
        var template = Globals.instance.customerView;
        foreach (var seat in slots)
        {
            var customer = Globals.instance.pooler.GetObj(template, seat);
            customer.Owner.LocalPosition = Vector3.Zero;
            customer.Owner.LocalRotation = Quaternion.Identity;
            customer.Owner.LocalScale = template.Owner.LocalScale;
            customer.Active();
            if (Settings.DoneTutorial)
                customer.RandomGender();
            else
                customer.RandomGender(haveNewSkin: false);
            customer.Idle();
            customer.pauseMove = true;
            customerView.Add(customer);
        }
    }

    /// <summary>Forgets the passengers, who belong to the pier's queue by now.</summary>
    public void ClearCustomer() => customerView.Clear();
}
