/*
 * Dresses a visitor by showing one of up to four bodies and handing it a normal and a swim
 * material. Setup picks the everyday body and remembers it, with its skin, in storeAnim and
 * storeSkinInfo. ChangeSkin swaps bodies without touching those two, so after SetVip has shown the
 * VIP body, RemoveVip can bring the everyday one back. Setup must therefore have run for there to
 * be anything to go back to.
 */
namespace Tidemoor.Visitors;

// Which of its bodies a visitor shows, and what it wears.
public partial class CustomerView
{
    // An invisible rider has none of these.
    public CustomerAnimation? male;
    public CustomerAnimation? female;
    public CustomerAnimation? femaleV2;
    public CustomerAnimation? vipCustomer;
    public ConfigCustomerSkin? configSkins;

    CustomerInfo? storeSkinInfo;
    CustomerAnimation? storeAnim;

    /// <summary>The body now shown.</summary>
    public CustomerAnimation? animation { get; set; }

    /// <summary>Outlasts a return to the pool; only <see cref="RemoveVip"/> clears it.</summary>
    public bool IsVipCustomer { get; set; }

    /// <summary>Takes a visitor from the pool, dresses it at random and shows it.</summary>
    public static CustomerView Spawn(CustomerView template, SceneObject? parent = null)
    {
        var customer = Globals.instance.pooler.GetObj(template, parent);
        customer.RandomGender();
        customer.Active();
        return customer;
    }

    public void RandomGender() => RandomGender(Parameters.Instance.CFNewCustomerAvailable.Value.AsBool());

    public void RandomGender(bool haveNewSkin)
    {
        // With no config, or no skin drawn from it, the visitor keeps whatever body and materials
        // it already had.
        if (configSkins?.GetRandomSkin(haveNewSkin) is { } skin)
            Setup(skin);
    }

    public void Setup(CustomerInfo info)
    {
        // All are hidden first, since a visitor from the pool may still be showing the body of its
        // last use.
        foreach (var body in (ReadOnlySpan<CustomerAnimation?>)[male, female, femaleV2, vipCustomer])
            body?.Owner.SetActive(false);
        // Any type but Male and Female falls to femaleV2.
        var chosen = info.customerType switch
        {
            CustomerType.Male => male,
            CustomerType.Female => female,
            _ => femaleV2,
        };
        storeSkinInfo = info;
        storeAnim = animation =
            chosen ?? throw new InvalidOperationException($"The visitor has no {info.customerType} body.");
        chosen.Owner.SetActive(true);
        chosen.SetupSkin(info.normalMaterial, info.swimMaterial);
        chosen.Owner.LocalPosition = Vector3.Zero;
        ActiveShadow(true);
    }

    /// <summary>Swaps bodies in the middle of whatever the visitor is doing.</summary>
    public void ChangeSkin(CustomerAnimation to, bool isVip)
    {
        // Pose and wetness are read before animation is reassigned, because they live on the old
        // body; without one, walking and dry are assumed.
        var state = animation?.TypeAnim ?? AnimationType.Walking;
        var dry = animation?.IsNormalMaterial() ?? true;
        animation?.Owner.SetActive(false);
        animation = to;
        to.Owner.SetActive(true);
        to.Owner.LocalPosition = state == AnimationType.Sliding ? CustomerAnimation.SlideOffset : Vector3.Zero;
        to.TypeAnim = state;
        if ((isVip ? configSkins?.vipInfo : storeSkinInfo) is { } skin)
            to.SetupSkin(skin.normalMaterial, skin.swimMaterial);
        if (!dry)
            to.SetSwimmingRenderQueue();
        to.animator.SetAnimation(to.GetAnimationName(state), 0);
    }

    public void SetVip()
    {
        IsVipCustomer = true;
        if (vipCustomer is not null)
            ChangeSkin(vipCustomer, true);
        EventDispatcher.Instance.Dispatch(EventType.ShowVipNoti, true);
    }

    public void RemoveVip()
    {
        // Without this check, a visitor who is no VIP would be dressed again and ShowVipNoti sent
        // for nothing.
        if (!IsVipCustomer)
            return;
        IsVipCustomer = false;
        if (storeAnim is not null)
            ChangeSkin(storeAnim, false);
        EventDispatcher.Instance.Dispatch(EventType.ShowVipNoti, false);
    }
}
