using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>Where a gun grows: a level for coins, and after every tenth a breakthrough for its pieces and gems.</summary>
public sealed class UIWeaponInfoPanel : BasePanel<UIWeaponInfoPanel>
{
    /// <summary>The publisher wants to hear of a player whose guns are all above this level.</summary>
    const int ReportedLevel = 50;

    public required ShowcaseView Showcase { get; init; }
    public required Label WeaponName { get; init; }
    public required Label Level { get; init; }
    public required StarRating Stars { get; init; }
    public required WeaponStats Stats { get; init; }
    public required Button Close { get; init; }

    /// <summary>The offer of a level.</summary>
    public required Widget NoMax { get; init; }

    public required Bar ClipSlider { get; init; }
    public required PriceButton UpGrade { get; init; }

    /// <summary>The offer of a breakthrough.</summary>
    public required Widget Max { get; init; }

    public required Image Clip { get; init; }
    public required Label Clipnum { get; init; }
    public required PriceButton Break { get; init; }

    /// <summary>Stands in place of both offers at the top level.</summary>
    public required Widget Maxed { get; init; }

    public int id { get; private set; }

    WeaponInfo Gun => Player.WeaponInfos[id - 1];

    bool CanPay => Gun.CanBeImprovedBy(Player);

    public override void Init()
    {
        base.Init();
        Close.OnTap(Btn_Close);
        Break.OnTap(Btn_Break);
        UpGrade.OnTap(Btn_Upgrade, onlyIf: () => CanPay);
    }

    /// <param name="id">The gun's.</param>
    /// <param name="IsShow">Also puts it on the turntable, which then starts its turn afresh.</param>
    public void UpdateWeaponMes(int id, bool IsShow)
    {
        this.id = id;
        if (IsShow)
            Showcase.ShowWeaponInfo(id);
        (WeaponName.Text, Level.Text) = (Gun.Row.UIName, WeaponFace.LevelOf(Gun));
        Stars.SetStar(Gun);
        Stats.Show(Gun);

        Maxed.SetActive(Gun.NextRow is null);
        Max.SetActive(Gun.IsBreakthroughDue);
        NoMax.SetActive(!Maxed.ActiveSelf && !Max.ActiveSelf);
        if (Gun.IsBreakthroughDue)
            OfferBreakthrough(Gun.Row.Breakthrough);
        else if (Gun.NextRow is { } next)
            OfferLevel(next.Coins);
    }

    void OfferLevel(int coins)
    {
        const int Tier = GearProgress.LevelsPerTier;
        int intoTier = Gun.WeaponLv % Tier;
        ClipSlider.Fill.FillAmount = (float)intoTier / Tier;
        ClipSlider.Caption.Text = "UPGRADE " + Format.Share(Gun.WeaponLv, Gun.WeaponLv - intoTier + Tier);
        UpGrade.ShowPrice(coins, CanPay);
    }

    void OfferBreakthrough(BreakthroughCost cost)
    {
        Clip.Sprite = Pictures.GunPiece(id);
        Clipnum.Text = Format.Share(Gun.UpGradeNum, cost.Pieces);
        Clipnum.Color = Gun.UpGradeNum < cost.Pieces ? Palette.Shortfall : Palette.White;
        Break.ShowPrice(cost.Gems, Wallet.Holds(ItemsType.gem, cost.Gems));
    }

    void Btn_Upgrade()
    {
        // A level's price stands in its own row.
        Gun.WeaponLv++;
        Player.CoinNum -= Gun.Row.Coins;
        Gun.IsBreak = Gun.WeaponLv % GearProgress.LevelsPerTier == 0;
        Improved(Level);
        if (Player.WeaponInfos.TrueForAll(gun => gun.WeaponLv > ReportedLevel))
            VelmoraApp.LevelPass("tt-2");
    }

    void Btn_Break()
    {
        if (!CanPay)
        {
            UIClipPayPanel.Open().UpdateMes(true, id);
            return;
        }
        var (pieces, gems) = Gun.Row.Breakthrough;
        Gun.UpGradeNum -= pieces;
        Player.DiomandNum -= gems;
        Gun.IsBreak = false;
        Improved(Stars);
    }

    void Improved(Widget sign)
    {
        Wallet.Refresh();
        PlayerController.Instance.UpdataWeapon();
        UpdateWeaponMes(id, IsShow: false);
        DataMgr.SavePlayerData();
        sign.Bump();
    }

    void Btn_Close()
    {
        this.Dismiss();
        UIBackpackPanel.Instance.UpdateWeaponMes(id);
        UIBackpackPanel.Instance.InitWeaponItem();
    }
}
