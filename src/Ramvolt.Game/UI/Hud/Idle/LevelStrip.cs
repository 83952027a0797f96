/*
 * Shows the player's level as a number and as a highlighted dot in a row of nine. Refresh rewrites
 * the texts and has DotOf choose the dot, which SetLvImageColor then paints. The coins are
 * separate: their row stays hidden until ShowCoins is called.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>The coming level, its place among those of its map, and the coins that the last one brought.</summary>
public sealed class LevelStrip : Widget
{
    /// <summary>
    /// Odd, so that there is a true middle: dot 4, with four dots on each side.
    /// </summary>
    public const int DotCount = 9;

    readonly Image[] dots = [.. Enumerable.Range(0, DotCount).Select(_ => new Image().Sized(44))];
    readonly Label LvText, MapNum, LvCoinNum;
    readonly Row earnings;

    public LevelStrip() : base("LvParent") =>
        this.Sized(648, 168).Add(
            Kit.Plate(0, 0).Stretch(),
            Kit.Text("", 60).Named(nameof(LvText)).Sized(264, 84).At(0, 36).As(out LvText),
            Kit.Text("", 34, Palette.Sky).Named(nameof(MapNum)).Pin(Anchor.Left, Kit.Gap, 32).As(out MapNum),
            Kit.Amount(Pictures.Coin, out LvCoinNum, 30).Pin(Anchor.Right, -Kit.Gap, 32).Inactive().As(out earnings),
            Image.Solid(Palette.SoftText.WithAlpha(0.35f)).Sized(544, 10).At(0, -40),
            new Row(Kit.Gap, dots).Named("ImageParent").At(0, -40));

    /// <summary>The dot of a level: the middle one, except near either end of its map's unbroken run of levels.</summary>
    public static int DotOf(int level)
    {
        const int Middle = DotCount / 2;
        var row = LevelConfig.For(level);
        int behind = RunFromRow(-1);
        // With 2 levels of the map behind, the result is dot 2. With 4 or more on both sides it is
        // 9 - 1 - 4 = 4, the middle; with 4 behind and 1 ahead it is 7.
        return behind < Middle ? behind : DotCount - 1 - RunFromRow(1);

        // Counts neighbours one by one, up to four, and stops at the first that is missing or
        // belongs to another map. A missing row yields null, which matches no map.
        int RunFromRow(int step) => Enumerable.Range(1, Middle)
            .TakeWhile(distance => LevelConfig.list.GetValueOrDefault(row.id + distance * step)?.map == row.map).Count();
    }

    public void Refresh()
    {
        var player = DataMgr.playerData;
        SetActive(true);
        LvText.Text = "LV." + LevelNumber.Of(player.Level);
        MapNum.Text = "Map" + Format.Number(player.MapNowID);
        MapNum.SetActive(DataMgr.showADS);
        SetLvImageColor(DotOf(player.Level));
    }

    public void ShowCoins(int coins)
    {
        LvCoinNum.Named(nameof(LvCoinNum)).Text = "+" + Format.Number(coins);
        earnings.SetActive(true);
    }

    void SetLvImageColor(int current)
    {
        for (int i = 0; i < DotCount; i++)
        {
            dots[i].Sprite = Frames.RoundButton(i < current ? Palette.Green : i == current ? Palette.Gold : Palette.White);
            // The other dots go back to 1, because the dot enlarged last time may no longer be the
            // current one.
            dots[i].Scaled(i == current ? 1.2f : 1);
        }
    }
}
