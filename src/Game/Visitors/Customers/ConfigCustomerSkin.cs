/*
 * Holds the skins and draws one at random by weight from the new or the old set, logging an error
 * and giving null when the draw yields none.
 */
namespace Tidemoor.Visitors;

/// <summary>The skins that visitors are dressed from.</summary>
public sealed class ConfigCustomerSkin
{
    public CustomerInfo[] customerInfos = [];
    public CustomerInfo[] oldInfos = [];
    public CustomerInfo? vipInfo;

    public CustomerInfo? GetRandomSkin(bool haveNewSkin)
    {
        var skin = Weighted.Pick<CustomerInfo>(haveNewSkin ? customerInfos : oldInfos, static info => info.weight);
        if (skin is null)
            Log.Error("Not found");
        return skin;
    }
}
