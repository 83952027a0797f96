/*
 * Follows a purchase from DataMgr.Pay to the saved gems, through crashes, repeated reports and a
 * dead server. Buy scripts how the store behaves, pays and lets the run settle; Restart kills the
 * run and settles the next one, which takes up orders still pending. Results are read from the
 * save on disk, since only that outlives a crash.
 */
using Ramvolt.Game.Data;
using Ramvolt.Game.Tests.Publisher;
using Ramvolt.LocalPublisher.Plugin;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests.Data;

/// <summary>Buying from the local publisher, over real HTTP.</summary>
public sealed class PurchaseTests : IDisposable
{
    const int ThousandGems = 50003;
    const float AllRetries = 16 * 8.5f;

    readonly LocalRun local = new();
    /// <summary>
    /// What a new player owns, taken off in Saved so that the tests compare gains.
    /// </summary>
    readonly int gemsAtFirst = new PlayerData().DiomandNum;
    /// <summary>
    /// Counts how often the callback given to Pay has run.
    /// </summary>
    int completions;

    /// <summary>Gems gained and orders pending, as they are on disk.</summary>
    (int?, int?) Saved => (PublisherRun.Saved?.DiomandNum - gemsAtFirst, PublisherRun.Saved?.orders.Count);

    public void Dispose() => local.Dispose();

    [Fact]
    public void A_bought_product_is_granted_once()
    {
        Buy(StoreOutcome.Bought);
        Assert.Equal(((1000, 0), 1), (Saved, completions));

        Restart();
        Assert.Equal((1000, 0), Saved);
    }

    [Fact]
    public void A_payment_that_is_reported_twice_is_granted_once()
    {
        Buy(StoreOutcome.PaidButNeverReported);
        var order = DataMgr.playerData.orders.Single();
        // The order number is right but the product is not, so nothing may be granted and the
        // order must stay.
        OnPayListener.onIosResult(order.order, "another product");
        local.Run.Settle();
        Assert.Equal((0, 1), Saved);

        // Two reports and a check are under way before anything settles, so the grant has to hold
        // against overlapping requests, not only against later ones.
        OnPayListener.onIosResult(order.order, order.proid);
        OnPayListener.onIosResult(order.order, order.proid);
        DataMgr.CheckOrder();
        local.Run.Settle();
        Assert.Equal((1000, 0), Saved);
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_whatever_is_reported_and_is_dropped_at_the_next_start()
    {
        Buy(StoreOutcome.Cancelled);
        var order = DataMgr.playerData.orders.Single();
        // The report names the right order and product, yet it does not count as proof of payment.
        OnPayListener.onIosResult(order.order, order.proid);
        local.Run.Settle();
        Assert.Equal(((0, 1), 0), (Saved, completions));

        Restart();
        Assert.Equal((0, 0), Saved);
    }

    [Fact]
    public void A_payment_just_before_a_crash_is_granted_once_at_the_next_start()
    {
        Buy(StoreOutcome.PaidButNeverReported);
        Assert.Equal((0, 1), Saved);

        Restart();
        Assert.Equal((1000, 0), Saved);
        Restart();
        Assert.Equal((1000, 0), Saved);
    }

    [Fact]
    public void A_paid_order_waits_for_as_long_as_the_server_is_down()
    {
        Buy(StoreOutcome.PaidButNeverReported);
        // Restart would settle at once and grant the order, so the server is stopped between the
        // restart and the first step of the new run.
        local.KillAndRestart();
        local.Services.Server.Stop();
        local.Run.World.Run(AllRetries);
        Assert.Equal((0, 1), Saved);

        Restart();
        Assert.Equal((1000, 0), Saved);
    }

    [Fact]
    public void With_the_server_down_the_store_never_opens_and_the_order_stays_pending()
    {
        local.Services.Server.Stop();
        Buy(StoreOutcome.Bought);
        local.Run.World.Run(AllRetries);
        // No listener exists, which shows that the store was never opened.
        Assert.Null(OnPayListener.instance);
        Assert.Equal(((0, 1), 0), (Saved, completions));
    }

    void Buy(StoreOutcome outcome)
    {
        // Set before Pay, because the store may answer while the run settles.
        local.Services.Plugin.Script.Store = outcome;
        DataMgr.Pay(ThousandGems, () => completions++);
        local.Run.Settle();
    }

    void Restart()
    {
        local.KillAndRestart();
        local.Run.Settle();
    }
}
