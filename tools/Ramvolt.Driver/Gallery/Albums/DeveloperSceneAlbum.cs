/*
 * Starts the game in each developer scene by name, then fills in fields and clicks buttons where
 * there are any, or lets it run for a moment.
 */
using Ramvolt.Game.UI;

namespace Ramvolt.Driver;

sealed class DeveloperSceneAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Of(nameof(NetworkTest), game => game
            .Click("startBtn").Click("pauseBtn")
            .Type("userField", "ada").Type("pwdField", "hunter2").Type("inNickname", "Ada").Type("inLibaoCard", "WELCOME")
            .Click("loginBtn").Click("serlistBtn").Click("btnlogser").Click("btnNickname").Click("btnLibaoCard")),
        Of(nameof(NetworkGHTest), game => game.Run(1).Type("txtGName", "Night Watch").Click("btnghcreate").Click("btngetghlist")),
        Of(nameof(demoLogin), game => game.Run(1)),
        Of(nameof(Test5), game => game.Run(1)),
    ];

    /// <summary>
    /// The scene is chosen through the options, and no save is arranged.
    /// </summary>
    static Shot Of(string scene, Action<GameDriver> play) =>
        Shot.OfGame($"Scene-{scene}", play, options: new() { Scene = scene });
}
