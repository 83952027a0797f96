using Ramvolt.Game.Data;
using Ramvolt.Game.UI;

namespace Ramvolt.Driver;

/// <summary>What a player who only wants to play on does with whatever pops up.</summary>
public static class Dialogs
{
    const float Patience = 20;

    /// <summary>The buttons that lead back to the map, the best first.</summary>
    static readonly string[] WaysOn = ["Revive", "NextWorld", "Close"];

    /// <summary>The dialog in front, also while it is opening or closing.</summary>
    public static Node? Topmost =>
        UIManager.Instance.canvasList.First(layer => layer.Name == nameof(PanelLayerType.Dialog))
            .Children.ToArray().LastOrDefault(dialog => dialog.ActiveSelf);

    extension(GameDriver game)
    {
        /// <summary>Sits through ads, turns offers down, takes a revival and moves on to the next map.</summary>
        public GameDriver CloseDialogs() =>
            game.TryRunUntil(() => IsClear(game), Patience)
                ? game
                : throw new PlaytestException($"No way on from {Topmost?.Name ?? "an ad"}: {Screen.WhyNotClickable("Close")}");
    }

    static bool IsClear(GameDriver game)
    {
        if (!DataMgr.IsPause && Topmost is { } dialog)
            _ = WaysOn.Any(button => game.TryClick($"{dialog.Name}/{button}"));
        return !DataMgr.IsPause && Topmost is null;
    }
}
