using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>An item's tile with its name beneath, for a list of what was won.</summary>
public sealed class NamedTile : Widget
{
    const float CaptionHeight = 44;

    public NamedTile(float width, float tileSize)
    {
        Tile = new ItemTile(size: tileSize).CenterOn(Anchor.Top, 0, -tileSize / 2);
        Caption = Kit.Text("", 30).Sized(width, CaptionHeight).CenterOn(Anchor.Bottom, 0, CaptionHeight / 2 - 4);
        this.Sized(width, HeightOf(tileSize)).Add(Tile, Caption);
    }

    public ItemTile Tile { get; }

    public Label Caption { get; }

    /// <summary>Shows the item, its count and its name.</summary>
    public Reward Reward
    {
        get => Tile.Reward;
        set
        {
            Tile.Reward = value;
            Caption.Text = ItemName.Of(value.Item);
        }
    }

    public static float HeightOf(float tileSize) => tileSize + CaptionHeight;
}
