namespace Tidemoor.Progression;

/// <summary>The stand whose customers show off their balloon on a stroll before they go for a ride.</summary>
public sealed class OrnamentViewBalloons : OrnamentViewWithCustomer
{
    const float StrollSeconds = 10;

    protected override void AfterPurchased(CustomerView visitor) => visitor.animation?.SetWalkBalloon();

    protected override void ReleaseCustomer(CustomerView visitor)
    {
        Crowd.JoinToRandom(visitor);
        StartRoutine(Routines.After(Wait.Seconds(StrollSeconds), () => base.ReleaseCustomer(visitor)));
    }
}
