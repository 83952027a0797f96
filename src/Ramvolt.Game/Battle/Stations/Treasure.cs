namespace Ramvolt.Game.Battle;

/// <summary>A box that fills again a while after each claim, three times a day. Its own node is what shrinks.</summary>
public sealed class Treasure : Station
{
    const int ClaimsPerDay = 3;

    readonly Metronome beat = new();
    TreasureInfo box = new();

    /// <summary>On the node of the white floor mark.</summary>
    public required Tint UI { get; init; }

    /// <summary>Its name plate.</summary>
    public required Node Plate { get; init; }

    /// <summary>The place of its record in <see cref="PlayerData.TreasureInfos"/>.</summary>
    public int ID { get; private set; }

    protected override Node ShownPart => Node;

    protected override Tint FloorMark => UI;

    protected override Node Label => Plate;

    bool IsRefilling => box is { IsOpen: true, OpenTime: < ClaimsPerDay };

    /// <param name="id">Its room's.</param>
    public void Init(int id)
    {
        beat.Restart();
        ID = Player.TreasureInfos.FindLastIndex(record => record.id == id);
        box = Player.TreasureInfos[ID];
        Show(box is { IsOpen: false, OpenTime: < ClaimsPerDay });
    }

    public override void Update()
    {
        base.Update();
        if (DataMgr.gameState == GameState.Playing)
            return;
        if (Daily.Renew(ref box.Day, ref box.OpenTime))
            box.IsOpen = false;
        if (!IsRefilling || !beat.Beat() || box.loadingTime >= Network.GetCurTime())
            return;
        box.IsOpen = false;
        Show(true);
        DataMgr.SavePlayerData();
    }

    public override void EndGame()
    {
        if (!IsRefilling)
            base.EndGame();
    }

    protected override void OpenPanel()
    {
        UIManager.Instance.ShowPanel(PanelType.UIGetTreasurePanel);
        UIGetTreasurePanel.Instance.SetGemnum(ID, box.MaxGem, box.MaxCoin, box.MinGem, box.MinCoin);
    }

    protected override void ClosePanel() => UIGetTreasurePanel.Instance.ShowBtnAni(false);
}
