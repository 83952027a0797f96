using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>The gunner's senses: what touches him, what he can pick up, whom he can shoot and which room he is in.</summary>
public sealed class PlayerDetectMgr : Component
{
    const float detectRadius = 0.8f, CoinRadius = 5;
    const float SightHeight = 0.5f, FloorProbe = 10;

    readonly Collider[] touching = new Collider[5], nearby = new Collider[100];
    readonly Candidates candidates = new();
    Room? room;

    /// <summary>Seconds until the gunner can be hurt again.</summary>
    public float invincibleTime { get; private set; }

    public int RoomID => room?.id ?? -1;

    PlayerController Gunner => field ??= Node.Require<PlayerController>();

    public void SetinvincibleTime(float time) => invincibleTime = time;

    public void LateUpdateFrame(float t)
    {
        if (invincibleTime >= 0 && (invincibleTime -= t) <= 0)
            Gunner.IsBeHit = false;

        // In an enemy's grip he notices nothing else, and his gun keeps the target that it had.
        if (IsTouched())
        {
            TouchEnemy();
            return;
        }
        PullCoins();
        Gunner.SetTarget(NearestInSight());
        PullGems();
        TrackRoom();
    }

    public void TouchEnemy()
    {
        if (invincibleTime <= 0)
            Gunner.BeHit();
    }

    /// <summary>Whether an enemy whose line to the gunner first meets this node can be shot at.</summary>
    static bool LeavesInSight(Node met)
    {
        foreach (var component in met.Components)
        {
            if (component is PlayerController or Room or Fence or Door or DoorTrigger or Wall { IsThrough: true })
                return true;
        }
        return false;
    }

    bool IsTouched()
    {
        foreach (var collider in Physics.OverlapSphere(Position, detectRadius, Masks.Touch, touching))
        {
            if (collider.Node.Tag == Tags.Enemy)
                return true;
        }
        return false;
    }

    void PullCoins()
    {
        foreach (var collider in Physics.OverlapSphere(Position, CoinRadius, Masks.Coin, nearby))
        {
            if (collider.Node.Get<Coin>() is { IsPick: false } coin)
                coin.CoinFly();
        }
    }

    void PullGems()
    {
        foreach (var collider in Physics.OverlapSphere(Position, CoinRadius, Masks.Diamond, nearby))
        {
            if (collider.Node.Get<Diamond>() is { IsPick: false } gem)
                gem.DiomondFly();
        }
    }

    Enemy? NearestInSight()
    {
        float range = Gunner.weaponRange;
        candidates.Clear();
        foreach (var collider in Physics.OverlapSphere(Position, range, Masks.Enemy, nearby))
        {
            if (collider.Node.Get<Enemy>() is { } enemy
                && Physics.Raycast(enemy.Position with { Y = SightHeight }, enemy.targetDir, range, Masks.Sight, out var hit)
                && LeavesInSight(hit.Node))
            {
                candidates.Add(enemy, enemy.targetDir.LengthSquared());
            }
        }
        return candidates.NearestFirst() is [var nearest, ..] ? nearest.enemy : null;
    }

    void TrackRoom()
    {
        // By the room itself and not by its id: every map has a room 1, each with a centre of its own.
        if (!Physics.Raycast(Position + Vector3.UnitY, -Vector3.UnitY, FloorProbe, Masks.Room, out var floor)
            || floor.Node.Get<Room>() is not { } entered || entered == room)
        {
            return;
        }
        room = entered;
        (Gunner.StayRoomId, Gunner.StayRoomTra) = (room.id, room.RoomCenentPoint.Position);
        DataMgr.TurnRoomHandler?.Invoke();
    }
}
