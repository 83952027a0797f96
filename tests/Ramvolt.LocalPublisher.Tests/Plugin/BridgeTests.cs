/*
 * Checks the plugin calls outside ads and orders: identities, logins, cash-out queries and the
 * analytics log. Calls are made by method name, and their answers are read once a frame has been
 * stepped.
 */
namespace Ramvolt.LocalPublisher.Tests;

public sealed class BridgeTests : PluginTest
{
    [Fact]
    public void The_ad_id_and_the_guest_id_last_and_differ()
    {
        string[] first = Identify();
        string adId = (string)Plugin.Call("GetAdjustIdFromLocal")!;
        // The trailing blank comes from a last argument that prints as nothing.
        Assert.Equal($"onResult {adId} True organic ", first[0]);
        Assert.Matches("^onSuccess 1 [0-9a-f]{32}$", first[1]);
        Assert.DoesNotContain(adId, first[1]);

        Publisher.Restart();
        Assert.Equal(first, Identify());

        string[] Identify()
        {
            Plugin.Call("GetInitState", this);
            Plugin.Call("GuestLogin", this);
            return Answers();
        }
    }

    [Fact]
    public void The_rest_of_the_surface_answers_in_the_order_it_was_asked()
    {
        Plugin.Script.LoginFails = true;
        Plugin.Call("Login", true, this);
        Plugin.Call("ShowOfferwall", 0, this);
        Plugin.Call("GetOfferwall", 1, this);
        Plugin.Call("GetGoldCashOut", this);
        Plugin.Call("CashOut", "{}", 1, 2, 3, 4.5, this);

        Assert.Equal(["onFail -1 The login failed.", "onClosed", "onCredited 0", "onResult []", "onResult False"], Answers());
        Assert.Equal(false, Plugin.Call("CheckLogin"));
        // A call that the plugin cannot match must fail loudly instead of passing unnoticed.
        Assert.Throws<MissingMethodException>(() => Plugin.Call("Vibrator", 100L, 200L));
    }

    [Fact]
    public void The_analytics_log_keeps_a_line_for_each_call_and_stays_small()
    {
        Plugin.Call("Event", "CUSTOM", "Feedback", "two\nlines");
        Plugin.Call("CreateBanner", 320, 50, false, 0, 0);
        Plugin.Call("PostCashOut", "account", "name", "mail", 1, 9.5);
        Answers();
        // A line break inside an argument becomes a blank, which keeps one line per call. For
        // PostCashOut the name alone is logged, without the account details.
        Assert.Equal(
            ["Event CUSTOM Feedback two lines", "CreateBanner 320 50 False 0 0", "PostCashOut"], Plugin.Analytics.Read());

        for (int i = 0; i < 200; i++)
            Plugin.Call("Event", "CUSTOM", "Long", new string('x', 10_000));
        Answers();
        // 200 events of 10,000 characters come to 2 million, so the log must shed text to stay
        // under 600,000 bytes over all its files. The lower bound shows that it was not simply
        // emptied.
        Assert.InRange(new DirectoryInfo(Publisher.Folder).GetFiles("analytics.*").Sum(file => file.Length), 1, 600_000);
    }
}
