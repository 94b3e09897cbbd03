namespace Tidemoor.Visitors;

/// <summary>A rider without a body, who keeps a slide's rhythm when nobody is waiting and earns nothing.</summary>
public sealed class InvisibleCustomerView : CustomerView
{
    // Its ring is seen, and takes its rotation from here.
    protected override bool TurnsUnseen => true;
}
