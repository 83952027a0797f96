namespace Ramvolt.Game.Battle;

/// <summary>One shot. A gun or turret keeps one as a template and completes it for each bullet, which gets a copy.</summary>
public record struct BulletInfo
{
    public int weaponId; // 0 for a turret
    public string bulletName;
    public Vector3 pos;
    public Vector3 dir;
    public Vector3 targetPos; // where it was aimed; hit effects are shown there
    public Vector3 angle; // in degrees; a bullet flies along its own forward
    public float maxRecycleTime;
    public float bulletSpeed;
    public int damage;
    public float weaponExtraBuff;
    public string shellName;
    public string hitName;
    public int MaxNum; // a gun's bullets a shot, and the hits that spend a piercing one; a turret's targets a burst
    public string firename;
    public int attackCount; // the hits that spend a splash or an arc
    public bool IsTrail;
    public float electric;
    public bool IsPlayer; // fired by the gunner himself

    /// <summary>Points the shot along <paramref name="aim"/>.</summary>
    public void Aim(Vector3 aim) => (dir, angle) = (aim.Normalized, Quaternion.Look(aim).EulerAngles);
}
