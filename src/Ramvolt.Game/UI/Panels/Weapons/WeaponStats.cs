/*
 * Lists a gun's attack, fire rate, range and targets, each beside the gain of the next level,
 * which Show works out from two table rows.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>The four combat values of a gun, each with what its next level brings.</summary>
public sealed class WeaponStats : Grid
{
    readonly StatLine Attack, Speed, Range, Target;

    public WeaponStats(int columns, float lineWidth) : base(columns, lineWidth, StatLine.Height, Kit.Gap / 2) => this.Add(
        new StatLine(nameof(Attack), Icons.Attack, "Attack", lineWidth).As(out Attack),
        new StatLine(nameof(Speed), Icons.Bolt, "Fire rate", lineWidth).As(out Speed),
        new StatLine(nameof(Range), Icons.Range, "Range", lineWidth).As(out Range),
        new StatLine(nameof(Target), Icons.Skull, "Targets", lineWidth).As(out Target));

    public void Show(WeaponInfo gun)
    {
        // At the top level there is no next row; the current one stands in, and the gains come to
        // zero.
        var (now, next) = (gun.Row, gun.NextRow ?? gun.Row);
        Attack.Show(now.Attack, next.Attack - now.Attack, Format.Change(next.Attack - now.Attack));
        // The rate is the reciprocal of FireCD: 0.5 shows as 2, and with 0.4 next the gain is 0.5.
        Speed.Show(Math.Round(1 / now.FireCD, 2), 1 / next.FireCD - 1 / now.FireCD, Step(1 / now.FireCD, 1 / next.FireCD));
        Range.Show(Math.Round(now.Range, 2), next.Range - now.Range, Step(now.Range, next.Range));
        Target.Show(now.HitNum, next.HitNum - now.HitNum);
    }

    /// <summary>
    /// Rounds the difference, not its two ends: 1.204 to 1.25 gives 0.05.
    /// </summary>
    static string Step(double from, double to) => Format.Change(Math.Round((float)to - (float)from, 2));
}
