using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>The backpack's guns, below the one that is on view.</summary>
public sealed class WeaponTab : Component
{
    const int DefaultGun = 1;

    public required IReadOnlyList<WeaponItem> WeaponItems { get; init; }
    public required ShowcaseView Showcase { get; init; }
    public required Label WeaponName { get; init; }

    /// <summary>The caption of the gun's perk.</summary>
    public required Label TxName { get; init; }

    public required Label KillNum { get; init; }
    public required StarRating Stars { get; init; }
    public required WeaponStats Stats { get; init; }

    /// <summary>Marks the gun that every player starts with.</summary>
    public required Widget P2 { get; init; }

    public void Show(WeaponInfo gun)
    {
        Showcase.ShowWeaponInfo(gun.Id);
        P2.SetActive(gun.Id == DefaultGun);
        (WeaponName.Text, TxName.Text) = (gun.Row.UIName, gun.Row.UITx);
        KillNum.Show(gun.KillNum);
        Stars.SetStar(gun);
        Stats.Show(gun);
        foreach (var (index, item) in WeaponItems.Index())
            item.Select.SetActive(index == gun.Id - 1);
    }
}
