/*
 * Builds the win dialog and hands its labels, buttons and tiles to a UIWinPanel, which fills them
 * in when it is shown. Texts start out empty for that reason, and the extras are wrapped in one
 * column so that the panel can hide them together.
 */
using Ramvolt.Game.Content;

namespace Ramvolt.Game.UI;

public static class UIWinPanelLayout
{
    /// <summary>
    /// Sets both the number of tiles and their width, so raising it makes each one narrower.
    /// </summary>
    const int MostRewards = 4;

    /// <summary>Four of them, names and all, fill the card's width.</summary>
    const float TileWidth = (Dialog.InnerWidth - (MostRewards - 1) * Kit.Gap) / MostRewards, TileSize = 168;

    public static Widget Build()
    {
        // The same array goes into the row and to the panel, which shows as many tiles as there
        // are rewards.
        NamedTile[] tiles = [.. Enumerable.Range(0, MostRewards).Select(_ => new NamedTile(TileWidth, TileSize))];
        return Kit.Dialog("Victory!",
            Kit.Prize(Icons.Trophy, 216),
            Kit.Text("", 64).Named("Level").As(out var level),
            new Row(Kit.Gap, Haul("LevelCoin", Pictures.Coin, out var coins), Haul("LevelGem", Pictures.Gem, out var gems)),
            new Column(Kit.Gap,
                Kit.Heading("Extra Rewards", Dialog.InnerWidth),
                Kit.Well(Dialog.InnerWidth, NamedTile.HeightOf(TileSize) + 2 * Kit.Gap).Add(new Row(Kit.Gap, tiles)))
            .As(out var extras),
            new PriceButton("Claim", PayWith.Ad, "Claim x2", 480, 144).As(out var claim),
            Kit.QuietButton("Lose", "No Thanks").As(out var lose))
        .AsPopup(new UIWinPanel
        {
            Level = level,
            LevelCoin = coins,
            LevelGem = gems,
            Obj = tiles,
            Extras = extras,
            Claim = claim,
            Lose = lose,
        });
    }

    /// <summary>
    /// Two of these and the gap between them add up to the inner width.
    /// </summary>
    static Image Haul(string name, Sprite icon, out Label amount) =>
        Kit.Well((Dialog.InnerWidth - Kit.Gap) / 2, 120).Named(name).Add(Kit.Amount(icon, out amount, 52));
}
