namespace Ramvolt.Publisher;

/// <summary>What happened in a level. The plugin gets the name, not the number.</summary>
public enum EventValue
{
    ENTER,
    PASS,
    FAIL,
}

public enum OfferWallType
{
    Ironsource,
    Tapjoy,
}

public enum CashoutType
{
    Gold,
    Paypal,
    Amazon,
}

/// <summary>One way of cashing out, and what it takes.</summary>
public sealed record CashOutData
{
    public string country { get; init; } = "";

    public string abbr { get; init; } = "";

    public double amount { get; init; }

    public int gold { get; init; }

    public int days { get; init; }

    public int watch { get; init; }
}
