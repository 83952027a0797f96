using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>Tells the player his place in a period that is over, and pays its gems.</summary>
public sealed class UIRankRewardPanel : BasePanel<UIRankRewardPanel>
{
    RankPrize? prize;

    public required Button ConFirm { get; init; }

    public required Label Mes { get; init; }

    public required Label Data { get; init; }

    public required Label Gem { get; init; }

    public override void Init()
    {
        base.Init();
        ConFirm.OnTap(Btn_Com);
    }

    public void UpdataMes(RankPrize won)
    {
        prize = won;
        Mes.Text = won.IsKill ? "Congratulations on your last day" : "Congratulations on your last week";
        Data.Text = (won.IsKill ? "Kill Rank : " : "Pass Level Rank : ") + Format.Number(won.Place);
        Gem.Show(won.Gems);
    }

    void Btn_Com()
    {
        // One save holds both, so a crash can neither lose the prize nor leave it to be claimed again.
        if (prize is not null)
        {
            Wallet.Receive(ItemsType.gem, prize.Gems);
            prize.Settle();
            DataMgr.SavePlayerData();
        }
        prize = null;
        this.Dismiss();
    }
}
