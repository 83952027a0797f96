/*
 * Tests the driver itself by laying small canvases over a started game: what it can click, what it
 * refuses, and which failures it passes on. The last test follows the save and the clock through a
 * kill and a restart, and counts how often Quitting is raised.
 */
using Ramvolt.Driver;

namespace Ramvolt.Game.Tests;

public class GameDriverTests
{
    /// <summary>
    /// The highest order puts the canvas in front of the game's own, so only what a test adds can
    /// cover its widgets.
    /// </summary>
    static void ShowInFront(params IEnumerable<Node> widgets) => Scene.Add(new Canvas { Order = int.MaxValue }.Add(widgets));

    [Fact]
    public void It_scrolls_to_a_button_but_never_clicks_through_a_cover()
    {
        using var game = GameDriver.Start();
        // Forty rows of 100 need 4000 in a view of 500, so Row33 lies some 3300 down and out of
        // sight until the driver scrolls.
        var rows = Enumerable.Range(0, 40)
            .Select(row => new Widget($"Row{row}").Sized(400, 100).Add(new Toggle("Pick").Stretch()));
        ShowInFront(new ScrollView(new Column(0, rows)).Sized(400, 500));

        Assert.True(game.Click("Row33/Pick").Find<Toggle>("Row33").IsOn);

        ShowInFront(new Widget("Veil").Stretch().Blocking());
        var refusal = Assert.Throws<PlaytestException>(() => game.Click("Row33/Pick"));
        Assert.Contains("covered by Canvas/Veil", refusal.Message);
    }

    [Fact]
    public void The_game_and_its_driver_build_on_no_window_and_no_graphics_library()
    {
        string dependencies = File.ReadAllText(Path.ChangeExtension(typeof(GameDriverTests).Assembly.Location, ".deps.json"));
        // Shows that the right list was read; the two absences below would also hold for an empty
        // one.
        Assert.Contains("\"Ramvolt.Driver/", dependencies);
        Assert.DoesNotContain("\"MonoGame.", dependencies);
        Assert.DoesNotContain("\"Ramvolt.Desktop/", dependencies);
    }

    [Fact]
    public void An_exception_that_the_frame_swallows_fails_the_run()
    {
        using var game = GameDriver.Start();
        ShowInFront(new Button("Faulty").Sized(100).As(out var button));
        button.Clicked += () => throw new DivideByZeroException();

        Assert.IsType<DivideByZeroException>(Assert.Throws<PlaytestException>(() => game.Click("Faulty")).InnerException);
    }

    [Fact]
    public void The_save_and_the_clock_outlast_a_kill_and_only_a_quit_is_announced()
    {
        using var game = GameDriver.Start(save => save.DiomandNum = 77);
        int quits = 0;
        var before = game.Clock.Now;
        game.Run(2).Clock.Jump(TimeSpan.FromDays(1));
        Assert.Equal(TimeSpan.FromDays(1) + TimeSpan.FromSeconds(2), Host.Current.Clock.GetUtcNow() - before);

        // The handler belongs to the present world, so it is added again after the restart. The
        // kill must raise nothing and the plain Restart must raise Quitting once: 0 + 1 = 1.
        World.Current.Quitting += () => quits++;
        game.Kill().Restart(save => Assert.Equal(77, save.DiomandNum));
        World.Current.Quitting += () => quits++;
        game.Restart();
        Assert.Equal(1, quits);
        Assert.True(Host.Current.Clock.GetUtcNow() > before.AddDays(1));
    }
}
