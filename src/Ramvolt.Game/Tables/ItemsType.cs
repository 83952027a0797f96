namespace Ramvolt.Game.Tables;

/// <summary>What a reward can hold. A gun's or a turret's name stands for its upgrade pieces.</summary>
public enum ItemsType
{
    coin = 1001,
    gem = 1002,

    /// <summary>A ticket that skips a rewarded ad.</summary>
    AD = 1003,

    Gatling = 2001,
    Striker = 2002,
    Bomber = 2003,
    Laser = 2004,
    Zeus = 2005,

    Carbine = 3001,
    Shotgun = 3002,
    Uzi = 3003,
    DesertEagle = 3004,
    Rocketgun = 3005,
    LaserGun = 3006,
    MachineGun = 3007,

    /// <summary>A use of the freeze skill.</summary>
    Frozen = 4001,

    /// <summary>A use of the bomb skill.</summary>
    Boom = 4002,
}

public static class UpgradePieces
{
    extension(ItemsType item)
    {
        /// <summary>The turret kind, from 1, whose piece this is; null for any other item.</summary>
        public int? TurretId => item is >= ItemsType.Gatling and <= ItemsType.Zeus ? item - ItemsType.Gatling + 1 : null;

        /// <summary>The gun, from 1, whose piece this is; null for any other item.</summary>
        public int? WeaponId => item is >= ItemsType.Carbine and <= ItemsType.MachineGun ? item - ItemsType.Carbine + 1 : null;

        public static ItemsType TurretPiece(int turretId) => ItemsType.Gatling + (turretId - 1);

        public static ItemsType WeaponPiece(int weaponId) => ItemsType.Carbine + (weaponId - 1);
    }
}
