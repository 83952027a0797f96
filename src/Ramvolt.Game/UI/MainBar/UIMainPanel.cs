using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>The frame round every screen: the three counters above, and the five tabs below.</summary>
public sealed class UIMainPanel : BasePanel<UIMainPanel>
{
    const int FirstLevelOfFlights = 3;
    const float SlideDistance = 300, SlideSeconds = 0.5f;

    float y;

    public required Counter CoinBtn { get; init; }
    public required Counter GemBtn { get; init; }
    public required Counter AdBtn { get; init; }
    public required MainTab Shop { get; init; }
    public required MainTab Home { get; init; }
    public required MainTab Equip { get; init; }
    public required MainTab Hang { get; init; }
    public required MainTab Tower { get; init; }

    /// <summary>The tab bar, which slides away for a level.</summary>
    public required Widget Bottom { get; init; }

    /// <summary>The arrow and caption that point at the equipment tab.</summary>
    public required Widget ArrowText { get; init; }

    public PanelNow PanelNow { get; private set; }

    /// <summary>True while the guide to the equipment tab runs, also while another page hides it.</summary>
    public bool IsshowArrow
    {
        get;
        private set
        {
            field = value;

            // Drawn in front of the pages, it would lie over their buttons: only the map leaves it room.
            ArrowText.SetActive(value && PanelNow == PanelNow.Home);
        }
    }

    public static PanelType PageOf(PanelNow tab) => tab switch
    {
        PanelNow.Shop => PanelType.UIShopPanel,
        PanelNow.BackPack => PanelType.UIBackpackPanel,
        PanelNow.HangUp => PanelType.UIHangupPanel,
        PanelNow.Tower => PanelType.UITowerPanel,
        _ => PanelType.UIHomePanel,
    };

    public override void Init()
    {
        base.Init();
        UpDatePanelNow(PanelNow.Home);
        CoinBtn.Clicked += Btn_Coin;
        GemBtn.Clicked += Btn_Gem;
        AdBtn.Clicked += Btn_AD;
        Shop.Button.OnTap(Btn_Shop);
        Equip.Button.OnTap(Btn_Equip);
        Home.Button.OnTap(Btn_Home);
        Hang.Button.OnTap(Btn_Hang);
        Tower.Button.OnTap(Btn_Tower);
        y = Bottom.AnchoredPosition.Y;
    }

    public override void Show()
    {
        base.Show();
        UpdateAd();
        UpdateCoin();
        UpdateGem();
        ShowShopTip();
        ShowEquitTip();
        ShowHangupTip();
        ShowTowerTip();
    }

    public void UpdateAd() => AdBtn.Refresh();

    public void UpdateCoin() => CoinBtn.Refresh();

    public void UpdateGem() => GemBtn.Refresh();

    public void ShowShopTip() =>
        Shop.Dot.SetActive(Shop.IsOpen && (Player.IsShopTip || Player.IsWeaponChestFree || Player.IsTowerChestFree));

    public void ShowEquitTip()
    {
        if (Equip.IsOpen && !Player.IsEquitTip)
            Player.IsEquitTip = RedDots.CanImproveAWeapon(Player);
        Equip.Dot.SetActive(Equip.IsOpen && Player.IsEquitTip);
    }

    /// <summary>Judges the equipment dot afresh, because the player's funds have changed.</summary>
    public void ReviewEquitTip()
    {
        Player.IsEquitTip = false;
        ShowEquitTip();
    }

    public void ShowHangupTip() => Hang.Dot.SetActive(Player.IsHangupTip);

    public void ShowTowerTip() =>
        Tower.Dot.SetActive(Tower.IsOpen && (Player.IsTowerTip || RedDots.CanImproveATurret(Player)));

    /// <summary>Points at the equipment tab until it is opened or a level starts.</summary>
    public void ShowEquitText() => IsshowArrow = true;

    /// <summary>Closes everything, and opens a tab's page under this bar.</summary>
    public void OpenTab(PanelNow tab)
    {
        UIManager.Instance.CloseAllUI();
        ShowTab(tab);
    }

    /// <summary>Opens a tab's page under this bar, over whatever is still open.</summary>
    public void ShowTab(PanelNow tab)
    {
        UIManager.Instance.ShowPanel(PageOf(tab));
        UIManager.Instance.ShowPanel(panelType);
        UpDatePanelNow(tab);
    }

    /// <summary>Marks a tab as the open one; the player has then seen what its red dot was raised for.</summary>
    public void UpDatePanelNow(PanelNow tab)
    {
        PanelNow = tab;
        if (!Enum.IsDefined(tab))
            return;
        Home.ShowSelected(tab == PanelNow.Home);
        Mark(Shop, tab == PanelNow.Shop, ref Player.IsShopTip);
        Mark(Equip, tab == PanelNow.BackPack, ref Player.IsEquitTip);
        Mark(Hang, tab == PanelNow.HangUp, ref Player.IsHangupTip);
        Mark(Tower, tab == PanelNow.Tower, ref Player.IsTowerTip);
        IsshowArrow &= tab != PanelNow.BackPack;
    }

    /// <summary>Shows a level's rewards arriving; the three lists are for the turret, equipment and map tabs.</summary>
    public void Fly(
        int Coinnum, int GemNum, Dictionary<Sprite, int> Dit1, Dictionary<Sprite, int> Dit2, Dictionary<Sprite, int> Dit3)
    {
        if (Player.Level < FirstLevelOfFlights)
        {
            UpdateCoin();
            UpdateGem();
            return;
        }
        var flight = new RewardFlight(Vector3.Zero);
        flight.Send(ItemsType.coin, Coinnum);
        flight.Send(ItemsType.gem, GemNum);
        foreach (var (items, tab) in new[] { (Dit1, Tower), (Dit2, Equip), (Dit3, Home) })
        {
            foreach (var (picture, count) in items)
                flight.Send(picture, count, tab);
        }
    }

    protected override void OnEnable()
    {
        DataMgr.StartGame += StarGame;
        DataMgr.EndGame += EndGame;
    }

    protected override void OnDisable()
    {
        DataMgr.StartGame -= StarGame;
        DataMgr.EndGame -= EndGame;
    }

    static void Mark(MainTab tab, bool isSelected, ref bool isRaised)
    {
        tab.ShowSelected(isSelected);
        if (isSelected && isRaised)
            tab.Dot.SetActive(isRaised = false);
    }

    void Btn_Home() => Enter(PanelNow.Home, Home);

    void Btn_Shop() => Enter(PanelNow.Shop, Shop);

    void Btn_Equip() => Enter(PanelNow.BackPack, Equip);

    void Btn_Tower() => Enter(PanelNow.Tower, Tower, isOffered: DataMgr.showADS);

    void Btn_Hang() => Enter(PanelNow.HangUp, Hang, isOffered: DataMgr.showADS);

    void Btn_Coin() => GoShopping(shop => shop.SetCoinContent());

    void Btn_Gem() => GoShopping(shop => shop.SetContent());

    void Btn_AD() => GoShopping(shop => shop.SetADContent());

    void Enter(PanelNow page, MainTab tab, bool isOffered = true)
    {
        if (IsLevelUnderWay)
            return;
        if (!isOffered)
            UITips.Say("in development");
        else if (!tab.IsOpen)
            UITips.Say($"Complete Level {tab.OpensAt} to open");
        else
            OpenTab(page);
    }

    /// <summary>
    /// Go was pressed while a tab's own press was playing, or before the skin offer that it opened closed: a page would
    /// cover the battle, with no tabs to leave it by.
    /// </summary>
    static bool IsLevelUnderWay => DataMgr.gameState == GameState.Playing || UISkinTryPanel.Instance.IsLevelComing;

    void GoShopping(Action<UIShopPanel> scroll)
    {
        if (!Shop.IsOpen || IsLevelUnderWay)
            return;
        OpenTab(PanelNow.Shop);
        scroll(UIShopPanel.Instance);
    }

    void StarGame()
    {
        Slide(y - SlideDistance);
        IsshowArrow = false;
    }

    void EndGame() => Slide(y);

    void Slide(float height)
    {
        // From its anchor, which keeps to the window's bottom edge whatever its shape.
        Bottom.KillTweens();
        Bottom.AnchorTo(Bottom.AnchoredPosition with { Y = height }, SlideSeconds);
    }
}
