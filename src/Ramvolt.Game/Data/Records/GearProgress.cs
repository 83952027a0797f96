using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Data;

/// <summary>What the tables say of a gun or a turret kind at the level that the player has brought it to.</summary>
public static class GearProgress
{
    public const int TopLevel = 100;

    /// <summary>A gun needs a breakthrough after this many levels, and earns a star by it.</summary>
    public const int LevelsPerTier = 10;

    const int OnlyWithVip = -1;

    extension(WeaponInfo gun)
    {
        public Class_WeaponConfig Config => WeaponConfig.list[gun.Id];

        public Class_WeaponUpgradeConfig Row => WeaponUpgradeConfig.For(gun.Id, gun.WeaponLv);

        /// <summary>Null at the top level.</summary>
        public Class_WeaponUpgradeConfig? NextRow =>
            gun.WeaponLv < TopLevel ? WeaponUpgradeConfig.For(gun.Id, gun.WeaponLv + 1) : null;

        /// <summary>Never at the top level, where there is nothing left to break through to.</summary>
        public bool IsBreakthroughDue => gun is { IsBreak: true, WeaponLv: < TopLevel } && gun.WeaponLv % LevelsPerTier == 0;

        /// <summary>From 0 to 10.</summary>
        public int TiersPassed => gun.WeaponLv / LevelsPerTier - (gun.IsBreakthroughDue ? 1 : 0);

        public bool IsVipOnly => gun.Config.GemsUnlock == OnlyWithVip;

        /// <summary>Whether the player can pay for its next step, be that a level or a breakthrough.</summary>
        public bool CanBeImprovedBy(PlayerData player)
        {
            if (!gun.IsBreakthroughDue)
                return player.CoinNum >= gun.NextRow?.Coins;
            var (pieces, gems) = gun.Row.Breakthrough;
            return gun.UpGradeNum >= pieces && player.DiomandNum >= gems;
        }
    }

    extension(GuardBatteryInfo turret)
    {
        /// <summary>Null while the kind is locked.</summary>
        public Class_GuardUpgradeConfig? Row => turret.Level > 0 ? GuardUpgradeConfig.For(turret.id, turret.Level) : null;

        /// <summary>Null at the top level.</summary>
        public Class_GuardUpgradeConfig? NextRow =>
            turret.Level < TopLevel ? GuardUpgradeConfig.For(turret.id, turret.Level + 1) : null;

        /// <summary>The pieces that unlock it or raise it a level; null at the top.</summary>
        public int? PiecesNeeded => (int?)turret.NextRow?.UpgradeCost;

        public bool CanBeImproved => turret.UpGradeNum >= turret.PiecesNeeded;
    }
}
