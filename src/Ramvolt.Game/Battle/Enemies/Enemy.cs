using Ramvolt.Game.Data;
using static Ramvolt.Game.Battle.EnemyRunState;

namespace Ramvolt.Game.Battle;

/// <summary>
/// One attacker, from the pool to its death and back. It holds the state and hands each job to a helper: breaking in to
/// <see cref="BreakIn"/>, finding the gunner to <see cref="Hunt"/>, throwing to <see cref="ThrowingArm"/>, being hit to
/// <see cref="EnemyHealth"/> and the boss's charge to <see cref="BossCharge"/>.
/// </summary>
public sealed class Enemy : Component, IAnimationListener
{
    const float FrozenShare = 0.2f, ElectricShare = 0.5f;
    const float LongestLaughDelay = 0.5f;

    /// <summary>How many ticks an electric slow lasts.</summary>
    const int ElectricCD = 3;

    readonly BreakIn breakIn;
    readonly Hunt hunt;
    readonly ThrowingArm arm;
    readonly BossCharge charge;
    readonly EnemyHealth health;
    int ElectricCT;

    public Enemy()
    {
        (breakIn, hunt, arm, charge) = (new(this), new(this), new(this), new(this));
        health = new(this, charge);
    }

    public required Character cha { get; init; }

    public required EnemyAnimatorManager AnimatorManager { get; init; }

    public required EnemyPanel Panel { get; init; }

    public required EnemyLook Look { get; init; }

    /// <summary>Where spears and bombs leave its hand.</summary>
    public required Node LancePar { get; init; }

    /// <summary>How near it must be to swing at the gunner.</summary>
    public required float AttackDis { get; init; }

    public EnemyInfo enemyInfo { get; private set; }

    public EnemyRunState EnemyRunState { get; set; }

    /// <summary>The door that it must break.</summary>
    public Door? Doortarget { get; set; }

    /// <summary>From the enemy to the gunner, as of the last fixed step that he lived to see.</summary>
    public Vector3 targetDir { get; set; }

    /// <summary>It has been spawned, and its level has not ended.</summary>
    public bool IsInit { get; private set; }

    /// <summary>It has got past its door.</summary>
    public bool IsAttackDoor { get; set; }

    public bool IsPlayerDie { get; private set; }

    public bool IsElectric { get; private set; }

    public bool isDead => health.IsDead;

    public bool IsInvincible => charge.IsUnderWay;

    public int CurHp => health.curHp;

    public int MaxHp => health.maxHp;

    public int StayRoomId => hunt.StayRoomId;

    public bool IsSameRoom => hunt.IsSameRoom;

    public float MoveSpeed => enemyInfo.Speed;

    /// <summary>Its speed at this moment. The freeze wins over an electric slow.</summary>
    public float Speed => MoveSpeed * (EnemyManager.Instance.IsFrozen ? FrozenShare : IsElectric ? ElectricShare : 1);

    /// <summary>The gunner.</summary>
    internal Node Player { get => field ?? throw new InvalidOperationException($"{Node} has not been spawned."); private set; }

    public void Init(EnemyInfo Info)
    {
        Player = EnemyManager.Instance.RegisterEnemy(this);
        (enemyInfo, EnemyRunState, targetDir) = (Info, RunToDoor, Player.Position - Position);
        (IsInit, IsPlayerDie, IsAttackDoor, ElectricCT) = (true, false, false, 0);
        hunt.Init();
        health.Init();
        charge.Init();
        Panel.InitCanvans(IsBoos: Info.enemyType == EnemyType.Boos);
        Panel.Node.LocalScale /= Node.LocalScale;
        AnimatorManager.Init();
        Look.Appear();
        SetElectric(false);
        SetFrozen(EnemyManager.Instance.IsFrozen);
        cha.Enabled = true;
    }

    public void FixedUpdataFrame(float t)
    {
        if (!IsInit || isDead)
            return;
        if (EnemyRunState == RunToPlayer)
            hunt.TrackRoom();
        arm.CheckRange();
        if (IsElectric && ++ElectricCT >= ElectricCD)
        {
            ElectricCT = 0;
            SetElectric(false);
        }
        Look.Tick();
        if (DataMgr.IsPause)
            return;

        if (!IsPlayerDie && EnemyRunState == RunToDoor)
            breakIn.MoveToDoor(t);
        else if (!IsPlayerDie && EnemyRunState == RunToPlayer)
            hunt.FindPlayer(t);
        hunt.FollowPath(t);
        charge.Tick();
    }

    public void IntoDoor(Door door) => breakIn.IntoDoor(door);

    public void TouchFence(Fence fence) => breakIn.TouchFence(fence);

    public void TouchMercenary(Mercenary mercenary) => breakIn.TouchMercenary(mercenary);

    public void FindDoor(float t) => breakIn.MoveToDoor(t);

    public void Attack() => AnimatorManager.Punch();

    public void StopAttack() => AnimatorManager.StopPunch();

    /// <summary>Decides anew between running at the gunner and taking a path to his room.</summary>
    public void JuigeRoomOrPlayer() => hunt.Decide();

    public void PlayerTurnRoom() => hunt.Decide();

    public void EnemyTrunRoom() => hunt.Decide();

    public void SetRoomNum() => hunt.StayRoomId = Hunt.NoRoom;

    /// <summary>A bullet or a beam. Only the damage and the weapon count.</summary>
    public void BeweaponHit(int damage, float weaponExtraDamage, int weaponid, Vector3 hitpoint) => Behit(damage, weaponid);

    public void BeElectric(int damage, int weaponid)
    {
        if (health.CanBeHurt)
            SetElectric(true);
        Behit(damage, weaponid);
    }

    /// <inheritdoc cref="EnemyHealth.Behit"/>
    public void Behit(int damge, int weaponid) => health.Behit(damge, weaponid);

    /// <inheritdoc cref="EnemyHealth.Dead"/>
    public void Dead() => health.Dead();

    /// <summary>Only the look and the pace of its limbs: how fast it walks follows the manager's freeze.</summary>
    public void SetFrozen(bool isFrozen)
    {
        if (isDead)
            return;
        AnimatorManager.SetFrozen(isFrozen);
        Look.IsFrozen = isFrozen;
    }

    public void SetElectric(bool isElectric)
    {
        AnimatorManager.SetElectric(isElectric);
        Look.IsElectric = IsElectric = isElectric;
    }

    /// <summary>It stands and laughs. Each starts a moment apart, or the crowd would shake as one.</summary>
    public void PlayerDie()
    {
        IsPlayerDie = true;
        ShakeOffSlows();
        Tween.After(Rng.Range(0, LongestLaughDelay), AnimatorManager.Laugh).On(Node);
    }

    /// <summary>The gunner is back, and whoever stands in his room dies.</summary>
    public void PlayRevive()
    {
        Node.KillTweens();
        hunt.Decide();
        AnimatorManager.StopLaugh();
        IsPlayerDie = false;
        if (IsSameRoom)
            Dead();
        SetFrozen(EnemyManager.Instance.IsFrozen);
    }

    /// <summary>Stops it ticking, and drops whatever it was in the middle of.</summary>
    public void ResetEnemy()
    {
        IsInit = false;
        hunt.Forget();
        charge.Cancel();
        Node.KillTweens();
    }

    public void PunchEvent() => breakIn.LandPunch();

    public void StartFire() => arm.Release();

    public void FireEvent() => arm.Reconsider();

    public void LoadFire() { }

    public void DieEvent()
    {
        ResetEnemy();
        AnimatorManager.ResetToInit();
        EnemyManager.Instance.RecycleEnemy(this);
    }

    void IAnimationListener.OnAnimationEvent(AnimationEvent cue)
    {
        // Limbs go on moving behind an ad, but nothing must come of it.
        switch (cue.Name)
        {
            case nameof(PunchEvent) when !DataMgr.IsPause: PunchEvent(); break;
            case nameof(StartFire) when !DataMgr.IsPause: StartFire(); break;
            case nameof(FireEvent): FireEvent(); break;
            case nameof(LoadFire): LoadFire(); break;
            case nameof(DieEvent): DieEvent(); break;
        }
    }

    /// <summary>Takes up the hunt by the path to the gunner's room, whatever it was doing.</summary>
    internal void ResumeHunt() => (hunt.IsOpenContinue, EnemyRunState) = (true, RunToPlayer);

    internal void ShakeOffSlows()
    {
        AnimatorManager.SetAniSpeed(EnemyAnimatorManager.NormalSpeed);
        Look.IsFrozen = Look.IsElectric = false;
    }

    /// <summary>One step of <paramref name="t"/> seconds, round walls and other enemies.</summary>
    internal void WalkTowards(Vector3 target, float t) => cha.Move((target - Position).Normalized * Speed * t);

    /// <summary>The blend is with the whole way there, so it turns faster to what is far off.</summary>
    internal void TurnTowards(Vector3 target, float weight = 1) =>
        Node.Forward = Vector3.Lerp(Node.Forward, target - Position, weight).Flat;
}
