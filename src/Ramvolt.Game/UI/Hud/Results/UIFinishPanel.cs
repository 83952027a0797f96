namespace Ramvolt.Game.UI;

/// <summary>Sums up a completed map, and leads on to the next.</summary>
public sealed class UIFinishPanel : BasePanel<UIFinishPanel>
{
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

    public void UpdateMes(int Kill, int Dio, int Coin)
    {
        WorldNum.Text = "MAP " + Format.Number(Player.MapNowID);
        KillNum.Show(Kill);
        CoinNum.Show(Coin);
        DioNum.Show(Dio);
    }

    void Btn_NextWorld()
    {
        MapManager.Instance.NextMap();
        DataMgr.IsNextMapShow = false;
        DataMgr.gameState = GameState.UnStart;
        this.Dismiss();
    }
}
