/*
 * Switches the map in and out of fence placing and calls a mercenary in return for an ad. The
 * Fence and back buttons both go through SetMode, which keeps MapManager and the visible parts in
 * step. Outside callers tell the controls through CheckRemove whether a fence can be taken back;
 * Remove then acts on MapManager's selection and locks the button again.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>The fence-placing mode and the call for a mercenary. The HUD keeps them wired, but does not offer them.</summary>
public sealed class FenceControls : Widget
{
    const float Height = UIHomePanelLayout.Bottom + 120;

    readonly Row PreMes;
    readonly TextButton RemoveFence;
    readonly Label FenceNum;
    readonly Widget removeArrow = HintArrow.Down("RemoveArrow", from: 230, to: 130, seconds: 0.7f), tip;

    public FenceControls()
    {
        Fence = new SideButton(nameof(Fence), Pictures.Fence, Palette.Card, "Fence").CenterOn(Anchor.BottomLeft, 108, Height);
        Mercenary = new SideButton(nameof(Mercenary), Pictures.Mercenary, Palette.AdButton, "Ally");
        PreMes = new Row(Kit.Gap,
            Kit.Button("FenceBack", "Back", Palette.Orange, 264).As(out var back),
            Kit.Plate(216, 120).Add(Kit.Amount(Pictures.Fence, out FenceNum)),
            Kit.Button(nameof(RemoveFence), "Remove", Palette.Unavailable, 264).Add(removeArrow).As(out RemoveFence));
        tip = Kit.Plate(648, 96).Inactive().Add(Kit.Text("Tap a fence to take it back"));
        this.Stretch().Add(
            Fence,
            Mercenary.CenterOn(Anchor.BottomLeft, 108, Height + 192),
            PreMes.Named(nameof(PreMes)).CenterOn(Anchor.Bottom, 0, Height + 192),
            tip.At(0, 432));

        // Matches the Unavailable face given above; CheckRemove(true) is what opens the button.
        RemoveFence.Enabled = false;
        Fence.OnTap(() => SetMode(isOn: true));
        back.OnTap(() => SetMode(isOn: false));
        RemoveFence.OnTap(Remove);
        Mercenary.OnTap(() => ShowAdsEvent.ShowReward(SDKCustomEventName.Merc, CallMercenary));
    }

    public Button Fence { get; }

    public Button Mercenary { get; }

    /// <summary>
    /// Hides the parts only; MapManager's IsBuildFence stays as SetMode last left it.
    /// </summary>
    public void Withdraw()
    {
        foreach (var part in (Widget[])[Fence, Mercenary, PreMes, tip])
            part.SetActive(false);
    }

    public void UpdateFenceNum() => FenceNum.Show(DataMgr.playerData.FenceNum);

    /// <summary>
    /// Sets the state and the colour together, so that the button never looks usable while it is
    /// disabled.
    /// </summary>
    public void CheckRemove(bool IsRemove) =>
        (RemoveFence.Enabled, RemoveFence.Face) = (IsRemove, IsRemove ? Palette.Danger : Palette.Unavailable);

    public void SetAllTip() => tip.SetActive(false);

    public void SetRemoveFingerArrow() => removeArrow.SetActive(true);

    void SetMode(bool isOn)
    {
        MapManager.Instance.IsBuildFence = isOn;
        // Runs on the way in and on the way out, so no fence selected earlier carries over into
        // the other mode.
        MapManager.Instance.CancelSelectFence();
        PreMes.SetActive(isOn);
        // The tip needs both the mode and the player's IsRemoveFence, and leaving the mode hides
        // it in any case.
        tip.SetActive(isOn && DataMgr.playerData.IsRemoveFence);
    }

    void Remove()
    {
        MapManager.Instance.RemoveFence();
        removeArrow.SetActive(false);
        // One press removes one selection, so the button locks until CheckRemove(true) is called
        // again.
        CheckRemove(false);
    }

    void CallMercenary(bool isRewarded)
    {
        // An ad that earned nothing leaves the button up and the count unchanged.
        if (!isRewarded)
            return;
        PlayerController.Instance.SpawnMercenary();
        DataMgr.IsMercUse = true;
        Mercenary.SetActive(false);
        DataMgr.playerData.MercTime++;
        // Saved last, so that the raised MercTime is included.
        DataMgr.SavePlayerData();
    }
}
