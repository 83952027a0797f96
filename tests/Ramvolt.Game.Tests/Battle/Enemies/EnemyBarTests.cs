/*
 * Checks that enemy bars and damage numbers give way on screen to the gunner and his own bar. Each
 * test stages enemies, hurts them so that bars and numbers show, and runs the game before it reads
 * their alpha. The first compares an enemy beside him with a distant one; the second surrounds him
 * and repeats the camera's projection to work out what is drawn over him.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;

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

    [Fact]
    public void In_a_horde_every_bar_and_number_drawn_over_the_gunner_or_his_bar_fades_and_his_bar_is_drawn_over_all()
    {
        List<Enemy> horde = [];
        for (int i = 0; i < 12; i++)
        {
            // The twelve stand 30 degrees apart at distances that cycle through 1, 1.7 and 2.4;
            // enemy 4, for example, is at 120 degrees and 1.7 away.
            float angle = i * MathF.Tau / 12, distance = 1 + i % 3 * 0.7f;
            horde.Add(Game.PutEnemy(distance * MathF.Sin(angle), distance * MathF.Cos(angle)));
        }
        for (int volley = 0; volley < 3; volley++)
        {
            horde.ForEach(enemy => enemy.Behit(5, weaponid: 1));
            Game.Run(0.25f);
        }

        // Over him is between his feet and just above his bar, as wide as his bar, as the camera draws them.
        var camera = Camera.Main!;
        var (view, ownBar) = (camera.View, Gunner.Panel.Node);
        var (feet, bar) = (camera.WorldToCanvas(Gunner.Position), camera.WorldToCanvas(ownBar.Position));
        // Half the bar's width in canvas units: its right edge is found in the world along the
        // camera's right axis, projected, and the projected centre is taken off.
        float halfWide = camera.WorldToCanvas(ownBar.Position + view.Right * (Gunner.Panel.Blood.Size.X / 2 * ownBar.WorldScale.X)).X - bar.X;
        bool IsOverHim(Vector3 point)
        {
            var seen = camera.WorldToCanvas(point);
            return MathF.Abs(seen.X - bar.X) < halfWide && seen.Y > feet.Y && seen.Y < bar.Y + 20;
        }

        var bars = horde.ConvertAll(enemy => (enemy.Panel.Node.Position, enemy.Panel.Shade.Color.A));
        var numbers = horde.SelectMany(enemy => enemy.Node.AllInChildren<DamageNumber>()).Select(number =>
        {
            var (text, scale) = (number.Node.Require<WorldText>(), number.Node.Parent!.WorldScale);
            // A number is drawn beside its anchor, so the text's shift, scaled by the parent, is
            // added along the camera's axes.
            return (number.Anchor + view.Right * (text.Shift.X * scale.X) + view.Up * (text.Shift.Y * scale.Y), text.Color.A);
        }).ToList();
        var over = bars.Concat(numbers).Where(shown => IsOverHim(shown.Item1)).ToList();

        // Assert.All passes on an empty list, so these two first make sure that at least one bar
        // and one number do cover him.
        Assert.Contains(bars, shown => IsOverHim(shown.Position));
        Assert.Contains(numbers, shown => IsOverHim(shown.Item1));
        Assert.All(over, shown => Assert.InRange(shown.Item2, 0, 0.26f));
        Assert.All(Gunner.Panel.Node.AllInChildren<WorldSprite>(), sprite => Assert.Equal(DrawPass.Topmost, sprite.Pass));
    }
}
