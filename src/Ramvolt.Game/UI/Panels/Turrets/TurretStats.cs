/*
 * Lays out four half-width stat lines in a grid and a fifth across the full width below. Show
 * picks the config value that belongs to each line, and Compare reads it from the kind's current
 * and next rows, then passes the line the present value and the gain.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>The five values of a turret kind, each with what its next level adds. A locked kind has nothing yet.</summary>
public sealed class TurretStats : Column
{
    const float Between = Kit.Gap / 2;

    readonly StatLine Attack, Rate, Range, Target, Build;

    public TurretStats(float width) : base(Between)
    {
        float half = (width - Between) / 2;
        this.Add(
            new Grid(2, half, StatLine.Height, Between).Add(
                new StatLine(nameof(Attack), Icons.Attack, "Attack", half).As(out Attack),
                new StatLine(nameof(Rate), Icons.Bolt, "Fire rate", half).As(out Rate),
                new StatLine(nameof(Range), Icons.Range, "Range", half).As(out Range),
                new StatLine(nameof(Target), Icons.Skull, "Targets", half).As(out Target)),
            new StatLine(nameof(Build), Icons.Wrench, "Build limit", width).As(out Build));
    }

    public void Show(GuardBatteryInfo kind)
    {
        Compare(Attack, kind, row => row.Attack);
        // Cooldown becomes rate, in whole numbers while locked and to two decimals after: a FireCD
        // of 0.3 gives 3 or 3.33.
        Compare(Rate, kind, row => Math.Round(1 / (float)row.FireCD, kind.Level == 0 ? 0 : 2));
        Compare(Range, kind, row => Math.Round((float)row.Range, 2));
        Compare(Target, kind, row => row.HitNum);
        Compare(Build, kind, row => row.Limit);
    }

    static void Compare(StatLine line, GuardBatteryInfo kind, Func<Class_GuardUpgradeConfig, double> valueOf)
    {
        // Without a current row the value is 0, so the whole next value counts as gain; without a
        // next row both are equal and the gain is 0.
        double now = kind.Row is { } row ? valueOf(row) : 0, next = kind.NextRow is { } above ? valueOf(above) : now;
        // Rounded once more because subtracting doubles can leave a long tail, as in 3.33 - 2.5. A
        // value that falls shows a gain of 0 rather than a negative one.
        line.Show(now, Math.Max(0, Math.Round(next - now, 2)));
    }
}
