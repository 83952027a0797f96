/*
 * Gathers the buttons that open other panels and decides which of them the player sees. Refresh
 * shows the set for the idle map, through SetPayBtn for the offers and SetPass for the pass;
 * Withdraw hides it. Between those calls, the Listener on the left column passes on DataMgr's
 * events, so that the countdowns keep moving. Most buttons come from Opener, which ties a button
 * to its panel.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>The idle map's ways to other panels: the offers at the left; settings, rankings and the pass at the right.</summary>
public sealed class SideButtons : Widget
{
    const int PassLevel = 4, RankLevel = 5;
    const float Inset = 36, Spacing = 2 * Kit.Gap;

    readonly Column Left;
    readonly SideButton Vip, Stater, NoAD1, NoAD2, Skill, Rank, Pass;
    readonly Badge PassTip = new Badge().Named(nameof(PassTip));

    public SideButtons()
    {
        Left = new Column(Spacing,
            Vip = Opener(nameof(Vip), Pictures.VipPack, Palette.Purple, "VIP", PanelType.UIVipPanel),
            Stater = Opener(nameof(Stater), Pictures.StarterPack, Palette.Orange, "Starter", PanelType.UIStarterPanel),
            NoAD1 = Opener(nameof(NoAD1), Pictures.NoAds, Palette.Teal, "", PanelType.UINoadPanel),
            NoAD2 = Opener(nameof(NoAD2), Pictures.TicketHeap, Palette.Teal, "", PanelType.UINoadPanel),
            Skill = Opener(nameof(Skill), Pictures.Bomb, Palette.Red, "", PanelType.UIBuySkillPanel));
        var right = new Column(Spacing,
            Setting = new Button(nameof(Setting), Frames.Tile(Palette.Card)).Sized(144).Add(Kit.Icon(Icons.Gear, 92).At(0, 4)),
            Rank = Opener(nameof(Rank), Icons.Trophy, Palette.Blue, "Rank", PanelType.UIRankPanel),
            Pass = Opener(nameof(Pass), Pictures.Pass, Palette.Green, "Pass", PanelType.UIPassRewardPanel).Add(PassTip));
        float top = UIHomePanelLayout.Top - 12;
        this.Stretch().Add(Left.Named(nameof(Left)).Pin(Anchor.TopLeft, Inset, top), right.Pin(Anchor.TopRight, -Inset, top));

        // Sits on the left column, so it listens only while that column is active. Changes missed
        // while it is hidden are caught up by Refresh, which calls SetPayBtn.
        Left.Attach(new Listener(this));
        Setting.OnTap(() =>
        {
            UIManager.Instance.ShowPanel(PanelType.UISettingPanel);
            GameManager.Instance.GamePause();
        });
    }

    public Button Setting { get; }

    static PlayerData Player => DataMgr.playerData;

    public void Refresh()
    {
        Setting.SetActive(true);
        Left.SetActive(true);
        Rank.SetActive(Player.Level >= RankLevel && DataMgr.showADS);
        SetPayBtn();
        SetPass();
    }

    public void Withdraw()
    {
        foreach (var part in (Widget[])[Setting, Left, Rank, Pass])
            part.SetActive(false);
    }

    public void SetPass()
    {
        Pass.SetActive(Player.Level >= PassLevel && DataMgr.showADS);
        // The second list of claims counts only for a player with IsRewardPro, so the badge does
        // not announce rewards that he has no right to.
        int due = Unclaimed(Player.IsClaim) + (Player.IsRewardPro ? Unclaimed(Player.IsClaimPro) : 0);
        PassTip.SetActive(due > 0);
        PassTip.Count.Named("PassNum").Show(due);

        static int Unclaimed(List<bool> claims) =>
            claims.Where((isClaimed, i) => !isClaimed && PassLevelConfig.list[i + 1].Level <= Player.Level).Count();
    }

    static SideButton Opener(string name, Sprite icon, Color color, string caption, PanelType panel)
    {
        var button = new SideButton(name, icon, color, caption);
        button.OnTap(() =>
        {
            // Go may have been pressed meanwhile.
            if (button.IsActive)
                UIManager.Instance.ShowPanel(panel);
        });
        return button;
    }

    /// <summary>
    /// Held at zero, so that a period already over does not show a negative time.
    /// </summary>
    static string ToTimeFormat(long time) => Format.Clock(Math.Max(0, time));

    public void SetPayBtn()
    {
        bool hasOffers = Player.Level >= LevelUnlocks.Shop;
        Vip.SetActive(hasOffers && !Player.isVip);
        Stater.SetActive(hasOffers && Player.isStarer);
        GiftTimeChange();
        // Sets the Skill button from ISSkill alone, so the stricter test below must come after it.
        SkillChange();

        // A period that has run out leaves its start behind; its button would only count down from zero.
        Skill.SetActive(hasOffers && Player.SkillTime >= 1 && Player.ISSkill);
    }

    void SkillChange()
    {
        Skill.SetActive(Player.ISSkill);
        // What is left is the end less the present count: an end of 600 and a count of 450 leave
        // 150.
        Skill.Caption.Text = ToTimeFormat(Player.ISSkill ? Player.SkillTimeEnd - Player.SkillTime : 0);
    }

    void GiftTimeChange()
    {
        bool isOpen = Player.Level >= LevelUnlocks.GiftOffers;
        // IsOneGift picks which of the two offers is up, so they are never shown together. Both
        // captions are written all the same, so the hidden one is up to date when they change
        // places.
        NoAD1.SetActive(isOpen && Player.IsOneGift);
        NoAD2.SetActive(isOpen && !Player.IsOneGift);
        NoAD1.Caption.Text = ToTimeFormat(Player.GiftPayTime1End - Player.GiftPayTime1);
        NoAD2.Caption.Text = ToTimeFormat(Player.GiftPayTime2End - Player.GiftPayTime2);
    }

    /// <summary>
    /// Pairs each subscription with its removal. Without OnDisable, DataMgr would go on calling
    /// into hidden buttons, and each new showing would add another call per event.
    /// </summary>
    sealed class Listener(SideButtons buttons) : Component
    {
        protected override void OnEnable()
        {
            DataMgr.GiftChange += buttons.GiftTimeChange;
            DataMgr.SkillChange += buttons.SkillChange;
        }

        protected override void OnDisable()
        {
            DataMgr.GiftChange -= buttons.GiftTimeChange;
            DataMgr.SkillChange -= buttons.SkillChange;
        }
    }
}
