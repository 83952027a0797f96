using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Content;

/// <summary>A room's turret slot: a pad to stand on, a sign, and the circle that a turret on it can reach.</summary>
static class TurretSlot
{
    /// <summary>The marker grows with the square of the reach, so it is exact for this one and close for the rest.</summary>
    const float UsualReach = 9.3f;

    static readonly Sprite Reach = Painter.Sprite(512, 512, p => p
        .Fill(Figure.Stroke(5, (-13, 250), (13, 250)).Radiated(36), Palette.White));

    public static Node Build()
    {
        const float side = 2 / (UsualReach * Guard.MarkerScale);
        var marker = new WorldSprite(side, side, Reach) { Facing = Facing.Floor, Color = Palette.White.WithAlpha(0.55f) };
        var label = Signs.Label("UpGrade", Icons.Wrench, Palette.Blue, out var words).Scaled(1 / Guard.SignScale);

        return new Node(nameof(TurretSlot))
            .Add(
                Signs.Spot("Zone", Palette.Blue, out var mark, label: label).With(new GuardUpgradeEnv { Bottom = mark }),
                StationProps.TurretBase.ToNode("Base", castsShadow: true).Add(StationProps.TurretPlate.ToNode("Plate")),
                new Node("Mount").As(out var mount),
                new Node("Sign").At(Guard.SignOverPad).Add(label).As(out var sign),
                new Node("Reach").At(0, Signs.MarkHeight, 0).With(marker).Inactive().As(out var reach))
            .With(new Guard { UnlockCan = sign, Upgrade = words, BatteryPar = mount, RangeIcon = reach });
    }
}
