using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>A square with the picture of a thing and how many of it there are.</summary>
public sealed class ItemTile : Image
{
    public ItemTile(Sprite? picture = null, string count = "", float size = 168, Color? color = null)
        : base(Frames.Tile(color ?? Palette.Tile))
    {
        Icon = Kit.Icon(picture, size * 0.72f).At(0, size * 0.09f);
        Count = Kit.Text(count, MathF.Max(30, size * 0.22f)).Across(Anchor.Bottom, MathF.Max(40, size * 0.3f), y: 10, margin: 10);
        this.Sized(size).Add(Kit.Glow(size * 0.95f, Palette.White.WithAlpha(0.4f)).At(0, size * 0.06f), Icon, Count);
    }

    public Image Icon { get; }

    public Label Count { get; }

    public static ItemTile Of(Reward reward, float size = 168) => new(size: size) { Reward = reward };

    /// <summary>Shows that item and its count, on the colour of its kind.</summary>
    public Reward Reward
    {
        get;
        set
        {
            field = value;
            (Sprite, Icon.Sprite) = (Frames.Tile(ColorOf(value.Item)), Pictures.Item(value.Item));
            Count.Show(value.Count);
        }
    }

    static Color ColorOf(ItemsType item) => item switch
    {
        ItemsType.gem => Palette.Purple,
        { WeaponId: not null } => Palette.Orange,
        { TurretId: not null } => Palette.Teal,
        _ => Palette.Tile,
    };
}
