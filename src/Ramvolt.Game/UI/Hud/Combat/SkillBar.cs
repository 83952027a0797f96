/*
 * Holds the freeze and bomb buttons and a message for each. A SkillButton takes the payment and
 * then calls SetFrozen or SetBoom, which start the effect and use Begin to rest the button and
 * show the message. End reverses that: the freeze gets there by its own countdown, the bomb by a
 * call of BoomEnd. EndAll cuts both short.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>The gunner's two skills, and the line that each keeps on screen while it lasts.</summary>
public sealed class SkillBar : Widget
{
    const int FirstLevel = 4, FreezeSeconds = 20;

    readonly SkillButton Frozen, Boom;
    readonly Column buttons;
    readonly Message frozenMessage = new("FrozenMes", Icons.Snowflake), boomMessage = new("BoomMes", Icons.Warning);
    Tween? countdown;

    public SkillBar()
    {
        buttons = new Column(Kit.Gap,
            Frozen = new SkillButton(ItemsType.Frozen, Pictures.Freeze, Palette.Blue, SDKCustomEventName.Frozen, SetFrozen),
            Boom = new SkillButton(ItemsType.Boom, Pictures.Bomb, Palette.Orange, SDKCustomEventName.Boom, SetBoom));

        // The messages take the tab bar's place: at the top they would hide the enemies that are coming.
        this.Stretch().Add(
            buttons.Pin(Anchor.BottomRight, -36, UIHomePanelLayout.Bottom),
            new Column(12, frozenMessage, boomMessage).Pin(Anchor.Bottom, 0, 36));
    }

    /// <summary>
    /// The stock is refreshed even below level 4, while the buttons are hidden.
    /// </summary>
    public void SkillShow()
    {
        buttons.SetActive(DataMgr.playerData.Level >= FirstLevel);
        Frozen.ShowStock();
        Boom.ShowStock();
    }

    public void Withdraw()
    {
        EndAll();
        buttons.SetActive(false);
    }

    public void EndAll()
    {
        // A countdown left running would end the next freeze early. It is null until the first
        // freeze.
        countdown?.Kill();
        FrozenEnd();
        BoomEnd();
    }

    /// <summary>
    /// No timer leads here, so the bomb button rests until this is called or EndAll runs.
    /// </summary>
    public void BoomEnd() => End(Boom, boomMessage);

    static void End(SkillButton button, Message message)
    {
        button.IsReady = true;
        message.SetActive(false);
    }

    void FrozenEnd() => End(Frozen, frozenMessage);

    void SetFrozen()
    {
        EnemyManager.Instance.FrozenStart();
        PlayerController.Instance.SetFrozen();
        // The number now on screen. The tween may report the same second many times, and the text
        // is rebuilt only when it changes, as from 20 to 19.
        int shown = FreezeSeconds;
        Begin(Frozen, frozenMessage, Slowness(shown));
        countdown = Tween.Integer(FreezeSeconds, 0, FreezeSeconds, left =>
        {
            if (left != shown)
                frozenMessage.Line.Text = Slowness(shown = left);
        }).Ease(Ease.Linear).Then(FrozenEnd);

        static string Slowness(int seconds) => $"Slowness({Format.Number(seconds)}S)";
    }

    void SetBoom()
    {
        PlayerController.Instance.SetBoom();
        Begin(Boom, boomMessage, "Requesting air surport");
    }

    void Begin(SkillButton button, Message message, string text)
    {
        button.IsReady = false;
        // The payment was made before the skill began, so the count already lacks the one just
        // spent.
        button.ShowStock();
        message.Line.Text = text;
        message.MoveToFront();
        message.SetActive(true);
        message.GrowIn();
    }

    sealed class Message : Widget
    {
        public Message(string name, Sprite icon) : base(name)
        {
            this.Sized(600, 84).Inactive().Add(Kit.Plate(0, 0).Stretch(), Kit.Amount(icon, out var line));
            Line = line;
        }

        public Label Line { get; }
    }
}
