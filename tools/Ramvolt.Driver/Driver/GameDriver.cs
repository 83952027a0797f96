using System.Runtime.CompilerServices;
using Ramvolt.Game;
using Ramvolt.Game.Data;
using Ramvolt.Hosting;

namespace Ramvolt.Driver;

/// <summary>
/// The real game without a window, stepped as fast as it computes. This class runs its time and its life cycle;
/// <see cref="PlayerActions"/> adds what a player does and sees.
/// </summary>
public sealed class GameDriver : IDisposable
{
    static readonly TimeSpan LongestBackgroundWork = TimeSpan.FromSeconds(60);

    readonly DriverOptions options;
    readonly Random random;
    GameRun? current;

    GameDriver(DriverOptions options)
    {
        this.options = options;
        random = new Random(options.Seed);
        Clock = new DrivenClock(options.Now, options.TimeZone);
        DataFolder = (options.DataFolder is { } given
            ? Directory.CreateDirectory(given)
            : Directory.CreateTempSubdirectory("ramvolt-playtest-")).FullName;
    }

    public string DataFolder { get; }

    /// <summary>Lasts across restarts.</summary>
    public DrivenClock Clock { get; }

    public RunLog Log { get; } = new();

    public GameRun Current => current ?? throw new InvalidOperationException("The game is not running.");

    public bool IsRunning => current is not null;

    /// <summary>Frames stepped over all runs; restarts take no game time.</summary>
    public long FramesStepped { get; private set; }

    /// <summary>Off, the machine has no network.</summary>
    public bool Online { get; set; } = true;

    /// <summary>What the game last copied.</summary>
    public string Clipboard { get; private set; } = "";

    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>After every frame, for a watcher that must not miss what shows for a moment only.</summary>
    public event Action? Stepped;

    /// <summary>After each start has reset the game's statics, before its first frame.</summary>
    public event Action? Booted;

    Host Host => new()
    {
        DataFolder = DataFolder,
        Clock = Clock,
        Random = random,
        Reachability = () => Online ? Reachability.LocalAreaNetwork : Reachability.NotReachable,
        CopyToClipboard = text =>
        {
            Clipboard = text;
            return true;
        },
        OpenUrl = OpenedUrls.Add,
        HasSound = options.HasSound,
    };

    /// <param name="arrange">Changes the save that the game will find; with none, an empty folder makes a new player.</param>
    /// <param name="options">The folder, seed, clock and settings.</param>
    public static GameDriver Start(Action<PlayerData>? arrange = null, DriverOptions? options = null)
    {
        var game = new GameDriver(options ?? new DriverOptions());
        try
        {
            return game.Boot(arrange);
        }
        catch
        {
            game.CleanUp();
            throw;
        }
    }

    /// <summary>Starts from <see cref="Saves.AtLevel"/>, changed further by <paramref name="arrange"/>.</summary>
    public static GameDriver Start(int level, Action<PlayerData>? arrange = null, DriverOptions? options = null) =>
        Start(Saves.AtLevel(level) + arrange, options);

    public GameDriver Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.AdvanceFrame();
            Current.World.Step();
            FramesStepped++;
            if (!Current.World.Background.WaitUntilIdle(LongestBackgroundWork))
                throw new PlaytestException("A request or a plugin call was never answered.");
            Log.ThrowIfFaulted();
            Stepped?.Invoke();
        }
        return this;
    }

    public GameDriver Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until <paramref name="condition"/> holds; false if it does not within that much game time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    public GameDriver RunUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryRunUntil(condition, seconds) ? this : throw new PlaytestException($"Still false after {seconds} s: {what}");

    public GameDriver LoseFocus()
    {
        Current.World.LoseFocus();
        return Step();
    }

    /// <summary>Closes the game as the window's button does.</summary>
    public GameDriver Quit()
    {
        Current.World.Quit();
        return Kill();
    }

    /// <summary>Ends the game without a word to it, as a crash or a power cut does.</summary>
    public GameDriver Kill()
    {
        Current.Dispose();
        current = null;
        Log.ThrowIfFaulted();
        return this;
    }

    /// <summary>Boots again on the same folder, after quitting if the game still runs.</summary>
    public GameDriver Restart(Action<PlayerData>? arrange = null) => (current is null ? this : Quit()).Boot(arrange);

    public void Dispose()
    {
        CleanUp();
        Log.ThrowIfFaulted();
    }

    static int FramesIn(float seconds) => (int)MathF.Round(seconds * Time.FramesPerSecond);

    GameDriver Boot(Action<PlayerData>? arrange)
    {
        if (arrange is not null)
            EditSave(arrange);
        current = new GameRun(Host, options.Settings, options.Scene);
        options.OnBoot?.Invoke(current);
        Booted?.Invoke();
        Step();
        return options is { Scene: RamvoltGame.MainSceneName, WaitsForLoading: true } ? RunUntil(() => DataMgr.IsUIInit) : this;
    }

    void EditSave(Action<PlayerData> edit)
    {
        using var world = new World(Host);
        RamvoltGame.ResetStatics(options.Settings.Game);
        DataMgr.LoadPlayerData();
        edit(DataMgr.playerData);
        // The game would refuse it as damaged and start afresh, which no story means to test.
        if (DataMgr.playerData.Implausibility() is { } impossible)
            throw new PlaytestException($"The arranged save holds what the game cannot have written: {impossible}.");
        DataMgr.SavePlayerData();
    }

    void CleanUp()
    {
        current?.Dispose();
        current = null;
        Log.Dispose();
        if (options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
