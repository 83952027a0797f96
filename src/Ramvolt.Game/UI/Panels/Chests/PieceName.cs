namespace Ramvolt.Game.UI;

/// <summary>The gun or turret that upgrade pieces are for, as the player knows it.</summary>
public static class PieceName
{
    public static string Of(bool isWeapon, int id) => isWeapon ? WeaponConfig.list[id].Name : GuardConfig.list[id].UIName;
}
