using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Battle;

/// <summary>A box that fills again a while after each claim, three times a day. Its own node is what shrinks.</summary>
public sealed class Treasure : Station
{
    const int ClaimsPerDay = 3;
    const long RefillSeconds = 600;

    readonly Metronome beat = new();
    TreasureInfo box = new();

    public required SpotMark UI { get; init; }

    /// <summary>Its name plate.</summary>
    public required Node Plate { get; init; }

    /// <summary>The place of its record in <see cref="PlayerData.TreasureInfos"/>.</summary>
    public int ID { get; private set; }

    /// <summary>
    /// Whether the box stands on the map to be claimed. It is the one answer that the box's look, its panel's button and the
    /// claim all go by, so an ad is never asked for a box that would give nothing.
    /// </summary>
    public bool IsOffered { get; private set; }

    protected override Node ShownPart => Node;

    protected override SpotMark FloorMark => UI;

    protected override Node Label => Plate;

    bool IsRefilling => box is { IsOpen: true, OpenTime: < ClaimsPerDay };

    /// <param name="id">Its room's.</param>
    public void Init(int id)
    {
        beat.Restart();
        ID = Player.TreasureInfos.FindLastIndex(record => record.id == id);
        box = Player.TreasureInfos[ID];
        Offer(box is { IsOpen: false, OpenTime: < ClaimsPerDay });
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
        Offer(true);
        DataMgr.SavePlayerData();
    }

    /// <summary>
    /// Counts a claim that has been paid for, whatever the box shows by now: the ad or the ticket is spent. The box then fills
    /// again for ten minutes, hidden.
    /// </summary>
    public void Claim()
    {
        (box.IsOpen, box.loadingTime) = (true, Network.GetCurTime() + RefillSeconds);
        box.OpenTime++;
        MapManager.Instance.SetBox();
        DataMgr.SavePlayerData();
    }

    /// <summary>A box that is filling stays hidden; any other comes back with the map, the day's spent one too, to be claimed.</summary>
    public override void EndGame()
    {
        if (IsRefilling)
            return;
        IsOffered = true;
        base.EndGame();
    }

    /// <summary>A box looks claimable only while it is, from the moment its room opens.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Show(IsOffered);
    }

    protected override void OpenPanel()
    {
        BattleScreens.Current.OpenTreasure(this);
    }

    protected override void ClosePanel() => BattleScreens.Current.CloseTreasure();

    void Offer(bool isOffered)
    {
        IsOffered = isOffered;
        Show(isOffered);
    }
}
