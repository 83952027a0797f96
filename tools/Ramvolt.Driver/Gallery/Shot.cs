using Ramvolt.Game.Data;

namespace Ramvolt.Driver;

/// <summary>Some shots that belong together. The gallery finds every class that implements this.</summary>
public interface IAlbum
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">Names the file.</param>
/// <param name="Stage">Leaves the current world as it is to be seen, and returns what ends that world.</param>
public sealed record Shot(string Name, Func<IDisposable> Stage)
{
    /// <summary>The shots of every album, or of those whose album or own name holds one of <paramref name="filters"/>.</summary>
    public static IEnumerable<Shot> Find(params string[] filters) =>
        from type in typeof(IAlbum).Assembly.GetTypes()
        where !type.IsAbstract && type.IsAssignableTo(typeof(IAlbum))
        orderby type.Name
        from shot in ((IAlbum)Activator.CreateInstance(type)!).Shots
        where filters is [] || filters.Any($"{type.Name}/{shot.Name}".Contains)
        select shot;

    /// <summary>The real game, as <paramref name="play"/> leaves it.</summary>
    /// <param name="name">Names the file.</param>
    /// <param name="play">Plays up to the moment of the picture.</param>
    /// <param name="arrange">Changes the save that the game starts from.</param>
    /// <param name="options">Anything else about the run.</param>
    public static Shot OfGame(
        string name, Action<GameDriver> play, Action<PlayerData>? arrange = null, DriverOptions? options = null) => new(name, () =>
    {
        var game = GameDriver.Start(arrange, options: options);
        try
        {
            play(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    });

    /// <summary>A scene of its own, with its own camera or canvas, as it is <paramref name="seconds"/> after it began.</summary>
    public static Shot Of(string name, Func<Node> scene, float seconds = 0) => new(name, () => new EmptyStage(scene, seconds));

    /// <summary>Models on plinths, each labelled with its node's name. One alone is shown from four sides.</summary>
    public static Shot OfModels(string name, params IReadOnlyList<Func<Node>> models) => OfModels(name, 0, models);

    /// <summary>Models or effects on plinths, as they are <paramref name="seconds"/> after they were put there.</summary>
    public static Shot OfModels(string name, float seconds, params IReadOnlyList<Func<Node>> models) =>
        Of(name, () => Sheet.OfModels(models), seconds);

    public static Shot OfSprites(string name, Func<IEnumerable<(string Name, Sprite Sprite)>> sprites) =>
        Of(name, () => Sheet.OfSprites([.. sprites()]));
}
