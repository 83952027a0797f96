/*
 * Checks the form in which calls cross between the game and the plugin. Outward, VelmoraApp is
 * called and the plugin's recorded calls are compared as text. Inward, a listener is invoked with
 * a method name and raw arguments, and the test reads what the game's callback receives. The last
 * test stays within VelmoraSettings and counts its change events.
 */
using Ramvolt.Publisher;
using VelmoraSDK = Ramvolt.Publisher.VelmoraSDK;

namespace Ramvolt.Game.Tests.Publisher;

public sealed class BridgeTests : IDisposable
{
    readonly ScriptedPublisher plugin = new();
    readonly PublisherRun run;

    public BridgeTests() => run = plugin.Start();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Events_and_orders_cross_the_bridge_in_the_plugins_form()
    {
        // The flag isfirst travels as a digit, the last one in 5|0|1.
        VelmoraApp.LevelEnter("5", isfirst: true);
        VelmoraApp.LevelPass("5", 2);
        VelmoraApp.CustomEvent(SDKCustomEventName.FGameStart, "1");
        VelmoraApp.Pay(new VelmoraSDK.Order("gems", "42", user: "me"), new OnPayListener(null, null));
        // Only string arguments are compared; OfType drops the rest. Order fields that were not
        // set are sent as empty strings and not left out.
        Assert.Equal(
            [
                "Event LEVEL 5|0|1 ENTER",
                "Event LEVEL 5|2 PASS",
                "Event CUSTOM F_GameStart 1",
                """Pay {"productId":"gems","devOrderCode":"42","serverName":"","user":"me","devParams":""}""",
            ],
            plugin.Calls.Select(call => $"{call.Method} {string.Join(' ', call.Arguments.OfType<string>())}"));
    }

    /// <summary>
    /// More than lower-casing: TapJoy_Int loses its suffix, Sky flag_Int becomes skyfall and
    /// Smaad_int Two becomes gmotwo. Code that asks for a network has to use the form heard.
    /// </summary>
    [Theory]
    [InlineData("TapJoy_Int", "tapjoy", true)]
    [InlineData("Sky flag_Int", "skyfall", true)]
    [InlineData("Smaad_int Two", "gmotwo", false)]
    [InlineData("Organic", "organic", false)]
    public void The_attributions_network_is_normalised_before_the_game_hears_it(string sent, string heard, bool isOfferWall)
    {
        string? answer = null;
        VelmoraApp.GetInitState(new SDKCallbackListener((adid, _, network, _) => answer = $"{adid} {network}"));
        plugin.Listener.Invoke("onResult", "ad", false, sent, "group");
        // The same result also sets the static isJFC, which is true for the first two networks
        // only.
        Assert.Equal(($"ad {heard}", isOfferWall), (answer, VlmSDKInfo.isJFC));
    }

    [Fact]
    public void The_signing_key_reaches_the_plugin_but_not_the_log()
    {
        VelmoraApp.InitByIS(new VelmoraConfigIS(), new SDKCallbackListener(null));
        Assert.StartsWith("""{"adjust_token":"the-sdk-key","event_adv_token":"",""", (string?)plugin.Calls.Single().Arguments[0]);
        // Single requires that the line was logged, so the absence of the key is not that of the
        // whole line.
        var logged = run.World.Logged.Single(entry => entry.Message.StartsWith("VelmoraApp_Init: "));
        Assert.DoesNotContain("the-sdk-key", logged.Message);
    }

    [Fact]
    public void A_static_entry_reaches_the_newest_listener_and_the_plugin_the_one_that_it_was_given()
    {
        List<string> heard = [];
        var first = Listener("first");
        // Creating it is enough to make it the newest, so the result is not kept.
        Listener("second");

        // An instance call stays with its own listener, while the static calls go to the second.
        // There the code picks the callback: -3 arrives as paid, -2 as failed.
        first.Invoke("onPayed", "1", "gems");
        OnPayListener.onIosResult("-3", "gems");
        OnPayListener.onIosResult("-2", "gems");
        Assert.Equal(["first paid 1", "second paid -3", "second failed -2"], heard);

        OnPayListener Listener(string name) =>
            new((order, _) => heard.Add($"{name} paid {order}"), (code, _) => heard.Add($"{name} failed {code}"));
    }

    [Fact]
    public void Cash_out_options_are_read_from_a_bare_array()
    {
        // The JSON is an array with no object around it.
        var options = run.Answers<List<CashOutData>>(answer =>
            new GetGoldCashOutListener(answer.Invoke).Invoke("onResult", """[{"abbr":"US","amount":0.5,"gold":900}]"""));
        Assert.Equal([new CashOutData { abbr = "US", amount = 0.5, gold = 900 }], options.Single());
    }

    [Fact]
    public void Only_a_setting_that_really_changes_is_announced()
    {
        int changes = 0;
        VelmoraSettings.RegisterChangeEventCallback(() => changes++);
        (VelmoraSettings.Cookie, VelmoraSettings.AndBanner) = (true, "quiet");
        // Both values assigned above equal those already held, so nothing is announced.
        Assert.Equal((0, false), (changes, VelmoraSettings.IsValidAppId));

        VelmoraSettings.AppIds = [" 123 "];
        // The id is trimmed from " 123 " to "123", and the assignment counts as one change.
        Assert.Equal((1, true, "123"), (changes, VelmoraSettings.IsValidAppId, VelmoraSettings.AppId));
    }
}
