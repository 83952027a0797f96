/*
 * Builds the dialog for a completed map and hands its labels and its button to a UIFinishPanel.
 * The four labels start empty and get their text from the panel's UpdateMes.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public static class UIFinishPanelLayout
{
    public static Widget Build() =>
        Kit.Dialog("Map Complete!",
            Kit.Prize(Icons.Trophy, 264),
            Kit.Text("", 84, Palette.Yellow).Named("WorldNum").Sized(Dialog.InnerWidth, 96).As(out var map),
            Kit.Line(Icons.Skull, "Kills", Total("KillNum").As(out var kills)),
            Kit.Line(Pictures.Coin, "Coins", Total("CoinNum").As(out var coins)),
            Kit.Line(Pictures.Gem, "Gems", Total("DioNum").As(out var gems)),
            Kit.Button("NextWorld", "Next World", Palette.Orange, 552, 144).As(out var next))
        .AsPopup(new UIFinishPanel { WorldNum = map, KillNum = kills, CoinNum = coins, DioNum = gems, NextWorld = next });

    /// <summary>
    /// One width and right alignment for the three totals keep numbers of different lengths flush
    /// at the right.
    /// </summary>
    static Label Total(string name) => Kit.Text("", 56).Named(name).Aligned(Anchor.Right).Sized(408, 96);
}
