/*
 * Sends ranking requests to the account's game server and turns each outcome into a call of the
 * caller's callback. The forms are layered: Ranking adds the type and region to the player's
 * identity, Page adds the paging fields, and each method adds what is its own. They all go out
 * through the private Send, which sorts replies and failures. Only GetPMHist writes to the store
 * here; for GetPM that is done by GetPMCache in RankStore, which calls it. Account and server are
 * read from static state when the form is built, so the login has to come first.
 */
using System.Text.Json.Nodes;
using static Ramvolt.Publisher.Sender;

namespace Ramvolt.Publisher;

/// <summary>
/// The rankings of the account's game server; the game's own are the SDK's, in <see cref="SdkServices"/>. A refusal and a
/// bad reply both fail with Fail, and a code that is neither yes nor no is not answered.
/// </summary>
public static class RankingService
{
    const string FetchFailed = "获取排行榜数据失败";

    extension(Network network)
    {
        public void UploadPM(int pmtype, long ceng, long endtime, Action<bool, JsonObject> callback) =>
            network.UploadPM(pmtype, ceng, endtime, "", "", callback);

        public void UploadPM(int pmtype, long ceng, long endtime, string ext1, Action<bool, JsonObject> callback) =>
            network.UploadPM(pmtype, ceng, endtime, ext1, "", callback);

        /// <summary>Uploads the score <paramref name="ceng"/> for the period that ends at <paramref name="endtime"/>.</summary>
        public void UploadPM(
            int pmtype, long ceng, long endtime, string ext1, string ext2, Action<bool, JsonObject> callback, int pmlimit = 0)
        {
            // Country and continent come from the account here, so a score can only go to the
            // player's own region, while the fetching methods take any region from the caller.
            var form = new Form(Ranking(pmtype, Account.country, Account.continent))
            {
                ["ceng"] = ceng,
                ["ext1"] = ext1,
                ["ext2"] = ext2,
                ["icon"] = Account.icon,
                ["iconk"] = Account.iconk,
                ["end"] = endtime,
                ["pmlimit"] = pmlimit,
            };
            Send(network, ServerConfig.uploadpm, form, callback, callback.Failing(ErrorCode.Fail, "上传排行榜数据失败"));
        }

        /// <summary>Fetches a page of the current period's ranking.</summary>
        public void GetPM(
            int pmtype, string country, string continent, Action<bool, JsonObject> callback,
            bool needsum = false, int count = 100, int start = 0, int group = 0)
        {
            var form = Page(pmtype, country, continent, needsum, count, start, group);
            Send(network, ServerConfig.getpm, form, callback, callback.Failing(ErrorCode.Fail, FetchFailed));
        }

        /// <summary>Fetches, into the store, a page of the ranking whose period ended at <paramref name="endtime"/>.</summary>
        public void GetPMHist(
            int pmtype, long endtime, string country, string continent, Action<bool, JsonObject> callback,
            int count = 100, int start = 0, int group = 0, bool needsum = false)
        {
            var form = new Form(Page(pmtype, country, continent, needsum, count, start, group)) { ["end"] = endtime };
            // Store and Refuse stand in for the bare callback, so that the past ranking in the
            // store is brought up to date before the caller hears of it and can read it with
            // GetTempRankDataHist.
            Send(network, ServerConfig.getpmhist, form, Store, Refuse);

            void Store(bool ok, JsonObject reply)
            {
                // A false ok comes only from Send's network branch, and is passed on with the
                // store untouched. A page with an unreadable entry is not merged and counts as a
                // refusal.
                if (ok && !network.SaveTempRankData(RankStore.PastKey(pmtype, country, continent), reply))
                    Refuse();
                else
                    callback(ok, reply);
            }

            void Refuse()
            {
                // Forgets the whole past ranking of this type and region, not just the page asked
                // for, so that no older pages are left to be shown after a refusal.
                network.ClearTempRankDataHist(pmtype, country, continent);
                callback(false, Network.error_msg(ErrorCode.Fail, FetchFailed));
            }
        }

        /// <summary>Fetches opponents whose scores are near <paramref name="ceng"/>.</summary>
        public void GetMatch(
            int pmtype, int ceng, string country, string continent, Action<bool, JsonObject> callback, int count = 10)
        {
            var form = new Form(Ranking(pmtype, country, continent)) { ["ceng"] = ceng, ["count"] = count };
            Send(network, ServerConfig.getmatch, form, callback, callback.Failing(ErrorCode.Fail, "获取匹配对手数据失败"));
        }
    }

    static Form Ranking(int pmtype, string country, string continent) =>
        new(Player()) { ["pmtype"] = pmtype, ["country"] = country, ["continent"] = continent };

    static Form Page(int pmtype, string country, string continent, bool needsum, int count, int start, int group) =>
        new(Ranking(pmtype, country, continent))
        {
            ["needsum"] = needsum,
            ["count"] = count,
            ["start"] = start,
            ["group"] = group,
        };

    /// <summary>
    /// Takes refuse as an action, not as an error object, because GetPMHist has to clear its stored
    /// ranking before it answers.
    /// </summary>
    static void Send(Network network, string path, Form form, Action<bool, JsonObject> callback, Action refuse) => network.Send(
        new Request(ServerConfig.AddressOf(path), form),
        reply => reply.Code switch
        {
            1 => callback.With(true, reply),
            -1 => refuse,
            _ => null,
        },
        failure =>
        {
            // A bad reply takes the same path as code -1, so for GetPMHist it clears the store
            // too. Other failures report NoNetwork and leave stored data alone.
            if (failure is Failure.BadReply)
                refuse();
            else
                callback(false, Network.error_msg(ErrorCode.NoNetwork));
        });
}
