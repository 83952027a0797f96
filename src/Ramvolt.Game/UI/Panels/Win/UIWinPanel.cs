using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>Sums up the level just won, and offers its extra rewards a second time for an ad.</summary>
/// <remarks>
/// No flow of the game opens it: a win shows its results on the HUD. It is registered and drawn all the same, so that it
/// stays ready to be opened.
/// </remarks>
public sealed class UIWinPanel : BasePanel<UIWinPanel>
{
    IReadOnlyList<Reward> dic_Items = [];
    LevelWon? won;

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

    /// <summary>Opens on the level just won, which its buttons hand on to the results.</summary>
    public static UIWinPanel Open(LevelWon won)
    {
        Instance.won = won;
        return Open();
    }

    public override void Show()
    {
        base.Show();
        UpdateMes();
    }

    LevelWon Won => won ?? throw new InvalidOperationException("The win panel opens on a won level.");

    /// <summary>Before the first win of the second level set there is no level to be rewarded for.</summary>
    public void GetItems() =>
        dic_Items = Won.Number == LevelConfig.SecondSetOffset ? [] : LevelConfig.For(Won.Number).Rewards;

    void UpdateMes()
    {
        GetItems();
        Level.Text = "Level " + Format.Number(Won.Number - (DataMgr.showADS ? 0 : LevelConfig.SecondSetOffset));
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
        if (!Won.PaysRewards)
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
        UIHomePanel.Instance.ShowProCoin(Won);
        DataMgr.gameState = GameState.UnStart;
        Hide();
    }
}
