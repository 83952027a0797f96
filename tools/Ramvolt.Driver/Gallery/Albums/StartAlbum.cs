/*
 * Shoots the game's start twice: 0.9 seconds in without waiting for loading, and one second in
 * with default options.
 */
using Ramvolt.Game.UI;

namespace Ramvolt.Driver;

sealed class StartAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OfGame(nameof(LoadingPanel), game => game.Run(0.9f), options: new DriverOptions { WaitsForLoading = false }),
        Shot.OfGame("FirstStart", game => game.Run(seconds: 1)),
    ];
}
