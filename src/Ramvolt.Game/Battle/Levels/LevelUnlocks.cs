/*
 * Starts or announces what belongs to the level just reached. LevelFlow.Win calls Open after the
 * level has been raised, and saves the player afterwards.
 */
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>The features that open when a win reaches their level.</summary>
static class LevelUnlocks
{
    public const int Equipment = 4;
    public const int Shop = 5;
    public const int GiftOffers = 7;
    public const int Patrol = 10;

    public static void Open(PlayerData player, long now)
    {
        switch (player.Level)
        {
            case Patrol:
                PatrolTimer.Begin(player, now);
                PatrolTimer.ShowTip(player);
                break;
            case GiftOffers:
                FeatureTimers.StartOffer(player, first: true, now);
                break;
            case Shop:
                FeatureTimers.ShowShopTip(player);
                break;
        }

        // Level 4 brings the gear tip by itself; a later level does so only if some gun's UnlockLv
        // equals it. A gun that opens at level 3 brings none.
        bool bringsAGun = WeaponConfig.PlayerGuns.Any(gun => (int)gun.UnlockLv == player.Level);
        if (player.Level == Equipment || (player.Level > Equipment && bringsAGun))
        {
            player.IsEquitTip = true;
            BattleScreens.Current.ShowGearTip();
        }
    }
}
