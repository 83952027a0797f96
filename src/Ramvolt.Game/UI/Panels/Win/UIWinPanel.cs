namespace Ramvolt.Game.UI;

/// <summary>Sums up the level just won, and offers its extra rewards a second time for an ad.</summary>
public sealed class UIWinPanel : BasePanel<UIWinPanel>
{
    const int FirstLevelWithAds = 4;

    IReadOnlyList<Reward> dic_Items = [];

    public required Button Lose { get; init; }
    public required Button Claim { get; init; }

    /// <summary>A tile for each of the extra rewards.</summary>
    public required IReadOnlyList<NamedTile> Obj { get; init; }

    /// <summary>The part of the card that is about them.</summary>
    public required Widget Extras { get; init; }

    public required Label LevelCoin { get; init; }
    public required Label LevelGem { get; init; }
    public required Label Level { get; init; }

    public override void Init()
    {
        base.Init();
        Lose.OnTap(Btn_Lose);
        Claim.OnTap(Btn_Claim);
    }

    public override void Show()
    {
        base.Show();
        UpdateMes();
    }

    /// <summary>Before the first win of the second level set there is no level to be rewarded for.</summary>
    public void GetItems() =>
        dic_Items = Player.Level - 1 == LevelConfig.SecondSetOffset ? [] : LevelConfig.For(Player.Level - 1).Rewards;

    void UpdateMes()
    {
        GetItems();
        Level.Text = "Level " + Format.Number(Player.Level - 1 - (DataMgr.showADS ? 0 : LevelConfig.SecondSetOffset));
        LevelCoin.Show(DataMgr.LevelCoin);
        LevelGem.Show(DataMgr.LevelGem);
        Extras.SetActive(dic_Items.Count > 0);
        foreach (var (index, tile) in Obj.Index())
        {
            tile.SetActive(index < dic_Items.Count);
            if (tile.ActiveSelf)
                tile.Reward = dic_Items[index];
        }
    }

    void Btn_Lose()
    {
        if (Player.Level < FirstLevelWithAds)
            Leave();
        else
            ShowAdsEvent.InstanceAds(SDKCustomEventName.LevelPass, Leave);
    }

    void Btn_Claim() => ShowAdsEvent.ForReward(SDKCustomEventName.WinClaim, () =>
    {
        Player.Grant(dic_Items);
        DataMgr.SavePlayerData();
        Leave();
    });

    void Leave()
    {
        UIHomePanel.Instance.ShowProCoin();
        DataMgr.gameState = GameState.UnStart;
        Hide();
    }
}
