using System.Text.Json.Nodes;
using static Ramvolt.Publisher.GuildCall;
using static Ramvolt.Publisher.Sender;

namespace Ramvolt.Publisher;

/// <summary>Finding, founding, joining and running guilds ("GH"). <see cref="GuildCall"/> says how they answer.</summary>
public static class GuildService
{
    extension(Network network)
    {
        public void GetGHList(
            string search, string country, Action<int, List<GuildData>?> callback, int count = 50, int start = 0,
            int maxmember = 50)
        {
            var form = new Form(Page(country, count, start)) { ["search"] = search, ["maxmember"] = maxmember };
            new GuildCall(ServerConfig.getghlist, form, NeedsLogin: false).FetchList(network, callback, guild => new(guild));
        }

        /// <summary>Fetches a page of the guild ranking.</summary>
        public void GetGHPM(string country, Action<int, GuildPM?> callback, int count = 50, int start = 0) =>
            new GuildCall(ServerConfig.getghpm, Page(country, count, start), NeedsLogin: false)
                .Fetch(network, callback, reply => reply.Code switch
                {
                    1 => (1, new GuildPM(reply)),
                    -1 => (-1, new GuildPM()),
                    _ => null,
                });

        /// <summary>Fetches one guild with its members.</summary>
        public void GetGHInfo(int gid, Action<int, GuildData?> callback) =>
            new GuildCall(ServerConfig.getgh, new(Player()) { ["gid"] = gid }).Fetch(network, callback, reply => reply.Code switch
            {
                1 => (1, new GuildData(reply.Object("data"))
                {
                    players = reply.Objects("member").ConvertAll(member => new GuildPlayer(member)),
                }),
                -1 or -2 => (reply.Code, null),
                _ => null,
            });

        public void GHCreate(
            string name, int icon, string desc, int joinType, string lang, int limit, Action<int, JsonObject?> callback) =>
            new GuildCall(ServerConfig.creategh, new(Charter(icon, desc, joinType, lang, limit)) { ["name"] = name })
                .Command(network, callback, lowestRefusal: -2);

        public void GHSetting(int icon, string desc, int joinType, string lang, int limit, Action<int, JsonObject?> callback) =>
            new GuildCall(ServerConfig.ghgonggao, Charter(icon, desc, joinType, lang, limit)).Command(network, callback);

        /// <summary>Asks to join, as a player of that level.</summary>
        public void GHApply(int gid, int level, Action<int, JsonObject?> callback) =>
            new GuildCall(ServerConfig.ghappay, new(Member()) { ["gid"] = gid, ["level"] = level })
                .Command(network, callback, lowestRefusal: -7);

        /// <summary>Leaves the guild, or removes the member <paramref name="uid"/> from it.</summary>
        public void GHExit(Action<int, JsonObject?> callback, string uid = "")
        {
            var form = new Form(Member()) { ["sid"] = uid is "" ? Account.uid : uid, ["actuid"] = Account.uid };
            new GuildCall(ServerConfig.ghexit, form).Command(network, callback);
        }

        /// <summary>Appoints a member to the office <paramref name="zhiwei"/>.</summary>
        public void GHCommission(string user, int zhiwei, Action<int, JsonObject?> callback) =>
            new GuildCall(ServerConfig.ghrenming, new(Member()) { ["user"] = user, ["zhiwei"] = zhiwei })
                .Command(network, callback);
    }

    static Form Page(string country, int count, int start) =>
        new(Player()) { ["country"] = country, ["count"] = count, ["start"] = start };

    static Form Charter(int icon, string desc, int joinType, string lang, int limit) =>
        new(Member()) { ["icon"] = icon, ["desc"] = desc, ["joinType"] = joinType, ["lang"] = lang, ["limit"] = limit };
}
