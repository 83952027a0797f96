using static Ramvolt.Game.Battle.EnemyRunState;

namespace Ramvolt.Game.Battle;

/// <summary>An enemy's search for the gunner: straight at him in his own room, and along a path from anywhere else.</summary>
sealed class Hunt(Enemy enemy)
{
    public const int NoRoom = -1;

    const float LargestOffset = 0.5f;
    const float ChaseTurn = 0.1f;
    const float RoomRayLength = 10;

    readonly PathWalk walk = new(enemy);

    /// <summary>Its own way of missing every mark, so that a crowd does not make for one point.</summary>
    float offernum;

    Vector3 PlayerRoomPos;

    /// <summary>A walk from outside into the map is due.</summary>
    bool IsOutFrist;

    /// <summary>The last room that it stood in.</summary>
    public int StayRoomId { get; set; } = NoRoom;

    public bool IsSameRoom { get; private set; }

    /// <summary>A walk to the gunner's room is due.</summary>
    public bool IsOpenContinue { get; set; }

    bool MayWalkOn => !enemy.IsPlayerDie && !IsSameRoom && enemy.EnemyRunState is RunToDoor or AttackDoor or RunToPlayer;

    public void Init()
    {
        Forget();
        offernum = Rng.Range(-LargestOffset, LargestOffset);
        (IsOutFrist, IsOpenContinue, PlayerRoomPos) = (true, true, PlayerController.Instance.StayRoomTra);
    }

    public void Forget()
    {
        (StayRoomId, IsSameRoom) = (NoRoom, false);
        walk.Stop();
    }

    public void TrackRoom()
    {
        if (Physics.Raycast(enemy.Position + Vector3.UnitY, -Vector3.UnitY, RoomRayLength, Masks.Room, out var floor)
            && floor.Node.Get<Room>() is { } room && room.id != StayRoomId)
        {
            StayRoomId = room.id;
            Decide();
        }
    }

    public void Decide()
    {
        var gunner = PlayerController.Instance;
        IsSameRoom = gunner.StayRoomId == StayRoomId;
        IsOpenContinue = !IsSameRoom && StayRoomId != NoRoom;
        if (!IsSameRoom)
            (PlayerRoomPos, IsOutFrist) = (gunner.StayRoomTra, StayRoomId == NoRoom);
    }

    public void FindPlayer(float t)
    {
        if (IsSameRoom)
        {
            MoveToPlayer(t);
        }
        else if (StayRoomId == NoRoom && IsOutFrist)
        {
            IsOutFrist = false;
            SetOutFor(enemy.enemyInfo.RoomPos);
        }
        else if (IsOpenContinue)
        {
            IsOpenContinue = false;
            SetOutFor(PlayerRoomPos);
        }
    }

    public void FollowPath(float t) => walk.Tick(t, MayWalkOn);

    void SetOutFor(Vector3 goal) => walk.Start(AStarGrid.FindPath(enemy.Position, goal), offernum);

    /// <summary>The punch is only for show: it is the touch that hurts the gunner.</summary>
    void MoveToPlayer(float t)
    {
        var gunner = enemy.Player.Position;
        enemy.WalkTowards(new Vector3(gunner.X + offernum, PathWalk.Height, gunner.Z + offernum), t);
        enemy.TurnTowards(gunner, ChaseTurn);
        if (Vector3.DistanceSquared(gunner, enemy.Position) <= enemy.AttackDis * enemy.AttackDis)
            enemy.Attack();
        else
            enemy.StopAttack();
    }
}
