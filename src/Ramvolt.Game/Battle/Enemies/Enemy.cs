namespace Ramvolt.Game.Battle;

public sealed class Enemy : Component
{
    public Vector3 targetDir { get; set; }

    public bool isDead { get; private set; }

    public bool IsInvincible { get; private set; }

    public int CurHp { get; private set; }

    public int MaxHp { get; private set; }

    public void BeweaponHit(int damage, float weaponExtraDamage, int weaponid, Vector3 hitpoint)
    {
        // PENDING(enemies): body
    }

    public void BeElectric(int damage, int weaponid)
    {
        // PENDING(enemies): body
    }

    public void Behit(int damge, int weaponid)
    {
        // PENDING(enemies): body
    }

    public void Dead()
    {
        // PENDING(enemies): body
    }

    public void IntoDoor(Door door)
    {
        // PENDING(enemies): body
    }

    public void TouchFence(Fence fence)
    {
        // PENDING(enemies): body
    }
}
