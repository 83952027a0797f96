using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>The gun holder of a skin, on the gunner or in the showcase. On the gunner it also turns him to his target.</summary>
public sealed class WeaponManager : Component
{
    const float rotateSpeed = 20;

    /// <summary>None for a figure that is only on show.</summary>
    PlayerController? _player;

    public required Node WeaponParent { get; init; }
    public required PlayerAnimatorManager AnimatorManager { get; init; }

    /// <summary>The gun in hand.</summary>
    public Weapon? _weapon { get; private set; }

    /// <summary>Firing.</summary>
    public bool isFrie { get; private set; }

    public void Init(PlayerController p)
    {
        InitWeaponData();
        _player = p;
        InitWeapon(DataMgr.IsTryWeapon ? DataMgr.TryWeaponID : DataMgr.playerData.CurWeaponId);
    }

    public void InitWeaponData() => StartingKit.GrantArms(DataMgr.playerData);

    public void InitWeapon(int id)
    {
        RecyleWeapon();
        _weapon = Weapon.Draw(id, WeaponParent, AnimatorManager, isPlayer: true);
        _player?.weaponRange = _weapon.range;
    }

    public void RecyleWeapon()
    {
        _weapon?.PutAway();
        _weapon = null;
    }

    /// <summary>The gunner takes this skin off. The showcase may be the next to get it from the pool.</summary>
    public void Release()
    {
        RecyleWeapon();
        _player = null;
    }

    public void StartFire()
    {
        isFrie = true;
        _weapon?.StartFire();
    }

    public void EndFire()
    {
        isFrie = false;
        _weapon?.EndFire();
    }

    /// <summary>Makes sure that the gunner's next end of fire reaches the gun.</summary>
    public void ResetWeapon() => isFrie = true;

    public void LateUpdateFrame(float t)
    {
        if (!isFrie || _player?.Target is not { } target)
            return;
        _player.Node.TurnTowards(-target.targetDir, rotateSpeed * t);
        _weapon?.Fire(t, new FireInfo(target.Node));
    }
}
