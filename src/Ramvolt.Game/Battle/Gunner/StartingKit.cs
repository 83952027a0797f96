using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>What a new player owns: the first skin, gun and turret, and a record for each of the others.</summary>
/// <remarks>The lists are in id order; the panels index them by id − 1.</remarks>
public static class StartingKit
{
    public static void GrantSkins(PlayerData player)
    {
        if (!player.IsInitPlayer)
            return;
        player.IsInitPlayer = false;
        player.MaxHp = (int)PlayerHpConfig.list[1].Hp;
        foreach (var skin in PlayerConfig.list.Values)
            player.playerInfos.Add(new PlayerInfo { id = (int)skin.Id, IsUnlock = skin.Id == 1 });
    }

    public static void GrantArms(PlayerData player)
    {
        if (!player.IsInitWeapon)
            return;
        player.IsInitWeapon = false;
        foreach (var gun in WeaponConfig.PlayerGuns)
            player.WeaponInfos.Add(new WeaponInfo { Id = (int)gun.Id, WeaponLv = 1, IsUnLock = gun.Id == 1 });
        foreach (var turret in GuardConfig.list.Values)
            player.GuardBatteryInfos.Add(new GuardBatteryInfo { id = (int)turret.Id, Level = turret.Id == 1 ? 1 : 0 });
    }
}
