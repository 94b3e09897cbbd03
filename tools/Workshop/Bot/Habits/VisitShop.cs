namespace Tidemoor.Workshop;

/// <summary>Now and then takes the shop's free gems and boost, and spends gems. It never buys a gem pack.</summary>
sealed class VisitShop : Habit
{
    readonly Pace visits = new(seconds: 300, notBefore: TakeOffers.HeadStart);

    static bool Hurried => PowerUpManager.Instance.videoSpeed.Activated;

    public override bool Act(Player player)
    {
        if (!player.WouldWatch || Player.Shown(Player.Display, "Shop") is null || Hurried || !visits.Due())
            return false;
        if (player.Open<ShopPopup>(Player.Display, "Shop") is not { } shop)
            return false;

        // Only one boost runs at a time, so the free one and those that cost gems take turns.
        var wares = shop.Owner.GetAllInChildren<DiamondButton>().FindAll(ware => ware.CanBuy);
        if (visits.Times % 2 == 0 && wares.Count > 0)
            player.Press(wares[visits.Times / 2 % wares.Count].Owner);
        else
            player.Press(shop.Owner, "Free boost");
        if (player.WaitUntil(() => player.WouldWatch))
            player.Press(shop.Owner, "Free gems");
        return true;
    }
}
