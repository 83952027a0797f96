namespace Ramvolt.Playtest;

sealed class StartAlbum : IAlbum
{
    public IEnumerable<Shot> Shots => [Shot.OfGame("FirstStart", game => game.Run(seconds: 1))];
}
