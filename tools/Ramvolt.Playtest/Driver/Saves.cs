namespace Ramvolt.Playtest;

/// <summary>Saves to start a game from.</summary>
public static class Saves
{
    /// <summary>A player who has all five tabs, some money and no more to learn. With no ticket, an ad is really an ad.</summary>
    public static void Seasoned(PlayerData save)
    {
        const int Level = 10;
        (save.Level, save.UnlockHightestLevel, save.PassHighestLevel) = (Level, Level, Level - 1);
        (save.CoinNum, save.DiomandNum, save.AdNum) = (4280, 365, 0);
        save.isFirstLoad = true;
        save.IsShowFinger = save.IsShowArrow1 = save.IsShowFenceOpen = save.IsFristWeaponArrow = false;
    }
}
