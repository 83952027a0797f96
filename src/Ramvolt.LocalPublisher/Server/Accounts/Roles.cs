/*
 * Keeps one role per account and game server. LogIn and Rename need an account that has shown its
 * password since the server started. Save and Load instead find the account in the database and
 * check the role's secret, so a device can go on saving after a server restart.
 */
namespace Ramvolt.LocalPublisher.Server;

/// <summary>An account's player on one game server: its login, nickname and cloud save.</summary>
sealed class Roles(Database db, Accounts accounts)
{
    /// <summary>
    /// NoRole and StaleSecret share a number but do not clash: the first answers Rename, the second
    /// Save and Load.
    /// </summary>
    const int NoAccount = -4, NoRole = -2, StaleSecret = -2;

    /// <summary>Each login draws a new secret, which shuts out the device that held the last one.</summary>
    public object LogIn(Request request)
    {
        if (accounts.LoggedIn(request["mname"]) is not { } account)
            return Reply.Code(NoAccount);
        string secret = Secrets.Draw();
        // The first login on a server inserts the role, and later ones replace only its secret,
        // keeping nickname and save. RETURNING gives one row either way, as Single requires, and
        // its column names become the reply's fields.
        var role = db.Rows($"""
            INSERT INTO roles (account, server, secret_hash)
            VALUES ({account}, {GameServers.AddressedBy(request)}, {Secrets.Hash(secret)})
            ON CONFLICT DO UPDATE SET secret_hash = excluded.secret_hash
            RETURNING 1 AS code, CAST(id AS TEXT) AS uid, coalesce(nickname, '') AS nickname
            """).Single();
        // The database holds only the hash, so this reply is the one chance to hand over the
        // secret itself.
        role["secret"] = secret;
        return role;
    }

    /// <summary>
    /// An empty nickname is stored as NULL, which LogIn turns back into an empty string. OR IGNORE
    /// makes a constraint conflict change no row instead of raising an error.
    /// </summary>
    public object Rename(Request request) => Find(accounts.LoggedIn(request["uname"]), request) is { } role
        ? Reply.OkIf(db.Execute($"UPDATE OR IGNORE roles SET nickname = nullif({request["nickname"]}, '') WHERE id = {role}"))
        : Reply.Code(NoRole);

    public object Save(Request request)
    {
        string payload = request.Body(Request.SavePayload);
        // Tested before the secret, and it keeps an empty payload from replacing a good save.
        if (payload == "")
            throw Request.Malformed(Request.SavePayload);
        if (Authenticate(request) is not { } role)
            return new { code = StaleSecret, ver = 1 };
        db.Execute($"UPDATE roles SET save = {payload}, save_version = {request.Int("gamedata_savever")} WHERE id = {role}");
        return Reply.Ok;
    }

    /// <summary>Clients expect a save password, but may save before they hold one. The secret alone guards a save.</summary>
    public object Load(Request request)
    {
        if (Authenticate(request) is not { } role)
            return Reply.Code(StaleSecret);
        // A role that has logged in but never saved yields no row and so gets code -1, which a
        // client can tell from the -2 of a stale secret.
        var reply = db.Row($"""
            SELECT 1 AS code, save AS gamedata_data, save_version AS gamedata_savever FROM roles
            WHERE id = {role} AND save NOT NULL
            """) ?? new() { ["code"] = -1 };
        reply["gamedata_pwd"] = Secrets.Draw();
        return reply;
    }

    /// <summary>
    /// Null covers an unknown account, a server without a role and a wrong secret alike.
    /// </summary>
    long? Authenticate(Request request) =>
        Find(accounts.Find(request["mname"]), request) is { } role
        && Secrets.Matches(request["secret"], db.Text($"SELECT secret_hash FROM roles WHERE id = {role}"))
            ? role
            : null;

    long? Find(long? account, Request request) => account is null
        ? null
        : db.Number($"SELECT id FROM roles WHERE account = {account} AND server = {GameServers.AddressedBy(request)}");
}
