namespace Ramvolt.Game.UI;

/// <summary>One kind of turret on the turret page: its level, and the pieces towards the next.</summary>
public sealed class TowerBtn : Button
{
    const int TopLevel = 100;

    readonly Image IconBig, IconSmall;
    readonly Label Level;
    readonly Bar Slider = new(240, 48, Palette.Teal);

    public TowerBtn(int id) : base($"Tower{id}", Frames.Card(Palette.Card))
    {
        ID = id;
        this.Sized(312, 456).Add(
            Kit.Text(GuardConfig.list[id].UIName, 44).Across(Anchor.Top, 64, -16, margin: Kit.Gap),
            Kit.Well(264, 264).At(0, 12).Add(
                Kit.Glow(264, Palette.Sky.WithAlpha(0.55f)),
                Kit.Icon(null, 228).At(0, 12).As(out IconBig),
                Kit.Text("", 38, Palette.Yellow).Named(nameof(Level)).Pin(Anchor.BottomLeft, 16, 8).As(out Level)),
            Slider.Named("Loading").Pin(Anchor.Bottom, 12, 42).Add(
                Kit.Icon(null, 72).CenterOn(Anchor.Left, 4).As(out IconSmall)));
        this.OnTap(Btn_Select);
    }

    public int ID { get; }

    public void UpdateMes(Sprite BigIcon, Sprite SmallIcon)
    {
        var kind = DataMgr.playerData.GuardBatteryInfos[ID - 1];
        (IconBig.Sprite, IconSmall.Sprite, Level.Text) = (BigIcon, SmallIcon, "Lv." + Format.Number(kind.Level));
        if (kind.Level < TopLevel)
            Slider.ShowShare(kind.UpGradeNum, (int)GuardUpgradeConfig.For(ID, kind.Level + 1).UpgradeCost);
        else
            (Slider.Caption.Text, Slider.Fill.FillAmount) = ("MaxLevel", 1);
    }

    void Btn_Select()
    {
        UIManager.Instance.ShowPanel(PanelType.UITowerSelectPanel);
        // PENDING(gear): UITowerSelectPanel.Instance.UpdateMes(ID, false);
    }
}
