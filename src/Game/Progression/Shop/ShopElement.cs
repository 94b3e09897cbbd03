namespace Tidemoor.Progression;

/// <summary>Marks a way into the shop, which exists only while the shop does.</summary>
public sealed class ShopElement : Component
{
    protected override void OnEnabled() => FeatureGate.Admit(Owner, ShopPopup.EnableFeature);
}
