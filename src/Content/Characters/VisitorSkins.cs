/*
 * Converts Crowd's old, new and VIP skins into a ConfigCustomerSkin, built afresh by each Load,
 * with both lists in Crowd's order.
 */
namespace Tidemoor.Content;

/// <summary>The crowd's skins, as the asset from which visitors are dressed.</summary>
static class VisitorSkins
{
    public const string Path = "ConfigCustomerSkin";

    public static ConfigCustomerSkin Load() =>
        new()
        {
            oldInfos = [.. Crowd.OldSkins.Select(Info)],
            customerInfos = [.. Crowd.NewSkins.Select(Info)],
            vipInfo = Info(Crowd.VipSkin),
        };

    /// <summary>
    /// A model without an arm of its own becomes Male, so a new female model must be added here.
    /// </summary>
    static CustomerInfo Info(CrowdSkin skin) =>
        new(
            skin.Model switch
            {
                CrowdModel.Female => CustomerType.Female,
                CrowdModel.Female2 => CustomerType.Female2,
                _ => CustomerType.Male,
            },
            skin.Normal,
            skin.Swim
        );
}
