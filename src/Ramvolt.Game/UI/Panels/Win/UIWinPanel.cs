namespace Ramvolt.Game.UI;

/// <summary>Sums up the level just won, and offers its extra rewards a second time for an ad.</summary>
/// <remarks>
/// No flow of the game opens it: a win shows its results on the HUD. It is registered and drawn all the same, so that it
/// stays ready to be opened.
/// </remarks>
public sealed class UIWinPanel : BasePanel<UIWinPanel>
{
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
        dic_Items = WonLevel == LevelConfig.SecondSetOffset ? [] : LevelConfig.For(WonLevel).Rewards;

    static int WonLevel => LevelPayout.WonLevel(Player);

    void UpdateMes()
    {
        GetItems();
        Level.Text = "Level " + Format.Number(WonLevel - (DataMgr.showADS ? 0 : LevelConfig.SecondSetOffset));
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
        if (!LevelPayout.PaysRewards(WonLevel))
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
