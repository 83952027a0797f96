using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>Opens a box from the map on the showcase, then shows what it held: coins, and pieces or gems.</summary>
public sealed class UITreasurePanel : BasePanel<UITreasurePanel>
{
    public const int TurretPieces = 2, WeaponPieces = 1;

    public required Button Close { get; init; }
    public required Label CoinNum { get; init; }
    public required Label Gemnum { get; init; }
    public required Label BatteryNum { get; init; }

    /// <summary>Whose pieces came out.</summary>
    public required Label BatteryName { get; init; }

    /// <summary>The result, hidden while the box opens.</summary>
    public required Widget UI { get; init; }

    /// <summary>The showcase, where the box opens.</summary>
    public required ShowcaseView RawImeage { get; init; }

    public required Widget GemUI { get; init; }
    public required Widget BatteryUI { get; init; }
    public required Widget Coin { get; init; }
    public required Image BatteryIcon { get; init; }

    public int GetCoinNum { get; private set; }
    public int GetGemNum { get; private set; }

    /// <summary>What came with the coins: 0 turret pieces, 1 a gun's piece, anything else gems.</summary>
    public int isBattery { get; private set; }

    /// <summary>Whose pieces, counting from 0.</summary>
    public int batteryIDNum { get; private set; }

    public override void Init()
    {
        base.Init();
        Close.OnTap(Btn_Close);
    }

    public override void Show()
    {
        base.Show();
        SetAni();
    }

    public void SetAni()
    {
        UI.SetActive(false);
        RawImeage.SetActive(true);
        RawImeage.ShowBox();
    }

    /// <summary>Grants one box's contents and shows them. The caller saves.</summary>
    public void InitNum(int CoinNum, int GemNum, int _isBattery, int _batteryIDNum, bool Isgun)
    {
        Coin.SetActive(true);
        (isBattery, batteryIDNum) = (_isBattery, _batteryIDNum);
        switch (isBattery)
        {
            case 0:
                GrantPieces(ItemsType.TurretPiece(batteryIDNum + 1), TurretPieces);
                break;
            case 1:
                GrantPieces(ItemsType.WeaponPiece(batteryIDNum + 1), WeaponPieces);
                break;
            default:
                GemUI.SetActive(true);
                BatteryUI.SetActive(false);
                Player.Grant(ItemsType.gem, GemNum);
                break;
        }
        Player.Grant(ItemsType.coin, CoinNum);
        (GetCoinNum, GetGemNum) = (CoinNum, GemNum);
        this.CoinNum.Show(GetCoinNum);
        Gemnum.Show(GetGemNum);
        GameManager.Instance.CoinChange();
        GameManager.Instance.DiomandChange();
    }

    /// <summary>The box has opened: out comes the result, and the way to close.</summary>
    public void SetUI()
    {
        UI.SetActive(true);
        Close.SetActive(true);
        RawImeage.SetActive(false);
    }

    void GrantPieces(ItemsType pieces, int count)
    {
        GemUI.SetActive(false);
        BatteryUI.SetActive(true);
        BatteryIcon.Sprite = Pictures.Item(pieces);
        BatteryName.Text = ItemName.Of(pieces) + (count == 1 ? " piece" : " pieces");
        BatteryNum.Show(count);
        Player.Grant(pieces, count);
    }

    void Btn_Close()
    {
        Close.SetActive(false);
        this.Dismiss();
    }
}
