namespace Ramvolt.LocalPublisher.Server;

sealed class Orders(OrderLedger ledger)
{
    public object Register(Request request)
    {
        var (number, product) = Parse(request);
        return Reply.OkIf(ledger.Register(number, product));
    }

    /// <summary>Knowing the order is not enough, or cancelling in the store and restarting would grant the goods.</summary>
    public object Check(Request request)
    {
        var (number, product) = Parse(request);
        return Reply.OkIf(ledger.IsPaid(number, product));
    }

    static (string Number, string Product) Parse(Request request) =>
        request["ext"].Split("||") is [_, _, _, _, _, _, { Length: > 0 } number, _, _, var product]
            ? (number, product)
            : throw Request.Malformed("ext");
}
