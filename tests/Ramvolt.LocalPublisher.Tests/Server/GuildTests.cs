/*
 * Tests the guild routes, starting each test from a guild that ann founded on s2 and that bob and
 * cy then joined. The helpers Join, Exit and Appoint return only the reply's code, by way of Code
 * and Call, which signs and posts the form. Members reads the result back as user and office,
 * where 2 is the leader, 1 a deputy and 0 a plain member. Later steps in a test depend on the
 * offices and messages that earlier ones left.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ramvolt.LocalPublisher.Tests;

public sealed class GuildTests : IDisposable
{
    const string scode = "s2";

    readonly TestPublisher publisher = new();
    readonly int gid;

    public GuildTests()
    {
        // With joinType 0 applicants get in at once, and limit is the lowest level admitted: Join
        // sends 5 by default, which just passes.
        gid = (int)Call("creategh", new { scode, sid = "ann", name = "Rams", desc = "Hello", joinType = 0, limit = 5 })["gid"]!;
        Assert.Equal([1, 1], new[] { Join("bob"), Join("cy") });
    }

    string[] Members => Call("getgh", new { gid })["member"].Each("ghmember_user", "ghmember_zhiwei");

    public void Dispose() => publisher.Dispose();

    [Fact]
    public void A_guild_is_found_written_to_and_ends_with_its_last_member()
    {
        Assert.Equal(1, Code("ghmsg", new { sid = "bob", gid, content = "Hi all" }));
        // When the leader leaves, the guild lives on and bob, who joined before cy, moves up to
        // office 2.
        Assert.Equal(1, Exit("ann", by: "ann"));
        publisher.Restart();

        // The search ignores case and matches part of a name, while a percent sign is plain text
        // and not a wildcard, so it finds nothing.
        var found = Call("getghlist", new { scode, search = "ram" })["data"];
        Assert.Equal(["Rams 2 Hello"], found.Each("gonghui_name", "gonghui_currenshu", "gonghui_gonggao"));
        Assert.Equal(-1, Code("getghlist", new { scode, search = "%" }));
        Assert.Equal(["bob 2", "cy 0"], Members);
        var messages = Call("ghmsglist", new { sid = "cy", gid })["data"];
        // Oldest first: two joins of type 2, bob's chat of type 0 and ann's departure of type 3.
        Assert.Equal(["bob 2", "cy 2", "bob 0", "ann 3"], messages.Each("ghmsg_user", "ghmsg_type"));

        Assert.Equal([1, 1, -1], new[] { Exit("cy", by: "cy"), Exit("bob", by: "bob"), Code("getgh", new { gid }) });
    }

    [Fact]
    public void Founding_and_joining_say_why_they_are_refused()
    {
        Assert.Equal(-1, Code("creategh", new { scode, sid = "dee", name = "Rams" }));
        Assert.Equal(-2, Code("creategh", new { scode, sid = "bob", name = "Goats" }));
        // Level 9 is high enough, so the refusal comes from the other server alone.
        Assert.Equal(-1, Code("ghappay", new { scode = "s4", sid = "dee", gid, level = 9 }));
        Assert.Equal([-2, -4], new[] { Join("bob"), Join("dee", level: 4) });

        Call("ghgonggao", new { sid = "ann", joinType = 1 });
        Assert.Equal(-5, Join("dee"));
        Call("ghgonggao", new { sid = "ann", joinType = 0 });
        // Ann, bob and cy hold three seats and these 27 players fill the guild to 30, so dee,
        // whose level and join type are now fine, is refused for want of room.
        Assert.All(Enumerable.Range(3, 27), seat => Assert.Equal(1, Join($"player{seat}")));
        Assert.Equal(-3, Join("dee"));
    }

    [Fact]
    public void Only_a_higher_office_of_the_same_guild_gives_orders()
    {
        // Makes rival a leader too, so that the refusals below show that office in another guild
        // counts for nothing.
        Call("creategh", new { scode, sid = "rival", name = "Goats" });
        int[] overreaching =
        [
            Exit("cy", by: "bob"), Exit("cy", by: "rival"), Appoint("cy", 1, by: "bob"), Appoint("cy", 1, by: "rival"),
            Code("ghgonggao", new { sid = "bob", desc = "Mine" }), Code("ghmsg", new { sid = "rival", gid, content = "Boo" }),
            Code("ghmsglist", new { sid = "rival", gid }),
        ];
        Assert.All(overreaching, code => Assert.Equal(-1, code));

        // The order matters: as a deputy bob can remove cy, who ranks below him, but not ann, who
        // ranks above.
        Assert.Equal([1, -1, 1], new[] { Appoint("bob", 1, by: "ann"), Exit("ann", by: "bob"), Exit("cy", by: "bob") });
        // Handing over office 2 moves ann down to 1, so the guild keeps a single leader.
        Appoint("bob", 2, by: "ann");
        Assert.Equal(["ann 1", "bob 2"], Members);
    }

    [Fact]
    public void Help_is_given_once_up_to_its_limit_collected_once_and_lifts_the_guild()
    {
        // Dee has to be a member, or her refusal below would be the -1 for outsiders and not the
        // -3 for a request that is full.
        Join("dee");
        Call("creategh", new { scode, sid = "rival", name = "Goats" });
        Call("ghmsg", new { sid = "ann", gid, msgtype = 1, limit = 2 });
        // Messages come oldest first, so the last is the request just made.
        string msgid = Call("ghmsglist", new { sid = "ann", gid })["data"].Each("ghmsg_id")[^1];

        string[] helpers = ["ann", "rival", "bob", "bob"];
        // Ann cannot help herself, rival is in another guild, and bob can help only once. Cy then
        // fills the limit of 2.
        Assert.Equal([-1, -1, 1, -2], helpers.Select(sid => Code("ghhelp", new { sid, msgid })));
        Assert.Equal("bob,cy", Call("ghhelp", new { sid = "cy", msgid })["data"].Read("ghmsg_sender"));
        Assert.Equal(-3, Code("ghhelp", new { sid = "dee", msgid }));

        string helpid = Call("ghhelplist", new { sid = "ann" })["data"].Each("ghhelp_id")[0];
        string[] collectors = ["bob", "ann", "ann"];
        // Only ann, who asked, can collect, and collecting removes bob's help from the list,
        // leaving cy's.
        Assert.Equal([-1, 1, -1], collectors.Select(sid => Code("ghhelpget", new { sid, helpid })));
        Assert.Equal(["cy"], Call("ghhelplist", new { sid = "ann" })["data"].Each("ghhelp_helper"));

        var ranking = Call("getghpm", new { scode, sid = "rival" });
        Assert.Equal(["Rams 2", "Goats 0"], ranking["list"].Each("gonghui_name", "gonghui_gongxian"));
        Assert.Equal("Goats 2", ranking["data"].Read("gonghui_name", "paiming"));
    }

    [Fact]
    public void Records_carry_every_number_that_a_client_requires()
    {
        var guild = Call("getgh", new { gid });
        Check(guild["data"]!, "gonghui_",
            "id lv gongxian currenshu maxrenshu curjingyan zhanli time autoapplay limit activity icon");
        Check(guild["member"]![0]!, "ghmember_", "id gid zhiwei helps level score zhanli time atime icon iconk");
        Check(Call("ghmsglist", new { sid = "ann", gid })["data"]![0]!, "ghmsg_", "id type limit time");

        // A missing key yields null and a number sent as text yields String, so both fail the
        // check.
        static void Check(JsonNode record, string prefix, string keys) =>
            Assert.All(keys.Split(' '), key => Assert.Equal(JsonValueKind.Number, record[prefix + key]?.GetValueKind()));
    }

    JsonNode Call(string act, object form) => publisher.Call($"gh.html?act={act}&sip=127.0.0.2", form);

    int Code(string act, object form) => (int)Call(act, form)["code"]!;

    int Join(string sid, int level = 5) => Code("ghappay", new { scode, sid, gid, level });

    int Exit(string sid, string by) => Code("ghexit", new { sid, actuid = by });

    int Appoint(string user, int zhiwei, string by) => Code("ghrenming", new { sid = by, user, zhiwei });
}
