namespace Ramvolt.Game.UI;

/// <summary>Shows what is in a box on the map, and opens it for an ad. Each visit draws the contents anew.</summary>
public sealed class UIGetTreasurePanel : StationPanel<UIGetTreasurePanel>
{
    public const int CoinGet = 150;

    const int FewestGems = 10, MostGems = 15, TurretKinds = 5, WeaponKinds = 7;
    const long RefillSeconds = 600;

    Contents isBattery;
    int id, batteryIDNum, GemGet;

    /// <summary>In the numbering of the panel that opens the box.</summary>
    enum Contents
    {
        TurretPieces,
        WeaponPiece,
        Gems,
    }

    public required Button Get { get; init; }

    /// <summary>What the box holds beside its coins.</summary>
    public required ItemTile Prize { get; init; }

    public override void Init()
    {
        base.Init();
        Get.OnTap(() => ShowAdsEvent.ForReward(SDKCustomEventName.BoxGift, Claim));
    }

    public override void Show()
    {
        base.Show();
        isBattery = Rng.Pick(Enum.GetValues<Contents>());
        batteryIDNum = Rng.Range(0, isBattery == Contents.TurretPieces ? TurretKinds : WeaponKinds);
    }

    /// <summary>Names the box by its place in the record. Its own ranges are not used: all boxes pay alike.</summary>
    public void SetGemnum(int id, int maxG, int maxC, int minG, int minC)
    {
        this.id = id;
        GemGet = Rng.Range(FewestGems, MostGems + 1);
        Prize.Reward = isBattery switch
        {
            Contents.TurretPieces => new Reward(ItemsType.TurretPiece(batteryIDNum + 1), 2),
            Contents.WeaponPiece => new Reward(ItemsType.WeaponPiece(batteryIDNum + 1), 1),
            _ => new Reward(ItemsType.gem, GemGet),
        };
    }

    void Claim()
    {
        var box = Player.TreasureInfos[id];
        if (box.IsOpen)
            return;
        UITreasurePanel.Open().InitNum(CoinGet, GemGet, (int)isBattery, batteryIDNum, false);
        (box.IsOpen, box.loadingTime) = (true, Network.GetCurTime() + RefillSeconds);
        box.OpenTime++;

        // The box shrinks from under the gunner, which counts as his leaving it and brings Go back.
        MapManager.Instance.SetBox();
        DataMgr.SavePlayerData();
        Hide();
    }
}
