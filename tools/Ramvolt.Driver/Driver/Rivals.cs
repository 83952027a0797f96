/*
 * Posts ranking scores under other players' names by lending the one user record in VelmoraApp
 * another identity. PostRivals chooses a name and picture for each score, PostRival swaps the
 * identity in and out, and PostOwnScore uploads and runs the game until the answer comes, so the
 * swap lasts for the whole upload.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Driver;

/// <summary>Other players for the rankings. Their scores reach the local server as the player's own do.</summary>
public static class Rivals
{
    extension(GameDriver game)
    {
        /// <summary>Enters a rival for each score, in the running period of <paramref name="ranking"/>.</summary>
        public GameDriver PostRivals(int ranking, params IEnumerable<int> scores)
        {
            foreach (var (index, score) in scores.Index())
            {
                // The remainder is taken before 1 is added, so the key stays within 1 to Count:
                // index 0 gives 1.
                string nickname = RankNameConfig.list[1 + index * 37 % RankNameConfig.list.Count].Name;
                game.PostRival(ranking, score, nickname, avatar: 1 + index * 7 % Pictures.AvatarCount);
            }
            return game;
        }

        public GameDriver PostRival(int ranking, int score, string nickname, int avatar)
        {
            var user = VelmoraApp.userdata;
            var own = (user.uid, user.nickname, user.icon);
            (user.uid, user.nickname, user.icon) = ($"{nickname}-{score}", nickname, avatar);
            game.PostOwnScore(ranking, score);
            (user.uid, user.nickname, user.icon) = own;
            return game;
        }

        public GameDriver PostOwnScore(int ranking, int score)
        {
            bool isStored = false;
            // The upload needs the server's time first, because the period's end is read from it.
            VelmoraApp.GetServerTime(time => VelmoraApp.UploadPM(
                ranking, score, _ => isStored = true, ranking == DataMgr.KillRank ? time.day_end : time.week_end));
            return game.RunUntil(() => isStored);
        }
    }
}
