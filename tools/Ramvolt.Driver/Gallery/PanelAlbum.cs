using Ramvolt.Game.Data;
using Ramvolt.Game.UI;

namespace Ramvolt.Driver;

/// <summary>Pictures of panels in the real game, as a <see cref="Saves.Seasoned"/> player sees them.</summary>
abstract class PanelAlbum : IAlbum
{
    public abstract IEnumerable<Shot> Shots { get; }

    /// <summary>A panel that needs nothing but to be shown.</summary>
    protected static Shot Panel(PanelType type, Action<PlayerData>? arrange = null) =>
        Panel($"{type}", _ => UIManager.Instance.ShowPanel(type), arrange);

    /// <summary>The page of a tab, under the main bar.</summary>
    protected static Shot Tab(PanelNow tab, Action<PlayerData>? arrange = null) =>
        Panel($"{UIMainPanel.PageOf(tab)}", _ => UIMainPanel.Instance.OpenTab(tab), arrange);

    /// <param name="name">Names the file.</param>
    /// <param name="open">Brings the panel up, by clicks or by calls.</param>
    /// <param name="arrange">Changes the save further.</param>
    /// <param name="settle">The seconds from there to the picture.</param>
    protected static Shot Panel(
        string name, Action<GameDriver> open, Action<PlayerData>? arrange = null, float settle = PlayerActions.Settling) =>
        Shot.OfGame(
            name,
            game =>
            {
                open(game);
                game.Run(settle);
            },
            Saves.Seasoned + arrange);
}
