/*
 * Steps the store frame by frame to show that neither its start nor a purchase is answered within
 * the call that asks for it.
 */
using Tidemoor.Platform;

namespace Tidemoor.Tests;

public sealed class LocalStoreTests : ServicesTest
{
    [Fact]
    public void TheStoreAnswersOnALaterFrameAndSellsOnePackAtATime()
    {
        List<(EventType, object?)> events = [];
        EventDispatcher.Instance.AddListener(EventType.PurchaseFinish, (kind, data) => events.Add((kind, data)));
        Store.Initialize();
        Store.Instance.Purchase(ProductIDs.GemPack1);
        Assert.EndsWith("Store not initialized", Assert.Single(TakeErrors()));

        Step();
        Store.Instance.Purchase(ProductIDs.GemPack1);
        Store.Instance.Purchase(ProductIDs.GemPack2);
        Assert.Empty(events);
        Step();

        // The second request finishes without a sheet of its own, while the first pack's sheet
        // stays open.
        Assert.Equal([(EventType.PurchaseFinish, (object?)ProductIDs.GemPack2)], events);
        Assert.Single(Scenes.FindAll<PurchaseSheet>());
    }
}
