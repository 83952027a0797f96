using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>Fires a skill, out of its stock or for an ad, and then rests until the skill is over.</summary>
public sealed class SkillButton : Button
{
    readonly ItemsType skill;
    readonly Image icon, adMark;

    /// <summary>Says, before the press, that an empty stock costs an ad.</summary>
    static Image AdMark(ItemsType skill) =>
        new Image(Frames.Pill(Palette.AdButton)).Named($"{skill}Ad").Sized(136, 64)
            .Add(new Row(6, Kit.Icon(Icons.Ad, 44), Kit.Text("AD", 34)));
    readonly Badge stock = new();

    public SkillButton(ItemsType skill, Sprite picture, Color color, string placement, Action use)
        : base($"{skill}", Frames.RoundButton(color))
    {
        this.skill = skill;
        this.Sized(192).Add(
            Kit.Glow(192, Palette.White.WithAlpha(0.5f)),
            icon = Kit.Icon(picture, 136).At(0, 6),
            stock.Named($"{skill}Num").CenterOn(Anchor.TopRight, -28, -28).Scaled(1.2f),
            adMark = AdMark(skill).CenterOn(Anchor.TopRight, -48, -20));
        this.OnTap(() => PayThen(use, placement));
    }

    public bool IsReady
    {
        get => Enabled;
        set => (Enabled, Greyscale, icon.Greyscale) = (value, !value, !value);
    }

    public void ShowStock()
    {
        int held = DataMgr.playerData.CountOf(skill);
        adMark.SetActive(held < 1);
        stock.SetActive(held >= 1);
        stock.Count.Show(held);
    }

    void PayThen(Action use, string placement)
    {
        // The buttons stay on screen for a moment after the last enemy has fallen.
        if (DataMgr.gameState != GameState.Playing)
            return;
        if (Wallet.TrySpend(skill, 1))
            use();
        else
            ShowAdsEvent.ForReward(placement, use);
    }
}
