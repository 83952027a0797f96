using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>Stands between Go and every fifth level: a skin to buy, to wear for this level, or to turn down.</summary>
public sealed class UISkinTryPanel : BasePanel<UISkinTryPanel>
{
    const int FirstInterstitialLevel = 10;

    bool isClosedForLevel;

    public required Widget Window { get; init; }
    public required ShowcaseView Showcase { get; init; }
    public required Label Title { get; init; }
    public required SkinBonusLines Bonus { get; init; }
    public required PriceButton Unlock { get; init; }
    public required Button Try { get; init; }
    public required Button Close { get; init; }

    public int SkinID { get; private set; }

    /// <summary>It stands, or its level is on the way, between Go and the level; one that it leaves for the shop is not.</summary>
    public bool IsLevelComing => IsShown || isClosedForLevel;

    Class_PlayerConfig Skin => PlayerConfig.list[SkinID];

    /// <summary>Go asked for a level, so the player's next press may well be meant for the map.</summary>
    protected override bool ComesUnasked => true;

    public override void Init()
    {
        base.Init();
        Close.Clicked += Btn_Close;
        Unlock.OnTap(Btn_UnLock);
        Try.OnTap(Btn_Try);
    }

    public override void Show()
    {
        base.Show();
        Window.GrowIn();
    }

    public void ShowSkin(int id)
    {
        SkinID = id;
        Wardrobe.Present(id, Showcase, Title, Bonus);
        ShowPrice();
    }

    void StartLevel()
    {
        isClosedForLevel = false;
        GameManager.Instance.StartPlay();
        UIHomePanel.Instance.ShowWeapon();
    }

    void ShowPrice() => Wardrobe.ShowPrice(Unlock, Skin);

    // Gone before its press is over, so that neither of the other buttons can still act.
    void Btn_Close()
    {
        isClosedForLevel = true;
        this.Dismiss();
        Close.Press(() =>
        {
            if (Player.Level >= FirstInterstitialLevel)
                ShowAdsEvent.InstanceAds(SDKCustomEventName.Close_skintryit, StartLevel);
            else
                StartLevel();
        });
    }

    void Btn_UnLock()
    {
        if (!Wardrobe.TryUnlock(SkinID, ShowPrice, panelType))
            return;
        this.Dismiss();
        StartLevel();
    }

    void Btn_Try() => ShowAdsEvent.ForReward(SDKCustomEventName.Skintrying, () =>
    {
        (DataMgr.IstrySkin, DataMgr.TrySkinID) = (true, SkinID);
        PlayerController.Instance.InitPlayer(SkinID);
        this.Dismiss();
        StartLevel();
    });
}
