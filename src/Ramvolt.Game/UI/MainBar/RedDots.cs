namespace Ramvolt.Game.UI;

/// <summary>Whether there is something to be had behind a tab.</summary>
public static class RedDots
{
    const int LevelsPerBreakthrough = 10, TopWeaponLevel = 100, LastTurretLevelToRemind = 9;

    public static bool CanImproveAWeapon(PlayerData player)
    {
        // No query: this runs for every coin that is picked up.
        foreach (var weapon in player.WeaponInfos)
        {
            if (weapon is { IsUnLock: true, WeaponLv: < TopWeaponLevel } && CanImprove(weapon, player))
                return true;
        }
        return false;
    }

    public static bool CanImproveATurret(PlayerData player) => player.GuardBatteryInfos.Exists(turret =>
        turret.Level <= LastTurretLevelToRemind
        && turret.UpGradeNum >= (int)GuardUpgradeConfig.For(turret.id, turret.Level + 1).UpgradeCost);

    static bool CanImprove(WeaponInfo weapon, PlayerData player)
    {
        if (!weapon.IsBreak || weapon.WeaponLv % LevelsPerBreakthrough != 0)
            return player.CoinNum >= WeaponUpgradeConfig.For(weapon.Id, weapon.WeaponLv + 1).Coins;
        var (pieces, gems) = WeaponUpgradeConfig.For(weapon.Id, weapon.WeaponLv).Breakthrough;
        return weapon.UpGradeNum >= pieces && player.DiomandNum >= gems;
    }
}
