namespace Ramvolt.Game.Data;

/// <summary>What the player has made of one gun.</summary>
public sealed class WeaponInfo
{
    public int Id;
    public int WeaponLv;
    public bool IsUnLock;
    public int KillNum;
    public int UpGradeNum; // upgrade pieces held
    public bool IsBreak; // a breakthrough is due; until it is paid the gun cannot be raised further
}
