using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>What the player calls a thing that can be won. Pieces go by the gun's or the turret's name.</summary>
public static class ItemName
{
    public static string Of(ItemsType item) => item switch
    {
        ItemsType.coin => "Coins",
        ItemsType.gem => "Gems",
        ItemsType.AD => "Ad Tickets",
        ItemsType.Frozen => "Freezes",
        ItemsType.Boom => "Air Strikes",
        { WeaponId: int gun } => WeaponConfig.list[gun].Name,
        { TurretId: int turret } => GuardConfig.list[turret].UIName,
        _ => "",
    };
}
