using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>A second gun on legs: he fires at the nearest enemy in range, and with none he follows the gunner.</summary>
public sealed class Mercenary : Component
{
    const int Carbine = 1;
    const float rotateSpeed = 10;

    /// <summary>Units a second for each point of the speed table; the gunner makes 7, so he can get ahead.</summary>
    const float Stride = 6;

    const float SquaredCloseEnough = 10;
    const float InvincibleSeconds = 2, DyingSeconds = 1;

    readonly Candidates candidates = new();
    float invincibleTime;

    public required PlayerAnimatorManager AnimatorManager { get; init; }
    public required Node WeaponParent { get; init; }
    public required Body rig { get; init; }
    public required PlayerPanel Panel { get; init; }

    /// <summary>The hire zone; only a figure that waits in a room has one.</summary>
    public MerTri? MerTri { get; init; }

    public Weapon? _weapon { get; private set; }
    public float weaponRange { get; private set; }
    public float Speed { get; private set; }
    public int CurHp { get; private set; }
    public int MaxHp { get; private set; }
    public bool IsDead { get; private set; }

    static PlayerData Player => DataMgr.playerData;

    public void Init()
    {
        InitWeapon(Carbine);
        CurHp = MaxHp = Player.MaxHp;
        Panel.SetBloodPer(CurHp, MaxHp);
        Speed = (float)PlayerSpeedConfig.list[Player.CurSpeedlevel].Speed;
        IsDead = false;
        MerTri?.Node.SetActive(false);
        Panel.Node.SetActive(true);
    }

    /// <summary>For a figure in a room: he waits there until a mercenary has been hired, here or on any other map.</summary>
    public void InitLoad()
    {
        Node.SetActive(!Player.IsMerc);
        if (Player.IsMerc)
            return;

        // The map is set up before the gunner, who would otherwise be the first to need these records.
        StartingKit.GrantArms(Player);
        Init();
        MerTri?.Node.SetActive(true);
        Panel.Node.SetActive(false);
    }

    public void InitWeapon(int id)
    {
        RecyleWeapon();
        _weapon = Weapon.Draw(id, WeaponParent, AnimatorManager, isPlayer: false);
        weaponRange = _weapon.range;
    }

    public void RecyleWeapon()
    {
        _weapon?.PutAway();
        _weapon = null;
    }

    public void FixUpdateFrame(float t)
    {
        if (invincibleTime >= 0)
            invincibleTime -= t;

        if (SetTarget(t) is not { } target || PlayerController.Instance.IsDead)
        {
            FllowPlayer();
            return;
        }
        AnimatorManager.StopMove();
        _weapon?.Fire(t, new FireInfo(target.Node));
    }

    public void Hit(int hit)
    {
        if (IsDead || invincibleTime > 0)
            return;
        Panel.SetBloodPer(CurHp -= hit, MaxHp);
        invincibleTime = InvincibleSeconds;
        if (CurHp < 1)
            Dead();
    }

    public void Dead()
    {
        IsDead = true;
        AnimatorManager.Die();
        After(DyingSeconds, Recyle);
    }

    public void Recyle()
    {
        DataMgr.IsMercUse = false;
        Leave();
    }

    /// <summary>A spawned figure goes back to the pool. A hired one belongs to its room, and only disappears.</summary>
    internal void Leave()
    {
        Node.SetActive(false);
        if (MerTri is null)
            ResourcesManager.Instance.RecycleObj(Node);
    }

    Enemy? SetTarget(float t)
    {
        if (candidates.Around(Position, weaponRange * weaponRange) is not [var nearest, ..])
            return null;
        Node.TurnTowards(nearest.enemy.Position - Position, rotateSpeed * t);
        return nearest.enemy;
    }

    void FllowPlayer()
    {
        var gunner = PlayerController.Instance.Position;
        if (Vector3.DistanceSquared(gunner, Position) <= SquaredCloseEnough)
        {
            AnimatorManager.StopMove();
            return;
        }

        // A path runs from its goal back to its start. Without one he makes straight for the gunner, along any wall between.
        var waypoint = AStarGrid.FindPath(Position, gunner) is [.., var next, _] ? next.Position : gunner;
        rig.Velocity = (waypoint - Position).Normalized * Speed * Stride;
        AnimatorManager.Move();
        Node.LookAt(gunner);
    }
}
