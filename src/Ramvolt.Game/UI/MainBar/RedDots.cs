using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>Whether there is something to be had behind a tab.</summary>
public static class RedDots
{
    const int LastTurretLevelToRemind = 9;

    public static bool CanImproveAWeapon(PlayerData player)
    {
        // No query: this runs for every coin that is picked up.
        foreach (var weapon in player.WeaponInfos)
        {
            if (weapon.IsUnLock && weapon.CanBeImprovedBy(player))
                return true;
        }
        return false;
    }

    public static bool CanImproveATurret(PlayerData player) =>
        player.GuardBatteryInfos.Exists(turret => turret.Level <= LastTurretLevelToRemind && turret.CanBeImproved);
}
