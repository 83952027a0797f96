/*
 * Checks purchases from the order to the server's confirmation, with scripted outcomes and with
 * the card's buttons. Pay goes through the plugin, while Register and Check ask the local server,
 * so the tests can compare what the game was told with what was really paid.
 */
using Ramvolt.LocalPublisher.Plugin;

namespace Ramvolt.LocalPublisher.Tests;

public sealed class StoreTests : PluginTest
{
    const string Gems = "com.and.ramvolt.gem6.99";

    [Theory]
    [InlineData(StoreOutcome.Bought, "onPayed 17 " + Gems, 1)]
    [InlineData(StoreOutcome.Cancelled, "onError -2 The purchase was cancelled.", -1)]
    [InlineData(StoreOutcome.PaidButNeverReported, "", 1)]
    public void After_a_restart_the_server_confirms_only_a_paid_order(StoreOutcome outcome, string answer, int confirmation)
    {
        // The first registration is accepted, a repeat is refused, and an unpaid order is not
        // confirmed.
        Assert.Equal([1, -1, -1], new[] { Register(), Register(), Check() });
        (Plugin.Script.Instant, Plugin.Script.Store) = (true, outcome);
        Pay();
        Assert.Equal(answer, string.Concat(Answers()));

        Publisher.Restart();
        Assert.Equal(confirmation, Check());
        // The order was for Gems, so another product must not be confirmed by it.
        Assert.Equal(-1, Check("com.and.ramvolt.gem99.99"));
    }

    [Theory]
    [InlineData("Buy", "onPayed", 1)]
    [InlineData("Cancel", "onError", -1)]
    public void The_card_waits_for_the_players_choice_and_takes_no_second_order(string button, string answer, int confirmation)
    {
        Pay();
        // The card has no time limit: 300 frames pass without an answer.
        Assert.Empty(Answers(frames: 300));
        Assert.True(ShowsCard);
        Assert.Contains(Scene.Root.SelfAndDescendants().OfType<Label>(), label => label.Text == "$6.99");

        // Order 18 is refused while the card for 17 is open, and the button pressed next still
        // settles 17.
        Pay(number: "18");
        Assert.StartsWith("onError", Assert.Single(Answers()));

        Assert.StartsWith(answer, Assert.Single(Click(button)));
        Assert.False(ShowsCard);
        Assert.Equal(confirmation, Check());
    }

    [Fact]
    public void A_payment_counts_once_and_needs_no_server()
    {
        Plugin.Script.Instant = true;
        Publisher.Services.Server.Stop();
        Pay();
        Pay();
        Plugin.Call("Pay", "not JSON", this);
        // The repeat fails because number 17 is already paid, and the last call because its text
        // cannot be parsed.
        Assert.Equal(["onPayed", "onError", "onError"], Answers().Select(answer => answer.Split(' ')[0]));

        Publisher.Services.Server.Start();
        // The payment made while the server was down is confirmed once it runs again.
        Assert.Equal(1, Check());
    }

    /// <summary>
    /// The number goes out as devOrderCode; its default of 17 matches the one in Order, so Check
    /// asks about this payment.
    /// </summary>
    void Pay(string number = "17") => Plugin.Call(
        "Pay", $$"""{"productId":"{{Gems}}","devOrderCode":"{{number}}","serverName":"","user":"u","devParams":""}""", this);

    int Register() => Publisher.Code("order.html?act=add", Order(Gems));

    int Check(string product = Gems) => Publisher.Code("api/order.php?act=check", Order(product));

    static object Order(string product) => new { ext = $"2||||user||0||||1.0.0||17||adid||50003||{product}" };
}
