/*
 * Builds a skin's card once and lets UpdateMes recolour it from the player's data, while SkinTab
 * handles its taps and its selection frame.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>One skin's card in the backpack.</summary>
public sealed class SkinItem : Button
{
    readonly Image Icon;
    readonly Widget Lock, Now;

    public SkinItem(int skinId) : base($"Skin{skinId}")
    {
        SkinID = skinId;
        Select = UIBackpackPanelLayout.SelectionMark();
        this.Add(
            Kit.Glow(228, Palette.White.WithAlpha(0.4f)),
            Kit.Icon(Pictures.SkinPortrait(skinId), 162).At(0, 5).As(out Icon),
            Kit.Icon(Icons.Lock, 64).Named(nameof(Lock)).Pin(Anchor.BottomRight, -12, 20).As(out var padlock),
            Kit.Icon(Icons.Tick, 72).Named(nameof(Now)).Pin(Anchor.BottomRight, -12, 18).As(out var tick),
            Select);
        (Lock, Now) = (padlock, tick);
    }

    public int SkinID { get; }

    public Widget Select { get; }

    /// <summary>
    /// Ownership and the worn skin are read afresh here, so call this again after either changes.
    /// The padlock and the tick share a corner and do not overlap as long as the worn skin is an
    /// owned one.
    /// </summary>
    public void UpdateMes()
    {
        bool isOwned = Wardrobe.Owns(SkinID);
        Sprite = Frames.Tile(isOwned ? Palette.Teal : Palette.Plating);
        Icon.Color = isOwned ? Palette.White : Palette.Steel;
        Lock.SetActive(!isOwned);
        Now.SetActive(DataMgr.playerData.CurPlayerId == SkinID);
    }
}
