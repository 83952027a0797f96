using Ramvolt.Driver;
using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;

namespace Ramvolt.Game.Tests;

/// <summary>What the HUD's tests share: short cuts past the fighting, and a look into the save file.</summary>
public abstract class HudTest
{
    /// <summary>In seconds: longer than a stand-in ad.</summary>
    protected const float Ad = 3;

    protected static PlayerData Player => DataMgr.playerData;

    protected static PlayerData Saved => DataMgr.ReadUserData<PlayerData>(DataPath.PlayerDataFilePath) ?? new PlayerData();

    protected static UIHomePanel Hud => UIHomePanel.Instance;

    /// <summary>Presses Go, past the skin offer of every fifth level.</summary>
    protected static GameDriver Play(GameDriver game)
    {
        Player.playerInfos.ForEach(skin => skin.IsUnlock = true);
        game.Click("Go");
        Assert.Equal(GameState.Playing, DataMgr.gameState);
        return game;
    }

    /// <summary>More hit points than the tables give, for this run only: a save that held them would be refused.</summary>
    protected static void Toughen(int hitPoints)
    {
        Player.MaxHp = hitPoints;
        PlayerController.Instance.UpdateHp();
    }

    protected static GameDriver Win(GameDriver game, float seconds = 2)
    {
        GameManager.Instance.WinLv();
        return game.Run(seconds);
    }

    protected static GameDriver Lose(GameDriver game)
    {
        PlayerController.Instance.Dead();
        return game.RunUntil(() => game.IsShown(nameof(UIFailPanel))).Run(PlayerActions.Settling);
    }

    protected static Vector3 SpotOf<T>() where T : Component => MapManager.Instance.Node.AllInChildren<T>()[0].Position;

    /// <summary>Closes the offers as they come up, one after another.</summary>
    protected static void CloseOffers(GameDriver game)
    {
        PanelType[] offers = [PanelType.UIRemoveadPanel, PanelType.UIBuySkillPanel, PanelType.UIRate];
        foreach (var _ in offers)
        {
            game.Run(PlayerActions.Settling);
            foreach (var offer in offers)
                UIManager.Instance.ClosePanel(offer);
        }
        game.Run(PlayerActions.Settling);
    }

    /// <summary>The reports to the publisher, so far, that contain <paramref name="text"/>.</summary>
    protected static List<string> Reports(GameDriver game, string text) =>
        [.. game.Step().Current.Publisher.Plugin.Analytics.Read().Where(line => line.Contains(text, StringComparison.Ordinal))];
}
