/*
 * Saves and loads level data by id; an empty id is refused before any SQL runs, an unknown one
 * loads as Reply.No.
 */
namespace Ramvolt.LocalPublisher.Server;

sealed class StoredLevels(Database db)
{
    public object Save(Request request) => Reply.OkIf(request["id"] != ""
        && db.Execute($"REPLACE INTO stored_levels VALUES ({request["id"]}, {request.Body("ldata")}, {request.Now})"));

    public object Load(Request request) =>
        db.Row($"SELECT 1 AS code, id, data AS ldata, time AS updtime FROM stored_levels WHERE id = {request["id"]}") ?? Reply.No;
}
