using Ramvolt.Game.Battle;
using Ramvolt.Publisher;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The stations: each a prop on a floor mark, under a label.</summary>
static class StationTemplates
{
    /// <summary>Where the prop stands: at the back of the mark, so that the gunner is seen in front of it.</summary>
    public static readonly Vector3 Backdrop = new(0, 0, 0.6f);

    const float LabelHeight = 3.5f;

    public static Node WeaponUpgrade() =>
        Stall("Weapon", Icons.Attack, Orange, StationProps.Workbench, out var mark, out var label)
            .With(new WeaponUpgradeEnv { Bottom = mark, Canvas = label });

    public static Node PlayerUpgrade() => Stall("Gunner", Icons.Upgrade, Teal, StationProps.Gym, out var mark, out var label)
        .With(new PlayerUpgradeEnv { Bottom = mark, Canvas = label });

    public static Node Starter() => Stall("Starter", Icons.Star, Magenta, StationProps.Gifts, out var mark, out var label)
        .With(new StaterEnv { Bottom = mark, Canvas = label });

    public static Node Vip() => Stall("VIP", Icons.Crown, Purple, StationProps.Crown, out var mark, out var label)
        .With(new VipEnv { Bottom = mark, Canvas = label });

    public static Node TreasureBox() => Stall("Treasure", Icons.Sparkle, Blue, StationProps.Chest, out var mark, out var label)
        .With(new Treasure { UI = mark, Plate = label });

    public static Node WeaponTry(int gun)
    {
        var (mount, arrow) = (new Node("Mount").At(0, 0, -0.35f), GuideTemplates.Arrow());
        // Low, no wider than the plinth and a little forward, so that the gun is seen turning over it, not across the wall behind.
        var turntable = new Node("Turntable").At(Backdrop with { Y = 1.1f, Z = 0.15f }).Turned(0, 70, 0).Add(mount);
        return Stall("Try it", Icons.Bolt, Blue, StationProps.Display, out var mark, out var label)
            .With(new WeaponTryEnv { WeaponId = gun, Rotate = turntable, Parent = mount, Arrow = arrow, Plate = label, Mark = mark })
            .Add(turntable, new Node().At(Backdrop with { Y = 1.9f }).Add(arrow));
    }

    public static Node Mercenary()
    {
        var label = Signs.Label("Hire", Icons.Person, Green, out _).At(Backdrop with { Y = LabelHeight });
        return Figures.Mercenary(Signs.Spot("Hire", Green, out var mark, label: label).Add(label).Attach(new MerTri { image = mark }));
    }

    static Node Stall(string name, Sprite icon, Color color, Mesh prop, out SpotMark mark, out Node label)
    {
        label = Signs.Label(name, icon, color, out _).At(Backdrop with { Y = LabelHeight });
        return Signs.Spot(name, color, out mark, label: label).Add(prop.ToNode("Prop", castsShadow: true).At(Backdrop), label);
    }
}
