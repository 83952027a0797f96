/*
 * Offers to mend the broken doors on the idle map. SetRepair counts them, sets the price and shows
 * or hides the button, so it must run again whenever that count may have changed. A click then
 * either repairs at once or goes through Buy, both relying on the DoorRepairNum that SetRepair
 * left.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>Repairs all doors at once: the first for nothing, each further one for a gem.</summary>
public sealed class DoorButton : Button
{
    const int FirstLevel = 8, FewGems = 2;

    readonly Label DoorText, DoorFree;
    readonly Row DoorGem;
    int DoorRepairNum;

    public DoorButton() : base("Door", Frames.Tile(Palette.Card))
    {
        DoorArrow = HintArrow.Right(nameof(DoorArrow), from: -240, to: -170, seconds: 0.7f);
        this.Sized(168).Inactive().Add(
            Kit.Glow(168, Palette.White.WithAlpha(0.45f)).At(0, 12),
            Kit.Icon(Pictures.Door, 120).At(-6, 18),
            Kit.Icon(Icons.Wrench, 72).At(44, 0),
            new Image(Frames.Pill(Palette.Well)).Sized(168, 56).CenterOn(Anchor.Bottom, 0, 8).Add(
                Kit.Text("FREE", 34, Palette.Gain).Named(nameof(DoorFree)).As(out DoorFree),
                Kit.Amount(Pictures.Gem, out DoorText, 34).Named(nameof(DoorGem)).As(out DoorGem)),
            DoorArrow);
        // A free repair happens on the click itself, while a paid one waits for the press to play
        // out, which is why Buy checks again.
        Clicked += () =>
        {
            if (IsRepairFree)
                Repair();
            else
                this.Press(Buy);
        };
    }

    public Widget DoorArrow { get; }

    bool IsRepairFree => DoorRepairNum == 0;

    public void SetRepair()
    {
        int broken = DataMgr.playerData.Level >= FirstLevel ? MapManager.Instance.CheckDoor() : 0;
        SetActive(broken > 0);
        // The price in gems: one broken door gives 0, which IsRepairFree reads as free, and three
        // give 2. Math.Max keeps it from going to -1 when none is broken.
        DoorRepairNum = Math.Max(0, broken - 1);
        DoorFree.SetActive(IsRepairFree);
        DoorGem.SetActive(!IsRepairFree);
        DoorText.ShowPrice(DoorRepairNum, Wallet.Holds(ItemsType.gem, FewGems));
        DoorArrow.SetActive(DataMgr.IsDoorArrow);
    }

    static void Repair()
    {
        MapManager.Instance.ResetDoor();
        DataMgr.SavePlayerData();
    }

    void Buy()
    {
        // The level began, or the gunner mended the last door himself, during the press.
        if (!IsActive)
            return;
        // The test and the payment are one step. When it fails, SetRepair is left as the action
        // for received gems, to work the offer out anew.
        if (Wallet.TrySpend(ItemsType.gem, DoorRepairNum))
            Repair();
        else
            UINotenoughPanel.Offer(PanelType.UIHomePanel, PanelType.UINotenoughPanel).GemsReceived = SetRepair;
    }
}
