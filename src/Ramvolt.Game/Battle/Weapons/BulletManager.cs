namespace Ramvolt.Game.Battle;

public sealed class BulletManager : MonoSingletonBase<BulletManager>
{
    public override void Init()
    {
        // PENDING(gunner): body
    }

    public void LateUpdateFrame(float t)
    {
        // PENDING(gunner): body
    }

    public void RecycleAllBullet()
    {
        // PENDING(gunner): body
    }
}
