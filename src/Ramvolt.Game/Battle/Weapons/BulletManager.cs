using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>Launches, ticks and takes back every bullet, a gun's or a turret's.</summary>
public sealed class BulletManager : MonoSingletonBase<BulletManager>
{
    const float BulletScale = 0.5f;

    /// <summary>As a lifetime in the effect pool: the bullet says itself when it is spent.</summary>
    const float UntilRecycled = -1;

    readonly List<Bullet> live = [];

    /// <summary>In the order of their launch.</summary>
    public IReadOnlyList<Bullet> bullets => live;

    public override void Init() { }

    public Bullet launchBullet(BulletInfo bulletInfo)
    {
        var request = new GamePSParam(bulletInfo.bulletName, UntilRecycled, bulletInfo.pos)
        {
            m_scale = new Vector3(BulletScale),
            m_rotate = bulletInfo.angle,
            needClearTrail = bulletInfo.IsTrail,
        };
        var bullet = GamePSPool.Instance.PlayPS(request)?.Require<Bullet>()
            ?? throw new ArgumentException($"There is no bullet named {bulletInfo.bulletName}.", nameof(bulletInfo));
        bullet.Init(bulletInfo, request);
        live.Add(bullet);
        return bullet;
    }

    public void LateUpdateFrame(float t)
    {
        if (DataMgr.IsPause)
            return;

        // Backwards, since a bullet takes itself off the list; and its hit may set off something that clears it.
        for (int i = live.Count - 1; i >= 0; i = Math.Min(i, live.Count) - 1)
        {
            // Until the pool has placed it, a bullet lies where its last flight ended, and would hit whoever stands there.
            if (live[i].IsPlaced)
                live[i].LateUpdateFrame(t);
        }
    }

    public void Recycle(Bullet bullet)
    {
        live.Remove(bullet);
        GamePSPool.Instance.Recycle(bullet.psParam);
    }

    public void RecycleAllBullet()
    {
        while (live is [.., var last])
            Recycle(last);
    }
}
