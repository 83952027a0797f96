using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Driver;

/// <summary>Saves to start a game from.</summary>
public static class Saves
{
    /// <summary>
    /// A player who has come as far as <paramref name="level"/> and has no more to learn. His purse and gear are still a new
    /// player's, and only the first room of his map is open.
    /// </summary>
    public static Action<PlayerData> AtLevel(int level) => save =>
    {
        (save.Level, save.UnlockHightestLevel) = (level, level);
        save.PassHighestLevel = save.EnterHightestLevel = level - 1;
        save.MapNowID = LevelConfig.MapsReachedAt(level);
        MapState.Begin(save, MapOf(level));

        save.isFirstLoad = true;
        save.IsShowFinger = save.IsShowArrow1 = save.IsShowFenceOpen = save.IsFristWeaponArrow = false;
    };

    /// <summary>As <see cref="AtLevel"/>, for the first level that is played on this map.</summary>
    public static Action<PlayerData> OnMap(int map) => AtLevel((int)LevelConfig.list.Values.First(level => level.map == map).id);

    /// <summary>A player who has all five tabs, some money and no more to learn. With no ticket, an ad is really an ad.</summary>
    public static void Seasoned(PlayerData save)
    {
        AtLevel(10)(save);
        (save.CoinNum, save.DiomandNum, save.AdNum) = (4280, 365, 0);
    }

    static int MapOf(int level) => (int)LevelConfig.For(level).map;
}
