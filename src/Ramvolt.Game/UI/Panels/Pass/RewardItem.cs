/*
 * Shows a pass step's reward on the free or premium track and grants it on a tap. Init binds the
 * item to a step and a track; its state is then worked out from the step's row and the player's
 * data, not stored. A claim changes that data and has the pass panel run Init again.
 */
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>One reward of the pass: locked, there to be claimed, or claimed.</summary>
public sealed class RewardItem : Component
{
    int id;
    bool IsPro;

    public required ItemTile reward1 { get; init; }

    public required ItemTile reward2 { get; init; }

    public required Button Click { get; init; }

    public required Widget Lock { get; init; }

    public required Widget Finish { get; init; }

    public required Widget CanClick { get; init; }

    public bool IsCanClick => IsReached && !Claims[id];

    static PlayerData Player => DataMgr.playerData;

    /// <summary>
    /// Rows are keyed from 1 and id counts from 0, so id 0 reads row 1.
    /// </summary>
    Class_PassLevelConfig Step => PassLevelConfig.list[id + 1];

    bool IsReached => Step.Level <= Player.Level && (!IsPro || Player.IsRewardPro);

    List<bool> Claims => IsPro ? Player.IsClaimPro : Player.IsClaim;

    /// <summary>Coins and gems first.</summary>
    Reward[] Rewards => [.. (IsPro ? Step.PremiumRewards : Step.FreeRewards).OrderBy(reward => reward.Item)];

    /// <param name="id">The step, from 0.</param>
    /// <param name="IsPro">On the premium track.</param>
    public void Init(int id, bool IsPro)
    {
        (this.id, this.IsPro) = (id, IsPro);
        // In item order, the first reward goes to reward2 and the last to reward1.
        var rewards = Rewards;
        (reward1.Reward, reward2.Reward) = (rewards[^1], rewards[0]);
        Lock.SetActive(!IsReached);
        Finish.SetActive(IsReached && Claims[id]);
        CanClick.SetActive(Click.Enabled = IsCanClick);
    }

    protected override void Awake() => Click.OnTap(Btn_Click, onlyIf: () => IsCanClick);

    void Btn_Click()
    {
        // Marked before the grant, so IsCanClick is already false for another tap, and the save
        // holds both mark and reward.
        Claims[id] = true;
        Player.Grant(Rewards);
        DataMgr.SavePlayerData();
        new RewardFlight(Position).Send(Rewards);
        UIPassRewardPanel.Instance.UpDateMes();
    }
}
