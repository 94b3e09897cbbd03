namespace Tidemoor.Park;

/// <summary>The gold that one rider pays. Each level adds more than the one before.</summary>
public sealed class TicketPriceUpgrader : UpgraderType1
{
    public SecuredDouble baseValue = 50;
    public SecuredDouble baseDelta = 55;
    public SecuredDouble deltaFactor0 = 4;
    public SecuredDouble deltaFactor1 = 1;

    public override SecuredDouble GetValue(int n)
    {
        var growth = priceFactor1.Pow(AttractionIndex - 1);
        var (price, delta) = (baseValue, baseDelta);
        for (var level = 2; level <= n; level++)
        {
            price = (price + delta) * growth;
            delta = delta + level * deltaFactor1 + deltaFactor0;
        }
        return price;
    }
}
