/*
 * Tests Network's requests against a scripted server. A test sets the reply, calls the client,
 * lets the run deliver the answer, and checks what the callback heard or what the server was sent.
 * The last test goes through Log instead, and reads the uploads that the errors cause.
 */
using Ramvolt.Driver;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests.Publisher;

public sealed class FrameworkServiceTests : IDisposable
{
    readonly ScriptedPublisher server = new();
    readonly PublisherRun run;

    public FrameworkServiceTests() => run = server.Start();

    static Network Client => Network.instance;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The same refusal, code -1, is reported as -2 by NewPayOrder and as -6 by CheckPayOrder,
    /// while a reply without a code gives -1 from both.
    /// </summary>
    [Theory]
    [InlineData("""{"code":1}""", "OK", "OK")]
    [InlineData("""{"code":"-1"}""", "-2", "-6")]
    [InlineData("""{"code":0}""", "", "")]
    [InlineData("{}", "-1", "-1")]
    public void The_order_services_tell_a_refusal_from_a_missing_answer(string reply, string registered, string confirmed)
    {
        server.Reply = reply;
        // Answers are appended, so a callback heard twice would read OKOK.
        string[] answers = ["", ""];
        Client.NewPayOrder(new(), (ok, result) => answers[0] += ok ? "OK" : result.Text("errorcode"));
        Client.CheckPayOrder(new(), (ok, result) => answers[1] += ok ? "OK" : result.Text("errorcode"));
        run.Settle();
        Assert.Equal([registered, confirmed], answers);
        Assert.All(server.Requests, request => Assert.Equal("2||scode||username||0||channel||1.0.0||订单号||||0||", request["ext"]));
    }

    /// <summary>
    /// The echo t may be a number or a string but must equal the request's time, 1800001234.
    /// Another code, a t that is one too low, or no t at all gives no answer.
    /// </summary>
    [Theory]
    [InlineData("""{"code":1,"t":1800001234}""", true)]
    [InlineData("""{"code":-1,"t":"1800001234"}""", false)]
    [InlineData("""{"code":2,"t":"1800001234"}""", null)]
    [InlineData("""{"code":1,"t":"1800001233"}""", null)]
    [InlineData("""{"code":1}""", null)]
    public void Only_a_yes_or_no_that_echoes_its_request_answers_a_game_master_code(string reply, bool? expected)
    {
        server.Reply = reply;
        // The cast turns no answer into null, where a plain bool would give false; two answers
        // would throw.
        Assert.Equal(expected, run.Answers<bool>(answer => Client.GMEntry("open", answer)).Cast<bool?>().SingleOrDefault());
    }

    [Fact]
    public void The_start_up_report_goes_out_by_itself_and_its_answer_reaches_early_and_late_readers()
    {
        // The key otpion1 is matched as spelt here and sets options1.
        server.Reply = """{"code":1,"update":"1","storeid":"com.next","level":2,"otpion1":1}""";
        PublisherLayers.Start();

        var expected = new Network.GameInitState(options1: true, needUpdate: true, "com.next", 2);
        Assert.Equal([expected], run.Answers<Network.GameInitState>(Client.GetGameInitState));
        // With 0 seconds to wait, this answer has to come from the state kept after the first.
        Assert.Equal([expected], run.Answers<Network.GameInitState>(Client.GetGameInitState, seconds: 0));
        // Assert.Single also shows that the two readers sent no request of their own.
        Assert.Equal(
            "http://publisher.ramvolt.test/api/gameinit.php?act=init"
            + "&device=M&locale=US&os=OS&pid=7&pkg=com.ramvolt&sdk=2&time=1800001234&ver=1.2",
            Assert.Single(server.Requests).Unsigned);
    }

    [Fact]
    public void Errors_of_the_main_thread_are_uploaded_unless_they_repeat_the_last_message()
    {
        Network.GetVlmFW();
        // Of these errors three uploads remain. The second "twice" repeats the last message and is
        // dropped; the third follows the warning and goes out again. The assertion goes out too,
        // but not the warning, the empty message or the other thread's error.
        Log.Error("twice");
        Log.Error("twice");
        Log.Warning("between");
        Log.Error("twice");
        Log.Error("");
        Log.Assert(false, "untrue");
        var other = new Thread(() => Log.Error("elsewhere"));
        other.Start();
        // Joined before the run settles, so that the missing upload is not just a late one.
        other.Join();
        run.Settle();

        const string Error = "deviceName: desktop\ndeviceModel: M\noperatingSystem:OS\ngraphicsDeviceName: none\n"
            + "\nError: twice\nstack trace: ";
        // Sorted, so the order in which the uploads arrive does not matter.
        Assert.Equal(["Assert: untrue\nstack trace: ", Error, Error], server.Requests.Select(request => request["log"]).Order());
    }
}
