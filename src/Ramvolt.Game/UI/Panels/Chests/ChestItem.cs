namespace Ramvolt.Game.UI;

/// <summary>One kind of piece in the summary of a chest's draws, with how many came out and whose they are.</summary>
public sealed class ChestItem : Component
{
    public required ItemTile Tile { get; init; }

    /// <summary>The gun or turret that the pieces are for.</summary>
    public required Label Title { get; init; }

    public Image Icon => Tile.Icon;

    public Label Num => Tile.Count;

    public void SetMes(Sprite p, int N)
    {
        Icon.Sprite = p;
        Num.Show(N);
    }

    /// <summary>Names whose pieces these are, on the colour of their kind.</summary>
    public void SetOwner(string name, Color kind)
    {
        Title.Text = name;
        Tile.Sprite = Frames.Tile(kind);
    }
}

public static class ChestItemLayout
{
    public const float Width = 216, Height = TileSize + NameHeight;

    const float TileSize = 144, NameHeight = 44;

    public static Widget Entry() =>
        new Widget().Sized(Width, Height).Add(
            new ItemTile(size: TileSize, color: Palette.Orange).CenterOn(Anchor.Top, 0, -TileSize / 2).As(out var tile),
            Kit.Text("", 30).Sized(Width, NameHeight).CenterOn(Anchor.Bottom, 0, NameHeight / 2 - 4).As(out var name))
        .With(new ChestItem { Tile = tile, Title = name });
}
