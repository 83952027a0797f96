using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Data;

/// <summary>The avatar and nickname under which a player appears in the rankings.</summary>
public static class Identity
{
    public const int AvatarCount = 16;

    extension(PlayerData player)
    {
        /// <summary>Draws both at random, for the record and for the SDK.</summary>
        public void DrawIdentity()
        {
            player.IconId = VelmoraApp.userdata.icon = Rng.Range(0, AvatarCount);
            player.Name = VelmoraApp.userdata.nickname = RankNameConfig.list[Rng.Range(1, RankNameConfig.list.Count + 1)].Name;
        }
    }
}
