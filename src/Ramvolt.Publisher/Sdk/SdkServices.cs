/*
 * Builds a form from the player and the device, sends it through the SDK client to an address from
 * Config, and turns the reply into a DataResult or a subtype of it. The reply handler given to
 * Send returns the action that delivers the result, or null to deliver nothing; a second handler
 * turns a failure into a result. Both ranking queries share GetPage, with Player supplying the
 * common fields and Page adding the filter and the range.
 */
using System.Text.Json.Nodes;
using Ramvolt.Publisher.VelmoraSDK;
using static Ramvolt.Publisher.VelmoraApp;

namespace Ramvolt.Publisher;

/// <summary>
/// The SDK's HTTP services. They answer on the main thread, or never: not when the request is skipped for want of a
/// player, and not when the server sends a code that the service does not know.
/// </summary>
public static class SdkServices
{
    /// <summary>
    /// Compared with the reply's code and also written into results: a failure of any kind gives
    /// callers this code as well, so code alone does not say whether the server answered.
    /// </summary>
    const int Refused = -1;

    /// <summary>"Network error".</summary>
    const string NetworkError = "网络错误";

    /// <summary>"The ranking has no data".</summary>
    const string NoRankingData = "排行榜没有数据";

    /// <summary>
    /// Looked up at each use, because Http.Reset puts a new client in place.
    /// </summary>
    static Http Client => Http.instance;

    static DeviceInfo Device => Host.Current.Device;

    /// <summary>
    /// Callers write VelmoraApp.UploadPM(...) and so on, as if these were static members of
    /// VelmoraApp itself.
    /// </summary>
    extension(VelmoraApp)
    {
        public static void GetServerTime(Action<DateResult> callback)
        {
            var form = new Form { ["uid"] = userdata.uid, ["pkg"] = Device.AppId };
            // Reports every failure as unreached, where the other services single out
            // Failure.Transfer. There is no check for a uid, so the time can be asked for before
            // the plugin has answered.
            Client.Send(new Request(Config.getdate, form) { Retries = 15 }, Read, _ => callback(Unreached<DateResult>()));

            Action Read(JsonObject reply)
            {
                // The clock has to be set first, since the action below reads its values back
                // through VelmoraApp. It reads them when it runs, so cursertime is the clock's
                // value at delivery.
                Client.Clock.Set(reply);
                return () => callback(new DateResult
                {
                    cursertime = cursertime,
                    day_end = day_end,
                    day_end_last = day_end_last,
                    week_end = week_end,
                    week_end_last = week_end_last,
                    month_end = month_end,
                });
            }
        }

        /// <summary>Uploads the score <paramref name="ceng"/> for the period that ends at <paramref name="endtime"/>.</summary>
        public static void UploadPM(
            int pmtype, long ceng, Action<DataResult> callback, long endtime, string ext1 = "", string ext2 = "", int pmlimit = 0)
        {
            // Returns without calling back, also when the period is already over by the SDK's
            // clock: with endtime 1000 a score is still sent at 1000, but no longer at 1001.
            if (userdata.uid is "" || userdata.nickname is "" || endtime < cursertime)
                return;
            var form = new Form(Player())
            {
                ["pmtype"] = pmtype,
                ["ceng"] = ceng,
                ["ext1"] = ext1,
                ["ext2"] = ext2,
                ["icon"] = userdata.icon,
                ["iconk"] = userdata.iconk,
                ["end"] = endtime,
                ["pmlimit"] = pmlimit,
            };
            // A refusal passes on the server's msg, or an empty text if there is none. On failure,
            // only Failure.Transfer sets status to Fail; any other leaves it at Success with code
            // -1 and no message.
            Client.Send(
                new Request(Config.uploadpm, form),
                reply => reply.Code switch
                {
                    ErrorCode.OK => callback.With(new DataResult()),
                    Refused => callback.With(new DataResult { code = Refused, msg = reply.TextOrNull("msg") ?? "" }),
                    _ => null,
                },
                failure => callback(failure is Failure.Transfer ? Unreached<DataResult>() : new DataResult { code = Refused }));
        }

        /// <summary>Fetches a page of the current period's ranking.</summary>
        public static void GetPM(
            int pmtype, Action<PMData> callback, string country = "", string continent = "", bool needsum = false,
            int count = 100, int start = 0, int group = 0) =>
            GetPage(Config.getpm, Page(pmtype, country, continent, needsum, count, start, group), callback);

        /// <summary>Fetches a page of the ranking whose period ended at <paramref name="endtime"/>.</summary>
        public static void GetPMHist(
            int pmtype, long endtime, Action<PMData> callback, string country = "", string continent = "",
            int count = 100, int start = 0, int group = 0, bool needsum = false)
        {
            // The parameter needsum stands last here but before count in GetPM and Page, so
            // positional arguments cannot be carried over from one to the other.
            var form = new Form(Page(pmtype, country, continent, needsum, count, start, group)) { ["end"] = endtime };
            GetPage(Config.getpmhist, form, callback);
        }

        public static void Feedback(string adid, string msg, Action<DataResult> callback) =>
            VelmoraApp.Feedback(adid, msg, "", "", "", callback);

        public static void Feedback(string adid, string msg, string mail, string data1, string data2, Action<DataResult> callback)
        {
            var form = new Form(Player()) { ["adid"] = adid, ["msg"] = msg, ["mail"] = mail, ["ver"] = Device.AppVersion };
            // Unlike the ranking services, this one calls back for any reply code, mapping all but
            // OK to -1. The two data texts travel in the body, apart from the form.
            Client.Send(
                new Request(Config.feedback, form) { Body = new() { ["data1"] = data1, ["data2"] = data2 } },
                reply => callback.With(new DataResult { code = reply.Code is ErrorCode.OK ? ErrorCode.OK : Refused }),
                failure => callback(new DataResult
                {
                    status = failure is Failure.Transfer ? HttpResult.Fail : HttpResult.Success,
                    code = Refused,
                }));
        }
    }

    static void GetPage(string address, Form form, Action<PMData> callback)
    {
        if (userdata.uid is "")
            return;
        // A refused page keeps the list, myRank and sum that the reply held; only code and msg are
        // replaced. After a failure the list is null, so callers have to check it before use.
        Client.Send(
            new Request(address, form),
            reply => reply.Code switch
            {
                ErrorCode.OK => callback.With(PMData.Read(reply)),
                Refused => callback.With(WithoutData(PMData.Read(reply))),
                _ => null,
            },
            failure => callback(failure is Failure.Transfer ? Unreached<PMData>() : WithoutData(new PMData())));

        static PMData WithoutData(PMData page) => page with { code = Refused, msg = NoRankingData };
    }

    /// <summary>
    /// Made anew for each request, so it carries userdata as it stands at the call. The player's
    /// uid goes out under the name sid.
    /// </summary>
    static Form Player() => new()
    {
        ["nickname"] = userdata.nickname,
        ["scode"] = "",
        ["sid"] = userdata.uid,
        ["country"] = userdata.country,
        ["continent"] = userdata.continent,
        ["pkg"] = Device.AppId,
    };

    /// <summary>
    /// Sets country and continent again after Player, from the arguments, so they select the
    /// ranking and do not describe the player.
    /// </summary>
    static Form Page(int pmtype, string country, string continent, bool needsum, int count, int start, int group) => new(Player())
    {
        ["pmtype"] = pmtype,
        ["country"] = country,
        ["continent"] = continent,
        ["needsum"] = needsum,
        ["count"] = count,
        ["start"] = start,
        ["group"] = group,
    };

    /// <summary>
    /// Fields that T adds keep their defaults: a DateResult has zero times, a PMData a null list.
    /// </summary>
    static T Unreached<T>() where T : DataResult, new() => new() { status = HttpResult.Fail, code = Refused, msg = NetworkError };
}
