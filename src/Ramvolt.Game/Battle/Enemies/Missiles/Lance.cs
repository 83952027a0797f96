using Ramvolt.Game.Core;

namespace Ramvolt.Game.Battle;

/// <summary>An enemy's spear: slow, straight, and stopped only by the gunner or a room's floor.</summary>
public sealed class Lance : Component
{
    public const string Template = "LanceBullet";

    const float Speed = 3, FlightSeconds = 10;
    const float damageRadius = 0.2f;

    readonly Collider[] detectObjList = new Collider[50];
    float recycleTime;

    public GamePSParam? psParam { get; private set; }

    public void Init(GamePSParam ps) => (psParam, recycleTime) = (ps, FlightSeconds);

    /// <summary>From now on the enemy manager ticks it.</summary>
    public void SetFire() => EnemyManager.Instance.LanceList.Add(this);

    public void LateUpdateFrame(float t)
    {
        if ((recycleTime -= t) <= 0)
            Recycle();
        Position += Node.Forward * Speed * t;
        SphereEnemyGetDamageIgnoreObstace(damageRadius);
    }

    /// <summary>The hit test.</summary>
    public void SphereEnemyGetDamageIgnoreObstace(float radius)
    {
        foreach (var touched in Physics.OverlapSphere(Position, radius, Masks.Spear, detectObjList))
        {
            if (touched.Node.Get<PlayerController>() is { IsDead: false } gunner)
                gunner.BeHit();
            else if (touched.Node.Get<Room>() is null)
                continue;
            Recycle();
            return;
        }
    }

    public void Recycle() => EnemyManager.Instance.Recycle(this);

    /// <summary>The effect pool can be emptied over its head, and an unseen spear must not fly on.</summary>
    protected override void OnDisable() => EnemyManager.Instance.LanceList.Remove(this);
}
