using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>An owned gun as its cards show it: picture, level, stars, and an arrow if its next step can be paid.</summary>
public sealed class WeaponFace : Widget
{
    public const float Width = 228, Height = 276;

    readonly Image Icon, Arrow;
    readonly Label Level;
    readonly StarRating stars = new(40);

    public WeaponFace() => this.Sized(Width, Height).Add(
        Kit.Glow(Width, Palette.White.WithAlpha(0.5f)).At(0, 6),
        Kit.Icon(null, 168).At(0, 2).As(out Icon),
        Kit.Text("", 36).Named(nameof(Level)).Pin(Anchor.TopLeft, 18, -12).As(out Level),
        stars.Pin(Anchor.Bottom, 0, 24),
        Kit.Icon(Icons.Upgrade, 60).Named("UpArrow").Pin(Anchor.TopRight, -8, -16).Bobbing(0, 10, 0.5f).As(out Arrow));

    public static string LevelOf(WeaponInfo gun) => "LV." + Format.Number(gun.WeaponLv);

    public void Show(WeaponInfo gun)
    {
        (Icon.Sprite, Level.Text) = (Pictures.Gun(gun.Id), LevelOf(gun));
        stars.SetStar(gun);
        Arrow.SetActive(gun.CanBeImprovedBy(DataMgr.playerData));
    }
}
