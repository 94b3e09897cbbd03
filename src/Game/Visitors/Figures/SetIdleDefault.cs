namespace Tidemoor.Visitors;

/// <summary>Makes the visitor on the same object a bystander: dressed at random, standing and fidgeting.</summary>
public sealed class SetIdleDefault : Component
{
    protected override void OnStart()
    {
        var customer = Owner.Require<CustomerView>();
        customer.pauseMove = true;
        customer.RandomGender();
        customer.Idle();
    }
}
