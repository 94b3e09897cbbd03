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

        var wares = shop.Owner.GetAllInChildren<DiamondButton>().FindAll(ware => ware.CanBuy);
        if (wares.Count > 0)
            player.Press(wares[visits.Times % wares.Count].Owner);
        foreach (var gift in (string[])["Free boost", "Free gems"])
            if (player.WaitUntil(() => player.WouldWatch) && Player.Window == shop && (gift == "Free gems" || !Hurried))
                player.Press(shop.Owner, gift);
        return true;
    }
}
