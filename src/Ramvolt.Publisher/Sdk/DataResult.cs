namespace Ramvolt.Publisher;

public enum HttpResult
{
    Success = 1,
    Fail = 2,
}

/// <summary>How one of the SDK's services went.</summary>
public record DataResult
{
    /// <summary>Whether the server was reached at all.</summary>
    public HttpResult status { get; init; } = HttpResult.Success;

    public string msg { get; init; } = "";

    /// <summary>1 when the server accepted the request, otherwise -1.</summary>
    public int code { get; init; } = ErrorCode.OK;
}

/// <summary>The server's clock and the ends of its periods, in Unix seconds. All are 0 after a failure.</summary>
public sealed record DateResult : DataResult
{
    public long cursertime { get; init; }

    public long day_end { get; init; }

    public long day_end_last { get; init; }

    public long week_end { get; init; }

    public long week_end_last { get; init; }

    public long month_end { get; init; }
}
