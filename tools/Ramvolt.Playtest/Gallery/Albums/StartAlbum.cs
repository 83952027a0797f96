/*
 * Photographs the game one second into loading, and one second after a first start.
 */
namespace Ramvolt.Playtest;

sealed class StartAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OfGame("Loading", game => game.Run(seconds: 1), options: new DriverOptions { WaitsForLoading = false }),
        Shot.OfGame("FirstStart", game => game.Run(seconds: 1)),
    ];
}
