namespace Ramvolt.Publisher;

/// <summary>What a service asks of a server. The client adds the time and the signature.</summary>
/// <param name="Address">Everything up to the query, with its "?".</param>
public sealed record Request(string Address, Form Fields)
{
    /// <summary>How many more attempts follow a failed transfer.</summary>
    public int Retries { get; init; } = 5;

    /// <summary>The POST's body. It is not signed.</summary>
    public Form? Body { get; init; }

    /// <summary>Fields that are signed but left out of the query.</summary>
    public IReadOnlyCollection<string>? Filter { get; init; }

    /// <summary>The file in which the last good reply is kept, to stand in for one that brings nothing new.</summary>
    public string? CacheKey { get; init; }

    /// <summary>A cached request carries the time 0, so that its reply still verifies when it is read from the file.</summary>
    public long Time { get => string.IsNullOrEmpty(CacheKey) ? field : 0; } =
        Network.GetCurTime() + GameSettings.Current.TimeAddend;
}

/// <summary>Why a request has no reply to show.</summary>
public enum Failure
{
    /// <summary>No attempt reached the server and got an HTTP success.</summary>
    Transfer,

    /// <summary>The reply failed its check, is not JSON, or lacks what the service reads.</summary>
    BadReply,
}
