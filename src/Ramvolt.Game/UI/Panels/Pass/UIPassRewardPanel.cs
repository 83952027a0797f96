using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>The level pass: a free and a premium reward for every fifth level.</summary>
public sealed class UIPassRewardPanel : BasePanel<UIPassRewardPanel>
{
    /// <summary>The store takes a moment to come up, and never says that it will not.</summary>
    const float SecondsBetweenOrders = 1;

    public required Button Close { get; init; }

    public required Button Pay { get; init; }

    /// <summary>Stands in for <see cref="Pay"/> once the premium track is bought.</summary>
    public required Widget Pro { get; init; }

    public required IReadOnlyList<RewardItem> Claim { get; init; }

    public required IReadOnlyList<RewardItem> ClaimPro { get; init; }

    /// <summary>For each step, what covers its mark until it is reached.</summary>
    public required IReadOnlyList<Widget> LevelImage { get; init; }

    /// <summary>Runs from the first step's mark to the last one's.</summary>
    public required Image Slider { get; init; }

    public required ScrollView Track { get; init; }

    public override void Init()
    {
        base.Init();
        Close.OnTap(Btn_Close);
        Pay.Clicked += Btn_Pay;
    }

    public override void Show()
    {
        InitMes();
        base.Show();
    }

    public void UpDateMes()
    {
        for (int i = 0; i < Claim.Count; i++)
        {
            Claim[i].Init(i, IsPro: false);
            ClaimPro[i].Init(i, IsPro: true);
        }
        Pay.SetActive(!Player.IsRewardPro);
        Pro.SetActive(Player.IsRewardPro);
    }

    void InitMes()
    {
        UpDateMes();
        int reached = PassLevelConfig.list.Values.Count(step => step.Level <= Player.Level);
        Slider.FillAmount = (reached - 1f) / (Claim.Count - 1);
        for (int i = 0; i < LevelImage.Count; i++)
            LevelImage[i].SetActive(i >= reached);

        int firstOfInterest = Enumerable.Range(0, reached)
            .FirstOrDefault(i => Claim[i].IsCanClick || ClaimPro[i].IsCanClick, defaultValue: reached);
        Track.Offset = (firstOfInterest - 1) * UIPassRewardPanelLayout.StepHeight;
    }

    void Btn_Close()
    {
        UIHomePanel.Instance.SetPass();
        this.Dismiss();
    }

    void Btn_Pay()
    {
        Pay.Enabled = false;
        Tween.After(SecondsBetweenOrders, () => Pay.Enabled = true);
        if (!Player.IsRewardPro)
            DataMgr.Pay(Products.PremiumPass, UpDateMes);
    }
}
