/*
 * Keeps one skin on view and redraws everything that depends on it. A tap on a card calls Show,
 * which stores SkinID, presents the skin and ends in Refresh; the unlock and equip buttons then
 * act on that same SkinID. Refresh reads ownership and the worn skin from the player's data, so it
 * has to run after either changes.
 */
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>The backpack's skins: the one on view with its bonus and its price, and what all that are owned add up to.</summary>
public sealed class SkinTab : Component
{
    public required IReadOnlyList<SkinItem> skinItems { get; init; }
    public required ShowcaseView Showcase { get; init; }
    public required Label Title { get; init; }
    public required SkinBonusLines Bonus { get; init; }
    public required IReadOnlyDictionary<SkinBonus, StatLine> Totals { get; init; }
    public required PriceButton BtnUnlockSkin { get; init; }
    public required Button BtnEquipSkin { get; init; }
    public required Widget InUse { get; init; }

    public int SkinID { get; private set; }

    static PlayerData Player => DataMgr.playerData;

    Class_PlayerConfig Skin => PlayerConfig.list[SkinID];

    public void Show(int id)
    {
        // Set first, because Refresh and the Skin property read it.
        SkinID = id;
        Wardrobe.Present(id, Showcase, Title, Bonus);
        Refresh();
    }

    public void Refresh()
    {
        // These two flags leave exactly one of the price button, Equip and the in-use mark active.
        bool isOwned = Wardrobe.Owns(SkinID), isWorn = Player.CurPlayerId == SkinID;
        BtnUnlockSkin.SetActive(!isOwned);
        BtnEquipSkin.SetActive(isOwned && !isWorn);
        InUse.SetActive(isOwned && isWorn);
        Wardrobe.ShowPrice(BtnUnlockSkin, Skin);

        foreach (var item in skinItems)
        {
            item.UpdateMes();
            item.Select.SetActive(item.SkinID == SkinID);
        }
        // Totals count owned skins only, and are summed anew each time.
        foreach (var (bonus, line) in Totals)
            line.Value.Text = bonus.Of(PlayerConfig.list.Values.Where(skin => Wardrobe.Owns((int)skin.Id)));
    }

    protected override void Awake()
    {
        foreach (var item in skinItems)
            item.OnTap(() => Show(item.SkinID));
        Bind(BtnUnlockSkin, Btn_UnlockSkin);
        Bind(BtnEquipSkin, Btn_EquipSkin);
    }

    /// <summary>A card that was pressed just before may change the skin on view: the button was not pressed for that one.</summary>
    void Bind(Button button, Action action)
    {
        // Each button has its own copy. If Unlock is pressed on skin 2 and a card's tap then
        // brings up skin 3, pressedFor is 2, SkinID is 3, and the action is dropped.
        int pressedFor = 0;
        button.Clicked += () => pressedFor = SkinID;
        button.OnTap(action, onlyIf: () => pressedFor == SkinID);
    }

    void Btn_UnlockSkin()
    {
        if (Skin.IsGem != 0)
            UIManager.Instance.ShowPanel(PanelType.UIStarterPanel);
        else if (Wardrobe.TryUnlock(SkinID, Refresh, PanelType.UIBackpackPanel))
            Refresh();
    }

    void Btn_EquipSkin()
    {
        Wardrobe.Wear(SkinID);
        Refresh();
    }
}
