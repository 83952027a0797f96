/*
 * Shows one turret kind as a card that is also the button to its detail panel. The constructor
 * lays out what depends on the id alone, such as name and picture, and UpdateMes fills in what
 * follows the player's progress. It therefore has to run again after a change of level or pieces,
 * which UITowerPanel sees to for its cards.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>One kind of turret on the turret page: its level, and the pieces towards the next.</summary>
public sealed class TowerBtn : Button
{
    const float TextLeft = 300;

    readonly Image stand, IconBig, padlock, pointer;
    readonly Label Level;
    readonly TurretPieceBar Slider = new(540);

    public TowerBtn(int id) : base($"Tower{id}", Frames.Card(Palette.Card))
    {
        ID = id;
        this.Sized(984, 252).Add(
            Kit.Tile(240, 204).Pin(Anchor.Left, Kit.Gap, 6).As(out stand).Add(
                Kit.Glow(228, Palette.White.WithAlpha(0.5f)),
                Kit.Icon(Pictures.Turret(id), 186).At(0, 6).As(out IconBig),
                Kit.Icon(Icons.Lock, 72).Named("Lock").Pin(Anchor.BottomRight, -4, 12).As(out padlock)),
            Kit.Text(GuardConfig.list[id].UIName, 56).Pin(Anchor.Left, TextLeft, 60),
            Kit.Text("", 46, Palette.Yellow).Named(nameof(Level)).Pin(Anchor.Right, -148, 58).As(out Level),
            Slider.Pin(Anchor.Left, TextLeft, -40),
            Kit.Icon(null, 88).Pin(Anchor.Right, -30, 6).As(out pointer));
        this.OnTap(Btn_Select);
    }

    public int ID { get; }

    public static string LevelOf(GuardBatteryInfo kind) => "Lv." + Format.Number(kind.Level);

    public void UpdateMes()
    {
        // IDs count from 1, the list from 0.
        var kind = DataMgr.playerData.GuardBatteryInfos[ID - 1];
        // Level 0 stands for a locked kind: the picture goes grey and the padlock appears, until
        // the first level undoes both.
        bool isLocked = kind.Level == 0;
        (stand.Sprite, IconBig.Greyscale) = (Frames.Tile(isLocked ? Palette.Plating : Palette.Teal), isLocked);
        padlock.SetActive(isLocked);
        Level.Text = LevelOf(kind);
        Slider.Show(kind);
        pointer.Sprite = kind.CanBeImproved ? Icons.Upgrade : Icons.Chevron;
    }

    /// <summary>
    /// With ISRe false the panel offers no removal, and on hiding it refreshes the turret page
    /// instead of the guard panel.
    /// </summary>
    void Btn_Select() => UITowerSelectPanel.Open().UpdateMes(ID, ISRe: false);
}
