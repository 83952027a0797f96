namespace Ramvolt.Game.Battle;

public sealed class PlayerController : MonoSingletonBase<PlayerController>
{
    public bool IsDead { get; private set; }

    public int StayRoomId { get; set; }

    public Vector3 StayRoomTra { get; set; }

    public void BeHit()
    {
        // PENDING(gunner): body
    }

    public void GetText(bool IsCoin, int Num)
    {
        // PENDING(gunner): body
    }

    public override void Init()
    {
        // PENDING(gunner): body
    }

    public void InitPlayer(int id)
    {
        // PENDING(gunner): body
    }

    public void UpdateHp()
    {
        // PENDING(gunner): body
    }

    public void UpdateSpeed()
    {
        // PENDING(gunner): body
    }

    public void UpdataWeapon()
    {
        // PENDING(gunner): body
    }

    public void ChangeWeapon(int id)
    {
        // PENDING(gunner): body
    }

    public void Revive()
    {
        // PENDING(gunner): body
    }

    public void Win()
    {
        // PENDING(gunner): body
    }

    public void ResetPlayer()
    {
        // PENDING(gunner): body
    }

    public void GetMere(Mercenary merc)
    {
        // PENDING(gunner): body
    }

    public void FixUpdateFrame(float t)
    {
        // PENDING(gunner): body
    }

    public void LateUpdateFrame(float t)
    {
        // PENDING(gunner): body
    }
}
