namespace Tidemoor.Progression;

/// <summary>The ice-cream car: one price to buy it, another for every further level.</summary>
public sealed class OrnamentIcecream : Ornament
{
    public SecuredDouble price0 = 15_000;
    public SecuredDouble price1 = 100_000;

    public override SecuredDouble GetCost(int n) => n < 1 ? price0 : price1;
}
