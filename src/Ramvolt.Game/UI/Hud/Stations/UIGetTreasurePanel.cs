using Ramvolt.Game.Battle;
using Ramvolt.Game.Publisher;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>Shows what is in a box on the map, and opens it for an ad. Each visit draws the contents anew.</summary>
public sealed class UIGetTreasurePanel : StationPanel<UIGetTreasurePanel>
{
    public const int CoinGet = 150;

    const int FewestGems = 10, MostGems = 15, TurretKinds = 5, WeaponKinds = 7;

    Treasure? box;
    Contents isBattery;
    int batteryIDNum, GemGet;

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
        Get.OnTap(AskForAd, onlyIf: () => box is { IsOffered: true });
    }

    public override void Show()
    {
        base.Show();
        isBattery = Rng.Pick(Enum.GetValues<Contents>());
        batteryIDNum = Rng.Range(0, isBattery == Contents.TurretPieces ? TurretKinds : WeaponKinds);
    }

    /// <summary>Names the box that the gunner stands at. Its own ranges are not used: all boxes pay alike.</summary>
    public void SetGemnum(Treasure box)
    {
        this.box = box;
        GemGet = Rng.Range(FewestGems, MostGems + 1);
        Prize.Reward = isBattery switch
        {
            Contents.TurretPieces => new Reward(ItemsType.TurretPiece(batteryIDNum + 1), 2),
            Contents.WeaponPiece => new Reward(ItemsType.WeaponPiece(batteryIDNum + 1), 1),
            _ => new Reward(ItemsType.gem, GemGet),
        };
    }

    /// <summary>
    /// The box and its contents are taken as they stand at the press: once the ad has paid, they are granted as shown, even
    /// if the gunner has walked on or the day has turned meanwhile.
    /// </summary>
    void AskForAd()
    {
        var (claimed, kind, index, gems) = (box!, (int)isBattery, batteryIDNum, GemGet);
        ShowAdsEvent.ForReward(SDKCustomEventName.BoxGift, () =>
        {
            UITreasurePanel.Open().InitNum(CoinGet, gems, kind, index, false);
            // The box shrinks from under the gunner, which counts as his leaving it and brings Go back.
            claimed.Claim();
            Hide();
        });
    }
}
