/*
 * Checks that the GM entry route accepts only the configured code, and that a null or empty
 * configuration does not let an empty code in.
 */
namespace Ramvolt.LocalPublisher.Tests;

public sealed class GmCodeTests
{
    [Theory]
    [InlineData("open sesame", "open sesame", 1)]
    [InlineData("open sesame", "open", -1)]
    [InlineData(null, "", -1)]
    [InlineData("", "", -1)]
    public void Only_the_configured_code_is_accepted(string? configured, string code, int expected)
    {
        using var publisher = new TestPublisher(configured);
        Assert.Equal($"{expected} 77", publisher.Call("api/gm.php?act=entry", new { code, t = 77 }).Read("code", "t"));
    }
}
