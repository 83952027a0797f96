using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>Sums up a completed map, and leads on to the next.</summary>
public sealed class UIFinishPanel : BasePanel<UIFinishPanel>
{
    LevelWon? completedBy;

    public required Label WorldNum { get; init; }
    public required Label KillNum { get; init; }
    public required Label CoinNum { get; init; }
    public required Label DioNum { get; init; }
    public required Button NextWorld { get; init; }

    public override void Init()
    {
        base.Init();
        NextWorld.OnTap(Btn_NextWorld);
    }

    /// <summary>Opens on the map that the won level completed; Next World pays that level out.</summary>
    public static UIFinishPanel Open(LevelWon won)
    {
        Instance.completedBy = won;
        return Open();
    }

    public void UpdateMes(int Kill, int Dio, int Coin)
    {
        WorldNum.Text = "MAP " + Format.Number(Player.MapNowID);
        KillNum.Show(Kill);
        CoinNum.Show(Coin);
        DioNum.Show(Dio);
    }

    void Btn_NextWorld()
    {
        MapManager.Instance.NextMap(completedBy ?? throw new InvalidOperationException("The panel opens on a won level."));
        DataMgr.IsNextMapShow = false;
        DataMgr.gameState = GameState.UnStart;
        this.Dismiss();
    }
}
