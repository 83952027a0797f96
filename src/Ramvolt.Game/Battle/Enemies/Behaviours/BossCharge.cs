using Ramvolt.Game.Core;
using static Ramvolt.Game.Battle.EnemyRunState;

namespace Ramvolt.Game.Battle;

/// <summary>
/// The boss's answer to being hurt. When its gauge is full it marks a lane to where the gunner stands, gives him two seconds
/// to leave it, and runs it down. Nothing can hit it meanwhile.
/// </summary>
public sealed class BossCharge(Enemy boss)
{
    /// <summary>The template of the lane, which is one unit long.</summary>
    public const string Lane = "RamTip";

    /// <summary>The template of the glow about the boss while it waits.</summary>
    public const string Rage = "BoosRed";

    /// <summary>The effect that trails it as it runs.</summary>
    public const string Dash = "DashRed";

    public const int WarningSeconds = 2, DoorDamage = 1000;
    public const float RageScale = 3;

    /// <summary>The gauge holds half of the hit points above these, so a boss charges twice.</summary>
    const int LastHitPoints = 10;

    const int WarningSteps = WarningSeconds * Time.StepsPerSecond, RunSteps = 25;

    /// <summary>Each step of the run is as long as a walk of this many seconds, slowed or not.</summary>
    const float StrideSeconds = 0.2f;

    const float WarningPace = 0.1f, RunPace = 1.5f;
    const float DashSeconds = 2;

    int CurRam, MaxRam, steps;
    Vector3 aim, stride;
    Node? lane, rage;
    GamePSParam? dash;

    public bool IsUnderWay { get; private set; }

    public void Init() => (CurRam, MaxRam) = (0, (boss.enemyInfo.Hp - LastHitPoints) / 2);

    /// <summary>Adds a hit to the gauge. True when that fills it and sets the charge off.</summary>
    public bool Provoke(int damage)
    {
        CurRam += damage;
        boss.Panel.SetRamPer(CurRam, MaxRam);
        if (CurRam >= MaxRam)
            Warn();
        return IsUnderWay;
    }

    public void Tick()
    {
        if (!IsUnderWay || ++steps < WarningSteps)
            return;
        if (steps == WarningSteps)
            SetOff();
        if (steps < WarningSteps + RunSteps)
            boss.cha.Move(stride);
        else
            Finish();
    }

    /// <summary>For a boss that is taken out of the battle: its marks must not follow it into the pool.</summary>
    public void Cancel()
    {
        IsUnderWay = false;
        RemoveWarning();
        if (dash is not null)
            GamePSPool.Instance.Recycle(dash);
        dash = null;
    }

    static void Return(ref Node? mark)
    {
        if (mark is not null)
            ResourcesManager.Instance.RecycleObj(mark);
        mark = null;
    }

    void Warn()
    {
        (IsUnderWay, steps, aim, boss.EnemyRunState) = (true, 0, boss.Player.Position, Ram);
        boss.TurnTowards(aim);
        boss.AnimatorManager.SetAniSpeed(WarningPace);
        float length = RunSteps * StrideSeconds * boss.MoveSpeed;
        lane = boss.Node.Mount(Lane);
        lane.LocalScale = new Vector3(1, 1, length / boss.Node.LocalScale.Z);
        rage = boss.Node.Mount(Rage).Turned(-90, 0, 0).Scaled(RageScale);
    }

    void SetOff()
    {
        RemoveWarning();
        dash = new GamePSParam(Dash, DashSeconds, boss.Node) { m_rotate = new Vector3(180, 0, 0) };
        GamePSPool.Instance.PlayPS(dash);
        if (boss is { EnemyRunState: RunToDoor or AttackDoor, Doortarget: { } door })
            aim = door.Position;
        stride = (aim - boss.Position).Normalized * boss.MoveSpeed * StrideSeconds;
        boss.TurnTowards(aim);
        boss.AnimatorManager.SetAniSpeed(RunPace);
    }

    void Finish()
    {
        (IsUnderWay, CurRam) = (false, 0);
        boss.Panel.SetRamPer(CurRam, MaxRam);
        boss.AnimatorManager.SetAniSpeed(1);
        if (boss.IsAttackDoor)
            boss.Doortarget?.Hit(DoorDamage);
        (boss.IsAttackDoor, boss.EnemyRunState) = (false, RunToPlayer);
        boss.JuigeRoomOrPlayer();
    }

    void RemoveWarning()
    {
        Return(ref lane);
        Return(ref rage);
    }
}
