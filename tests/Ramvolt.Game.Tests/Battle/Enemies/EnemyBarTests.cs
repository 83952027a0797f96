namespace Ramvolt.Game.Tests;

public sealed class EnemyBarTests : EnemyTest
{
    [Fact]
    public void Bars_over_the_gunner_fade_while_they_cover_him_and_come_back_when_he_walks_away()
    {
        var (near, far) = (Game.PutEnemy(0.3f, -0.8f), Game.PutEnemy(6, 2));
        foreach (var enemy in new[] { near, far })
            enemy.Behit(5, weaponid: 1);
        Game.Run(0.5f);

        Assert.Equal((0.25f, 1f), (near.Panel.Shade.Color.A, far.Panel.Shade.Color.A));
        Assert.NotEmpty(near.Node.AllInChildren<DamageNumber>());
        Assert.Empty(near.Panel.Shade.Node.AllInChildren<DamageNumber>());

        Game.PutGunnerAt(Gunner.Position + new Vector3(-6, 0, 0)).Run(0.5f);
        Assert.Equal(1, near.Panel.Shade.Color.A);
    }
}
