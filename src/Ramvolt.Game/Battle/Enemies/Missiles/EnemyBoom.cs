using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>
/// An enemy's bomb. It is lobbed at where the gunner stands, lies there for a second, and then hurts him and its thrower's
/// friends alike. Those it hits as hard as the gunner's own gun would, and the gun is credited with them.
/// </summary>
public sealed class EnemyBoom : Component
{
    /// <summary>The effect of its explosion, which plays at <see cref="BlastScale"/>.</summary>
    public const string Blast = "LastBoom";

    public const float Scale = 1.2f, BlastRadius = 2, BlastScale = 0.7f;
    public const float FlightSeconds = 1.5f, FuseSeconds = 1, LifeSeconds = FlightSeconds + FuseSeconds;

    const float ArcHeight = 2, BlastSeconds = 2;
    const int HighestWeaponLevel = 100;

    readonly Collider[] detectObjList = new Collider[50];
    GamePSParam? psParam;
    Vector3 start, pos;

    /// <summary>The sparks of its fuse.</summary>
    public required ParticleSystem Ball { get; init; }

    /// <summary>Marks the reach of the blast on the floor, where it will come down.</summary>
    public required Node Warning { get; init; }

    static PlayerData Player => DataMgr.playerData;

    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, t) + Vector3.UnitY * (4 * height * t * (1 - t));

    public static int GetWeaponLv(int id) => Weapon.GetWeaponLv(id);

    public static float GetPlayerAttack() => Weapon.GetPlayerAttack();

    public void Init(Vector3 _Start, Vector3 Player, GamePSParam p) => (start, pos, psParam) = (_Start, Player, p);

    public void Fire()
    {
        Ball.Play();

        // The pool has not shown the bomb yet, and until it has the bomb cannot run a routine of its own.
        if (psParam is { } request)
            EnemyManager.Instance.StartRoutine(Flight(request));
    }

    public void SetBoom()
    {
        int gun = Player.CurWeaponId, damage = DamageOf(gun);
        GamePSPool.Instance.PlayPS(new GamePSParam(Blast, BlastSeconds, pos) { m_scale = new Vector3(BlastScale) });
        foreach (var caught in Physics.OverlapSphere(pos, BlastRadius, Masks.Blast, detectObjList))
        {
            caught.Node.Get<Enemy>()?.Behit(damage, gun);
            if (caught.Node.Get<PlayerController>() is { IsDead: false } gunner)
                gunner.BeHit();
        }
    }

    static int DamageOf(int gun)
    {
        var weapon = WeaponUpgradeConfig.For(gun, Math.Min(GetWeaponLv(gun) + 1, HighestWeaponLevel));
        return (int)(GetPlayerAttack() * ((int)weapon.Attack + (int)PlayerAtkConfig.list[Player.CurAttackLevel].Attack));
    }

    /// <summary>It stands still behind an ad, and ends harmlessly if the effect pool takes the bomb back.</summary>
    IEnumerator<Wait> Flight(GamePSParam request)
    {
        for (float age = 0; request.psTrans is not null; age += DataMgr.IsPause ? 0 : Time.FrameDelta)
        {
            if (age >= LifeSeconds)
            {
                GamePSPool.Instance.Recycle(request);
                SetBoom();
                break;
            }
            Position = Parabola(start, pos, ArcHeight, MathF.Min(age / FlightSeconds, 1));
            Warning.Position = pos;
            yield return Wait.Frame;
        }
    }
}
