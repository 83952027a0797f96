using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

/// <summary>What the tests of guns, turrets and skins share.</summary>
public abstract class GearTest : HudTest
{
    protected static int GunInHand => PlayerController.Instance.Weapon._weapon?.id ?? 0;

    protected static string SkinWorn => PlayerController.Instance.Weapon.Node.Name;

    /// <summary>A seasoned player, whose save already lists his guns, turrets and skins.</summary>
    protected static GameDriver Start(Action<PlayerData>? arrange = null, int level = 10) => GameDriver.Start(save =>
    {
        Saves.Seasoned(save);
        Saves.AtLevel(level)(save);
        StartingKit.GrantArms(save);
        StartingKit.GrantSkins(save);
        arrange?.Invoke(save);
    });

    /// <summary>Clicks those buttons in every frame of a press, wherever they were at first.</summary>
    protected static GameDriver Mash(GameDriver game, params string[] buttons)
    {
        const int Frames = 10;
        var spots = buttons.Select(path => game.Find<Button>(path).SceneBounds.Center).ToList();
        for (int i = 0; i < Frames; i++)
            game.ClickAt(spots[i % spots.Count], settle: 0);
        return game.Run(PlayerActions.Settling);
    }

    /// <summary>What those labels of a panel read, with a dash for each that is hidden.</summary>
    protected static string Read(GameDriver game, string panel, string labels) => string.Join(' ',
        labels.Split(' ').Select(name => $"{panel}/{name}").Select(path => game.IsShown(path) ? game.Text(path) : "-"));

    protected static bool IsRed(GameDriver game, string path) => game.Find<Label>(path).Color == Palette.Shortfall;

    protected static Color Face(GameDriver game, string path) => game.Find<PriceButton>(path).Face;
}
