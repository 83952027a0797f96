/*
 * Compares Network.GetCurTime with a stopped clock in three zones: Tokyo's offset is what it was
 * in 1970 and adds 0, while Sydney's summer time adds an hour, 3600 seconds.
 */
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests.Publisher;

public sealed class DeviceClockTests
{
    [Theory]
    [InlineData("UTC", 0)]
    [InlineData("Asia/Tokyo", 0)]
    [InlineData("Australia/Sydney", 3600)] // Summer time now, none in 1970.
    public void The_clock_is_unix_time_plus_what_the_zone_has_shifted_since_the_epoch(string zone, int shift)
    {
        var clock = new PublisherRun.StoppedClock(TimeZoneInfo.FindSystemTimeZoneById(zone));
        using var world = new TestWorld(host => host with { Clock = clock });
        Assert.Equal(PublisherRun.Now + shift, Network.GetCurTime());
    }
}
