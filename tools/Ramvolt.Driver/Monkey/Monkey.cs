using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;

namespace Ramvolt.Driver;

/// <summary>
/// Plays at random, as a child handed the game would: clicks whatever answers, twice or two at once, walks, types, looks
/// away, skips ads, turns the clock and pulls the plug. After every action it checks what must always hold, and now and
/// then that a level can still be reached and played.
/// </summary>
public sealed class Monkey : IDisposable
{
    /// <summary>Where the seeds begin, in turn: 0 is a new player.</summary>
    static readonly int[] StartLevels = [0, 5, 12, 31, 81, 10001];

    const int ActionsRemembered = 40;
    const int ActionsBetweenProbes = 40;

    /// <summary>Game seconds: how long the monkey lets a level run for a win, and how long a win's results last.</summary>
    const float LevelSeconds = 90, ResultsSeconds = 2;

    readonly Random random;
    readonly Queue<string> recent = new();
    readonly (int Weight, Func<string> Act)[] actions;
    readonly int totalWeight;
    int actionCount;

    public Monkey(int seed)
    {
        random = new Random(seed);
        StartLevel = StartLevels[(seed - 1 + StartLevels.Length) % StartLevels.Length];
        bool isWealthy = seed % 2 == 0;
        Game = StartLevel == 0
            ? GameDriver.Start(options: new DriverOptions { Seed = seed })
            : GameDriver.Start(StartLevel, save =>
            {
                if (isWealthy)
                    (save.CoinNum, save.DiomandNum, save.AdNum) = (25_000, 900, 3);
            }, new DriverOptions { Seed = seed });
        // A wealthy player past the first levels has bought his map's rooms, and so has its stations within reach.
        if (isWealthy && StartLevel > 0)
            Game.OpenRooms();
        Checks = new MonkeyChecks(Game);
        Game.Stepped += () => Tally.Look(GameMinutes);
        actions =
        [
            (30, ClickSomething),
            (4, DoubleClick),
            (4, ClickTwoButtons),
            (16, Walk),
            (4, VisitAStation),
            (5, WalkByKeys),
            (4, TypeSomething),
            (3, LoseFocus),
            (2, ToggleNetwork),
            (3, JumpTheClock),
            (8, Wait),
            (1, KillAndRestart),
            (1, QuitAndRestart),
            (3, KillAsALevelIsWon),
        ];
        totalWeight = actions.Sum(action => action.Weight);
    }

    public GameDriver Game { get; }

    public int StartLevel { get; }

    public MonkeyChecks Checks { get; }

    public PanelTally Tally { get; } = new();

    public double GameMinutes => Game.FramesStepped / (Time.FramesPerSecond * 60.0);

    /// <summary>The last actions taken, the latest last.</summary>
    public IReadOnlyCollection<string> Recent => recent;

    public int ActionCount => actionCount;

    /// <summary>Plays until that much game time has passed, and ends by playing a level once more.</summary>
    public void Play(double minutes)
    {
        while (GameMinutes < minutes)
        {
            Do(PickAction());
            if (actionCount % ActionsBetweenProbes == 0)
                Do(GetBackToALevel);
        }
        Do(GetBackToALevel);
    }

    public void Dispose()
    {
        Checks.Dispose();
        Game.Dispose();
    }

    void Do(Func<string> action)
    {
        actionCount++;
        Remember($"{GameMinutes:0.00} min: {action()}");
        if (LevelReach.ReopenIfClosed(Game))
            Remember("the game closed itself, and is started again");
        Checks.AfterAction();
    }

    Func<string> PickAction()
    {
        int pick = random.Next(totalWeight);
        foreach (var (weight, act) in actions)
        {
            if ((pick -= weight) < 0)
                return act;
        }
        return Wait;
    }

    void Remember(string what)
    {
        recent.Enqueue(what);
        if (recent.Count > ActionsRemembered)
            recent.Dequeue();
    }

    string ClickSomething()
    {
        if (random.Next(5) == 0)
        {
            var point = Canvas.Screen.PointAt(new Vector2(random.NextSingle(), random.NextSingle()));
            Game.ClickAt(point, Settle());
            return $"click at {point.X:0}, {point.Y:0}";
        }
        if (PickClickable() is not { } widget)
            return Wait();
        string name = Describe(widget);
        Game.TryClick(widget, Settle());
        return $"click {name}";
    }

    string DoubleClick()
    {
        if (PickClickable() is not { } widget || Screen.AimAt(widget) is not { } point)
            return Wait();
        Game.ClickAt(point, settle: 0).ClickAt(point, Settle());
        return $"double-click {Describe(widget)}";
    }

    /// <summary>Two buttons within a fifth of a second, as two fingers do.</summary>
    string ClickTwoButtons()
    {
        var shown = Screen.Clickable();
        if (shown.Count < 2)
            return ClickSomething();
        var first = shown[random.Next(shown.Count)];
        var second = shown[random.Next(shown.Count)];
        string names = $"{Describe(first)} then {Describe(second)}";
        Game.TryClick(first, settle: 0);
        Game.Run(random.NextSingle() * 0.2f);
        Game.TryClick(second, Settle());
        return $"click {names}";
    }

    string Walk()
    {
        float angle = random.NextSingle() * MathF.Tau, seconds = 0.2f + random.NextSingle() * 3;
        Game.HoldStick(MathF.Cos(angle), MathF.Sin(angle)).Run(seconds).ReleaseStick().Step();
        return $"walk at {angle * 180 / MathF.PI:0} degrees for {seconds:0.0} s";
    }

    /// <summary>Walks to one of the stations of the map between levels, as its label invites, and presses what it offers.</summary>
    string VisitAStation()
    {
        if (DataMgr.gameState != GameState.UnStart || UIManager.Instance.FrontDialog is not null)
            return Walk();
        var stations = MapManager.Instance.Node.AllInChildren<Station>().Where(station => station.Node.IsActive).ToList();
        if (stations.Count == 0)
            return Walk();
        var station = stations[random.Next(stations.Count)];
        try
        {
            // A station that opens a dialog does so as he steps on; the walk ends there, or the dialog would be closed.
            Game.WalkTo(station.Position, until: () =>
                UIManager.Instance.FrontDialog is not null
                || Vector3.Distance(PlayerController.Instance.Position.Flat, station.Position.Flat) < 0.5f);
        }
        catch (PlaytestException stopped)
        {
            return $"walk towards {station.Node.Name}, stopped: {stopped.Message}";
        }
        return $"walk onto {station.Node.Name}, then {ClickSomething()}";
    }

    string WalkByKeys()
    {
        Key[] keys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right];
        Key first = keys[random.Next(keys.Length)], second = keys[random.Next(keys.Length)];
        float seconds = 0.2f + random.NextSingle() * 2;
        Game.HoldKey(first).Run(seconds / 2).HoldKey(second).Run(seconds / 2).ReleaseKey(first).ReleaseKey(second).Step();
        return $"hold {first} and {second} for {seconds:0.0} s";
    }

    string TypeSomething()
    {
        var inputs = Screen.Clickable().OfType<TextInput>().ToList();
        if (inputs.Count == 0)
            return ClickSomething();
        var input = inputs[random.Next(inputs.Count)];
        string[] texts = ["Ada", "  ", "\b\b\b\b", "WELCOME", "ünï códe ☃", "<b>bold</b>", "12345678901234567890", "x\n"];
        string text = texts[random.Next(texts.Length)];
        string name = Describe(input);
        Game.Click(input, settle: 0).Current.World.Input.Type(text);
        Game.Run(Settle());
        return $"type \"{text.ReplaceLineEndings("\\n").Replace("\b", "\\b", StringComparison.Ordinal)}\" into {name}";
    }

    string LoseFocus()
    {
        Game.LoseFocus().Run(random.NextSingle() * 2);
        return "lose focus";
    }

    string ToggleNetwork()
    {
        Game.Online = !Game.Online;
        Game.Step();
        return Game.Online ? "network back" : "network lost";
    }

    string JumpTheClock()
    {
        TimeSpan[] jumps =
        [
            TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(40), TimeSpan.FromHours(5), TimeSpan.FromHours(26),
            TimeSpan.FromDays(8), TimeSpan.FromHours(-1), TimeSpan.FromDays(-1),
        ];
        var jump = jumps[random.Next(jumps.Length)];
        Game.Clock.Jump(jump);
        Game.Step();
        return $"turn the clock by {jump}";
    }

    string Wait()
    {
        float seconds = 0.5f + random.NextSingle() * 6;
        Game.Run(seconds);
        return $"wait {seconds:0.0} s";
    }

    string KillAndRestart()
    {
        Game.Kill().Restart();
        return "kill the game and start it again";
    }

    /// <summary>
    /// The moment at which a close costs the player most: a level is won, and its pass and rewards are still to come. The
    /// monkey lets the fight run, and pulls the plug at a random moment of the results if it was won.
    /// </summary>
    string KillAsALevelIsWon()
    {
        if (DataMgr.gameState != GameState.Playing)
            return Wait();
        // A win passes through its own state within one frame: the level that moves on tells it from a loss.
        int level = DataMgr.playerData.Level;
        if (!Game.TryRunUntil(() => DataMgr.gameState != GameState.Playing, LevelSeconds) || DataMgr.playerData.Level == level)
            return "let the level run";
        float seconds = random.NextSingle() * ResultsSeconds;
        Game.Run(seconds).Kill().Restart();
        return $"kill the game {seconds:0.0} s after a win and start it again";
    }

    string QuitAndRestart()
    {
        Game.Restart();
        return "close the game and start it again";
    }

    /// <summary>What a player who has had enough of the menus does: he looks for Go, and plays.</summary>
    string GetBackToALevel()
    {
        Game.Online = true;
        if (!LevelReach.TryReachARunningLevel(Game, random, out string trouble))
            throw new PlaytestException($"No way back to a running level. {LevelReach.WhatIsShown()} {trouble}");
        return "get back to a running level";
    }

    Widget? PickClickable()
    {
        var shown = Screen.Clickable();
        return shown.Count == 0 ? null : shown[random.Next(shown.Count)];
    }

    /// <summary>A button is mostly pressed quickly, now and then with a pause to watch what it does.</summary>
    float Settle() => random.Next(3) == 0 ? PlayerActions.Settling : random.NextSingle() * 0.2f;

    static string Describe(Widget widget) => $"{widget.Parent?.Name}/{widget.Name}";
}
