using System.Text.Json.Nodes;

namespace Ramvolt.Publisher;

/// <summary>A page of the guild ranking.</summary>
public sealed class GuildPM()
{
    public List<GuildData> list = [];
    public GuildData? myGuild;

    /// <summary>The place of the player's guild; 0 when he has none.</summary>
    public int myPaiming;

    public GuildPM(JsonObject reply) : this()
    {
        list = reply.Objects("list").ConvertAll(guild => new GuildData(guild));
        if (reply["data"] is null)
            return;
        var own = reply.Object("data");
        (myGuild, myPaiming) = (new GuildData(own), own.Int("paiming", absent: 0));
    }
}
