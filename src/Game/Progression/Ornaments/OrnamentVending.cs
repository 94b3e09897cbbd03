namespace Tidemoor.Progression;

/// <summary>The vending machine: a price to buy it, one for its second level and one for every further level.</summary>
public sealed class OrnamentVending : Ornament
{
    public SecuredDouble price0 = 50_000;
    public SecuredDouble price1 = 500_000;
    public SecuredDouble price2 = 5_000_000;

    public override SecuredDouble GetCost(int n) =>
        n switch
        {
            < 1 => price0,
            1 => price1,
            _ => price2,
        };
}
