using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>Ends a lost level: back into it for an ad, or out of it, perhaps a little stronger.</summary>
public sealed class UIFailPanel : BasePanel<UIFailPanel>
{
    /// <summary>The first defeat from this level on points the player to his equipment.</summary>
    public const int GuideLevel = 5;

    public required Label Lv { get; init; }
    public required Button Revive { get; init; }
    public required Button Thank { get; init; }
    public required FailOffer Offer { get; init; }

    public override void Init()
    {
        base.Init();
        Revive.OnTap(BtnRevive);
        Thank.OnTap(GiveUp);
    }

    public override void Show()
    {
        Lv.Text = "Level" + LevelNumber.Of(Player.Level);
        Offer.CheckUpMes();
        base.Show();
    }

    /// <summary>The shop has no way back to this panel, so going there gives the level up.</summary>
    public void AskForGems()
    {
        var dialog = UINotenoughPanel.Offer(PanelType.UIHomePanel, panelType, PanelType.UINotenoughPanel);
        dialog.BeforeShop = GiveUp;
        dialog.GemsReceived = Offer.CheckUpMes;
    }

    void BtnRevive() => ShowAdsEvent.ForReward(SDKCustomEventName.PlayerRevive, () =>
    {
        GameManager.Instance.Revive();
        this.Dismiss();
        DataMgr.SavePlayerData();
        AudioMgr.SetBGMMute(Player.isBGMMute);
    });

    void GiveUp()
    {
        this.Dismiss();
        GameManager.Instance.FinishLv();
        ShowAdsEvent.InstanceAds(SDKCustomEventName.NoThank, () =>
        {
            if (Player is { Level: >= GuideLevel, IsFristFail: false })
                Player.IsFristFail = Player.IsFristFailIn = true;
            UIHomePanel.Instance.UpdateLv(isFailBack: true);
            DataMgr.gameState = GameState.UnStart;
        });
    }
}
