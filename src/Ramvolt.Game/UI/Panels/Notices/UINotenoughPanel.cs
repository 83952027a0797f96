using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>Too few gems: offers some for an ad, or the way to the shop.</summary>
public sealed class UINotenoughPanel : BasePanel<UINotenoughPanel>
{
    public const int GemsPerAd = 10;

    const int AdsPerDay = 10;

    public required Button GetAD { get; init; }
    public required Button More { get; init; }
    public required Button No { get; init; }
    public required Button Close { get; init; }
    public required Button VipMore { get; init; }

    /// <summary>The buttons with the ad among them.</summary>
    public required Widget Obj { get; init; }

    /// <summary>The buttons for a player who is offered no ad.</summary>
    public required Widget VipObj { get; init; }

    /// <summary>What stands between the player and the shop.</summary>
    public PanelType[] NeedToClosePanel { get; set; } = [];

    /// <summary>Runs first if the player leaves for the shop. Set it after each show.</summary>
    public Action? BeforeShop { get; set; }

    /// <summary>Runs when an ad has paid its gems, so that a red price can turn white. Set it after each show.</summary>
    public Action? GemsReceived { get; set; }

    /// <summary>Opens the dialog over <paramref name="panelsToClose"/>.</summary>
    public static UINotenoughPanel Offer(params PanelType[] panelsToClose)
    {
        Open().SetNeedToCloseUI(panelsToClose);
        return Instance;
    }

    /// <summary>Takes the gems if they are there; if not, opens the dialog over <paramref name="panelsToClose"/>.</summary>
    public static bool TrySpend(int gems, Action gemsReceived, params PanelType[] panelsToClose)
    {
        if (Wallet.TrySpend(ItemsType.gem, gems))
            return true;
        Offer(panelsToClose).GemsReceived = gemsReceived;
        return false;
    }

    public override void Init()
    {
        base.Init();
        GetAD.OnTap(Btn_Get);
        More.OnTap(Btn_More);
        VipMore.OnTap(Btn_More);
        No.OnTap(this.Dismiss);
        Close.OnTap(this.Dismiss);
    }

    public override void Show()
    {
        base.Show();
        BeforeShop = GemsReceived = null;
        Daily.Renew(ref Player.LastADGetGemsDay, ref Player.GetGemsTimeAD);
        bool offersAd = !Player.isVip && Player.GetGemsTimeAD < AdsPerDay;
        Obj.SetActive(offersAd);
        VipObj.SetActive(!offersAd);
    }

    public void SetNeedToCloseUI(PanelType[] panels) => NeedToClosePanel = panels;

    void Btn_Get() => ShowAdsEvent.ShowReward(SDKCustomEventName.GetGem, isRewarded =>
    {
        if (!isRewarded)
            return;
        Wallet.Receive(ItemsType.gem, GemsPerAd);
        Player.GetGemsTimeAD++;
        this.Dismiss();
        DataMgr.SavePlayerData();
        GemsReceived?.Invoke();
    });

    void Btn_More()
    {
        this.Dismiss();
        BeforeShop?.Invoke();
        foreach (var type in NeedToClosePanel)
            UIManager.Instance.ClosePanel(type);
        Input.Stick.Activated = true;
        MapManager.Instance.IsBuildFence = false;
        UIMainPanel.Instance.ShowTab(PanelNow.Shop);
        UIShopPanel.Instance.SetContent();
    }
}
