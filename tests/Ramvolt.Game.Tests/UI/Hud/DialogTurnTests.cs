namespace Ramvolt.Game.Tests;

/// <summary>What opens after a win opens alone: no dialog under it, and no reward flying over it.</summary>
public class DialogTurnTests : HudTest
{
    [Fact]
    public void The_developer_win_key_leaves_a_level_that_has_not_started_alone()
    {
        using var game = GameDriver.Start(level: 10);
        game.Click("Go");
        Assert.True(game.IsShown(nameof(UISkinTryPanel)));

        game.TapKey(Key.Keypad6).Run(1);
        Assert.False(game.IsShown(nameof(UIFinishPanel)));
        Assert.Equal(10, Player.Level);

        game.Click("UISkinTryPanel/Close").Run(Ad).TapKey(Key.Keypad6).Run(1);
        Assert.Equal(nameof(UIFinishPanel), Dialogs.Topmost?.Name);
    }
}
