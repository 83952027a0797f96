/*
 * Shows the start button in the look that suits the coming level. Offer reads the player's level
 * each time and dresses the button before showing it, GoAni makes it pulse, and Withdraw stops the
 * pulse and hides it.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>Starts the level. Its face tells a boss's level from the others.</summary>
public sealed class GoButton : Button
{
    readonly Image Gun, Boss;

    public GoButton() : base("Go")
    {
        BorderScale = 1.5f;
        Gun = Kit.Icon(Icons.Attack, 108).Named(nameof(Gun));
        Boss = Kit.Icon(Pictures.BossHead, 132).Named(nameof(Boss));
        Arrow = HintArrow.Right(nameof(Arrow), from: -352, to: -300, seconds: 0.75f);
        // Both pictures share the row, and Offer leaves just one of them active.
        this.Sized(408, 180).Add(new Row(Kit.Gap, Gun, Boss, Kit.Text("GO", 96)).At(0, Frames.Lip * 0.75f), Arrow);
    }

    /// <summary>The tutorial's.</summary>
    public Widget Arrow { get; }

    public void Offer()
    {
        bool isBoss = LevelConfig.For(DataMgr.playerData.Level).IsBoss;
        Sprite = Frames.Button(isBoss ? Palette.Danger : Palette.Orange);
        Boss.SetActive(isBoss);
        Gun.SetActive(!isBoss);
        SetActive(true);
    }

    public void Withdraw()
    {
        // Without this the pulse from GoAni could go on while the button is hidden.
        this.KillTweens();
        SetActive(false);
    }

    public void GoAni() => this.Pulse(1, 1.1f, seconds: 0.75f);
}
