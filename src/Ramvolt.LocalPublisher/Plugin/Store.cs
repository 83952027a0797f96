/*
 * Takes an order as JSON, lets the player decide on a StoreCard, and reports the result to the
 * listener. Pay turns away incomplete orders and a second purchase while a card is open. Decide
 * then posts the rest to the plugin's thread, where the ledger is written before the game is told.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Ramvolt.LocalPublisher.Server;

namespace Ramvolt.LocalPublisher.Plugin;

/// <summary>A store in which everything is free.</summary>
sealed class Store(OrderLedger ledger, PluginScript script, PluginThread thread)
{
    const int Cancelled = -2, Failed = -1;

    Canvas? card;

    public void Pay(string orderJson, IPluginListener listener)
    {
        // The pattern also fails for a null order, so unreadable JSON, a missing id and an empty
        // one get the same answer.
        if (Parse(orderJson) is not { ProductId.Length: > 0, DevOrderCode.Length: > 0 } order)
            thread.Answer(listener, "onError", Failed, "The order is incomplete.");
        else if (card is { IsDestroyed: false })
            thread.Answer(listener, "onError", Failed, "Another purchase is in progress.");
        else if (script.Instant)
            Decide(order, listener, buys: true);
        else
            card = StoreCard.Show(Listing.Of(order.ProductId), buys => Decide(order, listener, buys));
    }

    static Order? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Order>(json, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void Decide(Order order, IPluginListener listener, bool buys)
    {
        // Read now and not in the posted work, so a later change to the script cannot alter a
        // purchase already decided.
        var outcome = buys ? script.Store : StoreOutcome.Cancelled;
        thread.Post(() =>
        {
            // The order of the tests matters: a cancelled purchase never reaches the ledger, while
            // PaidButNeverReported is charged by the second test and then matches no branch, so
            // the listener hears nothing.
            if (outcome == StoreOutcome.Cancelled)
                listener.Invoke("onError", Cancelled, "The purchase was cancelled.");
            else if (!Charge(order))
                listener.Invoke("onError", Failed, "The payment did not go through.");
            else if (outcome == StoreOutcome.Bought)
                listener.Invoke("onPayed", order.DevOrderCode, order.ProductId);
        });
    }

    /// <summary>On disk before the game hears of it, so that its check finds the order paid, now or after a crash.</summary>
    bool Charge(Order order)
    {
        try
        {
            return ledger.Pay(order.DevOrderCode, order.ProductId);
        }
        catch (SqliteException failure)
        {
            // Returning false gives the player an error answer; an escaping exception would leave
            // the game waiting for one.
            Log.Warning($"The store could not record a payment: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// A property missing from the JSON leaves null here despite the types, which is why Pay checks
    /// both.
    /// </summary>
    sealed record Order(string ProductId, string DevOrderCode);
}
