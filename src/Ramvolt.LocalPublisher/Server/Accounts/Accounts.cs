/*
 * Registers accounts and checks their passwords, storing a digest of the name and a hash of the
 * password. Register and LogIn both end in Admit, which notes the account as logged in and builds
 * the reply. Roles relies on that note, which lives in memory and is gone after a restart.
 */
using System.Globalization;

namespace Ramvolt.LocalPublisher.Server;

sealed class Accounts(Database db)
{
    const int NameTaken = -2;

    /// <summary>
    /// A game-server login carries no proof of its own, so it is open only to the accounts that have shown their
    /// password since the server started.
    /// </summary>
    readonly Dictionary<string, long> loggedIn = [];

    public long? LoggedIn(string name) => loggedIn.TryGetValue(name, out long id) ? id : null;

    public long? Find(string name) => db.Number($"SELECT id FROM accounts WHERE name_digest = {Secrets.Digest(name)}");

    public object Register(Request request)
    {
        var (name, password) = (request["mname"], request["pass"]);
        if (name == "" || password == "")
            return Reply.No;
        // A name already taken makes the insert do nothing and return no row, so the id is null.
        // One statement both checks and inserts, leaving no gap between the two.
        long? id = db.Number($"""
            INSERT OR IGNORE INTO accounts (name_digest, password_hash)
            VALUES ({Secrets.Digest(name)}, {Secrets.Hash(password)}) RETURNING id
            """);
        return id is null ? Reply.Code(NameTaken) : Admit(name, id.Value);
    }

    /// <summary>
    /// An unknown name and a wrong password get the same reply, so it does not tell which names
    /// exist.
    /// </summary>
    public object LogIn(Request request) =>
        Find(request["mname"]) is { } id
        && Secrets.Matches(request["pass"], db.Text($"SELECT password_hash FROM accounts WHERE id = {id}"))
            ? Admit(request["mname"], id)
            : Reply.No;

    object Admit(string name, long id)
    {
        loggedIn[name] = id;
        return new
        {
            code = 1,
            t = Secrets.Draw(),
            sid = id.ToString(CultureInfo.InvariantCulture),
            scode = GameServers.Home,
            country = "US",
            continent = "NA",
        };
    }
}
