using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>How much of one currency the player holds; a click leads to more of it.</summary>
public sealed class Counter : Button
{
    const float CountUpSeconds = 0.8f;

    readonly ItemsType currency;

    public Counter(string name, string textName, ItemsType currency, float width) : base(name)
    {
        this.currency = currency;
        Icon = Kit.Icon(Pictures.Item(currency), 92).CenterOn(Anchor.Left, 44);
        Amount = Kit.Text("0", 40).Named(textName).Stretch(96, 20, 76, 20);
        this.Sized(width, 96).Add(
            Kit.Well(0, 0).Stretch(36, 14, 12, 12),
            Amount,
            Icon,
            Kit.Tile(64, 68, Palette.Green).Pin(Anchor.Right, -4).Add(Kit.Icon(Icons.Plus, 40).At(0, 3)));
    }

    /// <summary>Where flying rewards land.</summary>
    public Image Icon { get; }

    public Label Amount { get; }

    int Held => DataMgr.playerData.CountOf(currency);

    public void Refresh() => Amount.Show(Held);

    /// <summary>Runs up to the total, from what it was before <paramref name="gain"/>.</summary>
    public Tween CountUp(int gain) =>
        Tween.Integer(Math.Max(0, Held - gain), Held, CountUpSeconds, shown => Amount.Show(shown)).Then(Refresh);

    public Tween Jolt()
    {
        // A shake that began in the middle of another would come to rest beside the icon's place.
        Icon.KillTweens(complete: true);
        return Icon.Shake(new Vector3(5, 0, 0), 1);
    }
}
