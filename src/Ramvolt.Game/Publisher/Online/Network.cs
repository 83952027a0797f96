namespace Ramvolt.Game.Publisher;

/// <summary>The online framework's one client.</summary>
public sealed class Network
{
    public static Network instance { get; private set; } = new();

    /// <summary>The device clock in whole seconds, on which every feature timer runs.</summary>
    public static long GetCurTime()
    {
        var clock = Host.Current.Clock;
        var epoch = DateTime.UnixEpoch + clock.LocalTimeZone.GetUtcOffset(DateTimeOffset.UnixEpoch);
        return (clock.GetLocalNow().Ticks - epoch.Ticks) / TimeSpan.TicksPerSecond;
    }

    public static void Reset() => instance = new();

    /// <summary>A purchase as the order server sees it, and as the player record keeps it while it is pending.</summary>
    public sealed record Order
    {
        public string sdk { get; init; } = "2";

        public string scode { get; init; } = "scode";

        public string username { get; init; } = "username";

        /// <summary>When it was made, by <see cref="GetCurTime"/>.</summary>
        public long setup { get; init; }

        public string channel { get; init; } = "channel";

        public string version { get; init; } = "1.0.0";

        /// <summary>The order's number.</summary>
        public string order { get; init; } = "订单号";

        /// <summary>The advertising id.</summary>
        public string openid { get; init; } = "";

        /// <summary>The product's id in the pricing table.</summary>
        public string libaoid { get; init; } = "0";

        /// <summary>The product's id in the store.</summary>
        public string proid { get; init; } = "";

        public override string ToString() =>
            FormattableString.Invariant(
                $"{sdk}||{scode}||{username}||{setup}||{channel}||{version}||{order}||{openid}||{libaoid}||{proid}");
    }
}
