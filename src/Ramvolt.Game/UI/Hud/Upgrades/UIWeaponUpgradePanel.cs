/*
 * Adds a one-time buying guide to the two-stat shop of its base class. Show starts the guide when
 * Player.IsWeaponArrowGuide is set, which freezes the stick and shows the arrow. The next click on
 * the first row ends it through EndGuide, and Hide gives the stick back.
 */
using Ramvolt.Game.Battle;

namespace Ramvolt.Game.UI;

/// <summary>Sells damage and fire rate, and walks a new player through his first purchase.</summary>
public sealed class UIWeaponUpgradePanel() : UpgradePanel<UIWeaponUpgradePanel>(GunnerStat.Attack, GunnerStat.FireRate)
{
    const int ArriveStep = 4, BuyStep = 5;

    /// <summary>Points at the damage button; the stick is held for as long as it shows.</summary>
    public required Widget Arrow { get; init; }

    public override void Init()
    {
        base.Init();
        // Subscribed after base.Init, so Buy handles the click before EndGuide hides the panel.
        FirstRow.Button.Clicked += EndGuide;
    }

    public override void Show()
    {
        base.Show();
        if (Player.IsWeaponArrowGuide)
            BeginGuide();
    }

    public override void Hide()
    {
        // Read before the arrow goes off, so hiding outside the guide leaves the stick alone.
        if (Arrow.ActiveSelf)
            Input.Stick.Activated = true;
        Arrow.SetActive(false);
        base.Hide();
    }

    protected override void Report(GunnerStat stat, PayWith paidWith)
    {
        if (paidWith != PayWith.Ad)
            stat.Report(stat.Level);
    }

    void BeginGuide()
    {
        (Player.IsWeaponArrowGuide, Player.IsWeaponClickGuide) = (false, true);
        Input.Stick.Activated = false;
        Arrow.SetActive(true);
        Analytics.TutorialPass(ArriveStep);
        Analytics.TutorialEnter(BuyStep);
        MapManager.Instance.ShowWeaponArrow(false);
    }

    void EndGuide()
    {
        // The flag outlives a panel closed without a click, so a click on a later visit still ends
        // the guide.
        if (!Player.IsWeaponClickGuide)
            return;
        Player.IsWeaponClickGuide = false;
        Analytics.TutorialPass(BuyStep);
        UIHomePanel.Instance.ShowBtn(true);
        UIHomePanel.Instance.SetArrow(true);
        Hide();
    }
}
