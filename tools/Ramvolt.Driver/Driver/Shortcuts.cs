using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Driver;

/// <summary>Ways to set a scene for a test or a picture that no player has. The bot uses none of them.</summary>
public static class Shortcuts
{
    const float RoomGrowth = 0.3f;

    extension(GameDriver game)
    {
        /// <summary>Opens the map's rooms for free, until <paramref name="count"/> are open or there are no more.</summary>
        public GameDriver OpenRooms(int count = int.MaxValue)
        {
            var player = DataMgr.playerData;
            while (player.UnlockRoomID + 1 < Math.Min(count, player.RoomState.Count))
            {
                player.RoomNeedNum[++player.UnlockRoomID] = 0;
                MapManager.Instance.UnLockRoom(player.UnlockRoomID);
            }
            return game.Run(RoomGrowth);
        }

        /// <summary>Sends an enemy of that kind, the weakest in the table, from the first door in use.</summary>
        public Enemy SendEnemy(EnemyKind kind = EnemyKind.Runner) => MapManager.Instance.Node.AllInChildren<EnemyBornPlace>()[0]
            .InitEnemy((int)EnemyConfig.list.Values.First(row => (EnemyKind)row.Name == kind).EnemyId);

        /// <summary>Puts an enemy on the floor at <paramref name="spot"/>, hunting as if it had come through its door.</summary>
        public Enemy PutEnemyAt(Vector3 spot, EnemyKind kind = EnemyKind.Runner)
        {
            var enemy = game.SendEnemy(kind);
            (enemy.Position, enemy.EnemyRunState, enemy.IsAttackDoor) = (spot, EnemyRunState.RunToPlayer, true);
            return enemy;
        }

        /// <summary>Puts the gunner on the floor at <paramref name="spot"/>, and lets the zones there notice him.</summary>
        public GameDriver PutGunnerAt(Vector3 spot)
        {
            PlayerController.Instance.Position = spot with { Y = 0 };
            return game.Run(PlayerActions.Settling);
        }
    }
}
