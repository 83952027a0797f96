namespace Ramvolt.Game.Content;

/// <summary>The stations: each a prop on a floor mark, under a label.</summary>
static class StationTemplates
{
    public static Node WeaponUpgrade() => Stall("WeaponUpgrade", "Weapon", Icons.Attack, Palette.Orange, out var mark, out var label)
        .With(new WeaponUpgradeEnv { Bottom = mark, Canvas = label });

    public static Node PlayerUpgrade() => Stall("PlayerUpgrade", "Gunner", Icons.Heart, Palette.Teal, out var mark, out var label)
        .With(new PlayerUpgradeEnv { Bottom = mark, Canvas = label });

    public static Node Starter() => Stall("Starter", "Starter", Icons.Star, Palette.Magenta, out var mark, out var label)
        .With(new StaterEnv { Bottom = mark, Canvas = label });

    public static Node Vip() => Stall("Vip", "VIP", Icons.Crown, Palette.Purple, out var mark, out var label)
        .With(new VipEnv { Bottom = mark, Canvas = label });

    public static Node TreasureBox() => Stall("Treasure", "Treasure", Icons.Ad, Palette.Amber, out var mark, out _)
        .With(new Treasure { UI = mark });

    public static Node WeaponTry(int gun) => Stall("WeaponTry", "Try it", Icons.Ad, Palette.Blue, out _, out _)
        .Add(new Node("Turntable").At(0, 1.5f, 0).As(out var turntable), GuideTemplates.Arrow().At(0, 3, 0).As(out var arrow))
        .With(new WeaponTryEnv { WeaponId = gun, Rotate = turntable, Parent = turntable, Arrow = arrow });

    public static Node TurretSlot() => Content.TurretSlot.Build();

    public static Node Mercenary() => Figures.Mercenary(
        Stall("Hire", "Hire", Icons.Person, Palette.Olive, out var mark, out _).Attach(new MerTri { image = mark }));

    static Node Stall(string name, string text, Sprite icon, Color color, out Tint mark, out Node label) =>
        Signs.Zone(name).Add(Signs.FloorMark(color, out mark), label = Signs.Label(text, icon, color, out _).At(0, 3.2f, 0.8f));
}
