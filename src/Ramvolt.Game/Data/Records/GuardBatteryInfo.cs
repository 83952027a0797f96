namespace Ramvolt.Game.Data;

/// <summary>What the player has made of one kind of turret.</summary>
public sealed class GuardBatteryInfo
{
    public int id;
    public int Level; // 0 while not owned
    public int UpGradeNum; // upgrade pieces held
}
