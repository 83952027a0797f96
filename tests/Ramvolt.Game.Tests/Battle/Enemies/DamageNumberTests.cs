/*
 * Checks that damage numbers over a crowd stay readable under constant hits. Each volley hits
 * every enemy once, looks at the number just made and its neighbours, then compares all readable
 * numbers in pairs before a few frames pass. A number is either readable or making way for newer
 * ones, and the two kinds have separate limits on one spot. After the last volley all of them have
 * to vanish.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Battle;

namespace Ramvolt.Game.Tests;

public sealed class DamageNumberTests : EnemyTest
{
    /// <summary>A pack as tight as a crowd at a door, and a horde wider than the places around any one head.</summary>
    public static TheoryData<string, (float X, float Z)[]> Crowds => new()
    {
        { "a pack", [(0, 0), (0.5f, 0.2f), (-0.5f, 0.1f), (0.2f, 0.6f), (-0.3f, -0.5f), (0.6f, -0.4f)] },
        { "a horde", [.. Enumerable.Range(0, 20).Select(i => (i % 5 * 1.1f - 2.2f, i / 5 * 1.1f))] },
    };

    const int Volleys = 20, FramesBetweenVolleys = 3;

    /// <summary>From the gunner, who does not fire before the level starts.</summary>
    const float Distance = 4;

    [Theory]
    [MemberData(nameof(Crowds))]
    public void Numbers_raining_on_a_crowd_stay_few_and_apart_and_each_hit_still_shows_its_own(string crowd, (float X, float Z)[] spots)
    {
        // Twenty hits of 109 at most add up to less than 2,200, so no enemy dies during the test.
        var pack = spots.Select(spot => Game.PutEnemy(spot.X, Distance + spot.Z, hp: 100_000)).ToList();

        for (int volley = 0; volley < Volleys; volley++)
        {
            foreach (var enemy in pack)
            {
                // Runs from 101 to 109 and changes with each volley, so a number left from the
                // volley before cannot pass for the new one.
                int damage = 101 + volley % 9;
                enemy.Behit(damage, weaponid: 1);
                var newest = enemy.Node.AllInChildren<DamageNumber>().MinBy(number => number.Age)!;
                Assert.Equal($"{damage}", newest.Node.Require<WorldText>().Text);
                // Includes the newest number itself, at distance zero.
                var spot = Numbers().FindAll(number => Vector3.Distance(number.Anchor, newest.Anchor) < DamageNumberCrowd.Near);
                Assert.InRange(spot.Count(number => !number.IsMakingWay), 1, DamageNumberCrowd.MostOnOneSpot);
                Assert.InRange(spot.Count, 1, DamageNumberCrowd.MostOnOneSpot + DamageNumberCrowd.MostFadingOnOneSpot);
            }
            var readable = Numbers().FindAll(number => !number.IsMakingWay);
            // Skip(i + 1) pairs each number only with later ones, so no pair comes twice and none
            // is compared with itself.
            foreach (var (a, b) in readable.SelectMany((a, i) => readable.Skip(i + 1).Select(b => (a, b))))
                Assert.True(Apart(a, b) > 0.9f, $"{crowd}: {a.Node.Require<WorldText>().Text} and {b.Node.Require<WorldText>().Text} overlap");
            Game.Step(FramesBetweenVolleys);
        }

        Game.Run(1.5f);
        Assert.Empty(Numbers());
    }

    static List<DamageNumber> Numbers() => Scene.Root.AllInChildren<DamageNumber>();

    /// <summary>How far apart two numbers are seen, in the widths and heights of a number.</summary>
    static float Apart(DamageNumber a, DamageNumber b)
    {
        var view = Camera.Main!.View;
        Vector2 Seen(DamageNumber number)
        {
            var text = number.Node.Require<WorldText>();
            var scale = number.Node.WorldScale;
            // The text's shift is scaled and laid along the camera's axes. The dot products then
            // drop the depth, since only what overlaps on the screen matters.
            var spot = number.Node.Position + view.Right * text.Shift.X * scale.X + view.Up * text.Shift.Y * scale.Y;
            return new Vector2(Vector3.Dot(spot, view.Right), Vector3.Dot(spot, view.Up));
        }
        float scale = a.Node.WorldScale.X;
        // A gap of 1 across means that the two just touch: half the width of each.
        var gap = (Seen(a) - Seen(b)) / new Vector2((a.Width + b.Width) / 2 * scale, 0.7f);
        // Boxes overlap only if they do so both across and up, so the larger gap decides. The test
        // asks for more than 0.9, which lets them touch by a tenth.
        return MathF.Max(MathF.Abs(gap.X), MathF.Abs(gap.Y));
    }
}
