using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>One kind of piece in the summary of a chest's draws, with how many came out and whose they are.</summary>
public sealed class ChestItem : Component
{
    public required NamedTile Tile { get; init; }

    public Image Icon => Tile.Tile.Icon;

    public Label Num => Tile.Tile.Count;

    /// <summary>The gun or turret that the pieces are for.</summary>
    public Label Title => Tile.Caption;

    public void SetMes(Sprite p, int N)
    {
        Icon.Sprite = p;
        Num.Show(N);
    }

    /// <summary>Those pieces, on the colour of their kind and with their name, and how many.</summary>
    public void Show(Reward pieces) => Tile.Reward = pieces;
}

public static class ChestItemLayout
{
    public const float Width = 216;

    const float TileSize = 144;

    public static float Height => NamedTile.HeightOf(TileSize);

    public static Widget Entry() => new NamedTile(Width, TileSize).As(out var tile).With(new ChestItem { Tile = tile });
}
