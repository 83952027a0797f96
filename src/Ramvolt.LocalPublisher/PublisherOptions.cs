namespace Ramvolt.LocalPublisher;

public sealed record PublisherOptions
{
    public required string DataFolder { get; init; }

    /// <summary>Signs the online framework's requests and the replies to them.</summary>
    public required string SigningKey { get; init; }

    /// <summary>Signs the SDK's requests and the replies to them.</summary>
    public required string SdkSigningKey { get; init; }

    /// <summary>On 127.0.0.1. Zero takes any free one.</summary>
    public int Port { get; init; }

    /// <summary>The one GM code that is accepted. Without it, none is.</summary>
    public string? GmCode { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>While this is false, no request gets through.</summary>
    public Func<bool> IsOnline { get; init; } = () => true;

    /// <summary>A record would print its members, and these are secrets.</summary>
    public override string ToString() => nameof(PublisherOptions);
}
