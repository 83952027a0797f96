/*
 * Exercises accounts, game-server logins and saves over HTTP; xUnit builds the class anew for each
 * test, so each has its own publisher and empty data folder. Register or LogIn proves a password,
 * after which Enter logs in to one game server and yields a uid and a secret. Save and Load must
 * then present the newest secret for that server. Restart replaces the services but keeps the
 * folder, so what is still there afterwards came from disk.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Ramvolt.LocalPublisher.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// These go into the route rather than the form, so the address picks the server but is not
    /// among the values that Signed hashes.
    /// </summary>
    const string S2 = "&sip=127.0.0.2", S4 = "&sip=127.0.0.4";

    readonly TestPublisher publisher = new();

    public void Dispose() => publisher.Dispose();

    [Fact]
    public void A_game_server_admits_only_an_account_that_has_shown_its_password()
    {
        Assert.Equal("-4", Enter("ann").Read("code"));
        // An empty password is refused, the first real one takes the name, and a second
        // registration of it fails whatever the password.
        Assert.Equal([-1, 1, -2], new[] { Register("ann", ""), Register("ann", "right"), Register("ann", "other") });
        string uid = Enter("ann").Read("uid");
        publisher.Restart();

        // Restarting drops the proof of the password, and a wrong one does not restore it. The
        // right one does, and leads back to the same uid.
        Assert.Equal(-1, LogIn("ann", "other"));
        Assert.Equal("-4", Enter("ann").Read("code"));
        Assert.Equal(1, LogIn("ann", "right"));
        Assert.Equal($"1 {uid}", Enter("ann").Read("code", "uid"));
    }

    [Fact]
    public void A_save_belongs_to_one_server_and_to_its_latest_login()
    {
        var servers = publisher.Call("servers.html?act=serlist2", new { })["list"];
        Assert.Equal(["s2 127.0.0.2", "s4 127.0.0.4"], servers.Each("code", "ip"));
        Register("ann", "right");
        string stale = Enter("ann").Read("secret");
        Assert.Equal("1", Save(stale, "ab+c/=").Read("code"));

        // Entering again replaces the secret. The stale one can then neither write nor read, and
        // the first save is still there unchanged.
        string secret = Enter("ann").Read("secret");
        Assert.Equal("-2 1", Save(stale, "overwritten").Read("code", "ver"));
        Assert.Equal("-2", Load(stale).Read("code"));
        Assert.Equal("1 ab+c/= 8", Load(secret).Read("code", "gamedata_data", "gamedata_savever"));
        Assert.NotEmpty(Load(secret).Read("gamedata_pwd"));

        Assert.Equal("-2", Load(secret, S4).Read("code"));
        // The secret is good here, so -1 means that nothing has been saved on this server, unlike
        // the -2 for a secret from the other one.
        Assert.Equal("-1", Load(Enter("ann", S4).Read("secret"), S4).Read("code"));

        // Signed hashes gamedata_data but leaves it out of the query, so the value is taken from
        // the body, and a body that differs from the signed text breaks the digest.
        string signed = TestPublisher.Signed("data.html?act=save4", new { mname = "ann", secret, gamedata_data = "mine" });
        Assert.Equal(HttpStatusCode.Forbidden, publisher.Post(signed, new { gamedata_data = "swapped" }).StatusCode);
    }

    [Fact]
    public void A_nickname_is_unique_on_its_server()
    {
        Register("ann", "right");
        Register("bob", "right");
        // Before Enter there is no player on the server to name.
        Assert.Equal(-2, Rename("ann", S2));
        Enter("ann");
        Enter("bob");
        Enter("bob", S4);

        // Ann may take her own name again, and Bob is refused it only where she holds it.
        Assert.Equal([1, 1, -1, 1], new[] { Rename("ann", S2), Rename("ann", S2), Rename("bob", S2), Rename("bob", S4) });
        Assert.Equal("Ace", Enter("ann").Read("nickname"));

        int Rename(string uname, string server) =>
            publisher.Code("nickname.html?act=setnickname" + server, new { uname, nickname = "Ace" });
    }

    [Fact]
    public void No_password_or_secret_is_stored_or_logged()
    {
        const string Guest = "name-and-password";
        Register(Guest, Guest);
        string secret = Enter(Guest).Read("secret");
        publisher.Call("api/pvkt.php?act=log", new { log = "a stored line", adid = Guest });
        publisher.Restart();

        string kept = File.ReadAllText(Path.Combine(publisher.Folder, "publisher.db"))
            + string.Concat(publisher.World.Logged.ToArray());
        // Shows that the searched text really holds stored data; without it the two absence checks
        // could pass on nothing.
        Assert.Contains("a stored line", kept);
        Assert.DoesNotContain(Guest, kept);
        Assert.DoesNotContain(secret, kept);
    }

    int Register(string mname, string pass) => publisher.Code("user.html?act=reg", new { mname, pass });

    int LogIn(string mname, string pass) => publisher.Code("user.html?act=login", new { mname, pass });

    JsonNode Enter(string mname, string server = S2) => publisher.Call("server.html?act=login" + server, new { mname });

    /// <summary>
    /// The data goes in twice: in the form to be hashed, and in the body to be sent.
    /// </summary>
    JsonNode Save(string secret, string gamedata_data) => publisher.Call(
        "data.html?act=save4" + S2, new { mname = "ann", secret, gamedata_data, gamedata_savever = 8 }, new { gamedata_data });

    JsonNode Load(string secret, string server = S2) =>
        publisher.Call("data.html?act=load3" + server, new { mname = "ann", secret });
}
