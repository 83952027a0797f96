/*
 * Assembles piles of coins, gems and tickets out of the single pieces in LootMeshes and the open
 * treasure chest. Coins and Gems pick an arrangement by size, and the private helpers supply its
 * parts: stacks, gem pyramids, and containers with their mouths filled. In a builder chain, the
 * scaling, turning and placing after an Add work on the piece just added, so their order matters
 * and a new piece belongs after them.
 */
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>Loot by the pile, standing on the origin. Sizes count from 1. Each call builds its mesh anew.</summary>
public static class HeapMeshes
{
    /// <summary>
    /// These are the upper ends of the clamps below. Raising one without adding an arm to its
    /// switch gives the new sizes the heap of the last arm.
    /// </summary>
    public const int CoinSizes = 4, GemSizes = 6;

    /// <summary>Things laid this many radians apart never line up, like the seeds of a sunflower.</summary>
    const float GoldenAngle = 2.4f;

    /// <summary>
    /// Place 1 is the highest and furthest back, at height 0.66 and depth -0.18, turned by -28
    /// degrees; place -1 is the lowest and nearest, at 0.14 and 0.18, turned by 12. The lower
    /// tickets thus overlap the upper ones from the front.
    /// </summary>
    public static Mesh Tickets => new MeshBuilder().Each([1, 0, -1], (fan, place) => fan
        .Add(LootMeshes.Ticket).Turned(0, 0, place * -20 - 8).At(place * 0.12f, 0.4f + place * 0.26f, place * -0.18f));

    /// <summary>
    /// The clamp lets any number through: 0 or less gives the smallest heap, and anything above 4
    /// the overflowing chest. The last arm therefore stands for size 4 alone.
    /// </summary>
    public static Mesh Coins(int size) => Math.Clamp(size, 1, CoinSizes) switch
    {
        1 => new MeshBuilder().Add(Stack(4)).At(0.4f, 0, -0.3f).Add(Stack(2)).At(-0.6f, 0, -0.1f).Add(Leaning).At(0, 0, 0.55f),
        2 => new MeshBuilder().Add(Stack(8)).At(0, 0, -0.6f).Add(Stack(5)).At(0.9f, 0, -0.05f).Add(Stack(4)).At(-0.95f, 0, -0.2f)
            .Add(Stack(2)).At(-0.6f, 0, 0.75f).Add(Leaning).At(0.3f, 0, 0.8f),
        3 => new MeshBuilder().Add(Sack(Tan, Red)).Add(CoinMound(0.6f, 7)).At(0, 1.7f, 0)
            .Add(Stack(4)).Scaled(0.7f).At(1.1f, 0, 0.5f).Add(Leaning).Scaled(0.8f).At(-0.8f, 0, 0.95f),
        _ => new MeshBuilder().Add(ChestMeshes.TreasureBox.Open).Add(CoinMound(0.85f, 16)).Scaled(1, 1, 0.7f).At(0, 0.85f, 0)
            .Add(Stack(5)).Scaled(0.6f).At(1.2f, 0, 0.8f).Add(Leaning).Scaled(0.65f).At(-0.6f, 0, 1.05f),
    };

    /// <summary>
    /// Sizes are clamped as for coins, so the cart of the last arm is size 6. The heap inside each
    /// container is placed at about the height of its mouth, and has to move if the container's
    /// profile changes.
    /// </summary>
    public static Mesh Gems(int size) => Math.Clamp(size, 1, GemSizes) switch
    {
        1 => new MeshBuilder().Add(LootMeshes.Jewel).Scaled(1.4f).On(0, 0.05f, 0).Add(Spilled(0.46f, 0.55f)),
        2 => GemPile(rows: 3),
        3 => new MeshBuilder().Add(Sack(Blue, Gold)).Add(GemPile(2)).At(0, 1.5f, 0.1f).Add(Spilled(0.8f, 0.9f)),
        4 => new MeshBuilder().Add(Keg).Add(GemPile(3)).Scaled(0.82f).At(0, 1.25f, 0.1f).Add(Spilled(0.9f, 0.8f)),
        5 => new MeshBuilder().Add(ChestMeshes.TreasureBox.Open).Add(GemPile(3)).Scaled(0.9f).At(0, 0.72f, 0)
            .Add(Spilled(0.85f, 1.05f)),
        _ => new MeshBuilder().Add(Cart).Add(GemPile(4)).Scaled(0.95f).At(0, 1.24f, 0).Add(Spilled(1.3f, 1.1f)),
    };

    /// <summary>A dome covered in coins, each leaning the way the dome slopes.</summary>
    public static Mesh CoinMound(float radius, int count) => new MeshBuilder()
        .Dome(radius, Amber).Scaled(1, 0.62f, 1)
        .Each(Enumerable.Range(0, count), (mound, i) =>
        {
            // The square root spreads the coins evenly over the area rather than crowding them in
            // the middle. With 16 coins the first lies at 0.14 of the way out and the last at
            // 0.98, so none reaches 1.
            float outwards = MathF.Sqrt((i + 0.3f) / count), heading = i * GoldenAngle;
            var place = new Vector3(MathF.Sin(heading), 0, MathF.Cos(heading)) * outwards * 0.88f;
            // The tilt grows and the height falls with the distance outwards: of 16 coins, the
            // first leans 13 degrees at 0.79 of the radius, the last 45 degrees at 0.25.
            mound.Add(LootMeshes.MintedCoin).Scaled(0.62f).Turned(8 + outwards * 38, float.RadiansToDegrees(heading), 0)
                .At(radius * (place with { Y = 0.8f - 0.58f * outwards * outwards }));
        });

    /// <summary>A pyramid of gems that all show their outline to the front; seen from above, they would run together.</summary>
    static Mesh GemPile(int rows) => new MeshBuilder().Each(
        from row in Enumerable.Range(0, rows)
        from place in Enumerable.Range(0, rows - row)
        select (Row: row, Shade: (place + 2 * row) % 3, Across: place - (rows - row - 1) / 2f),
        (pile, gem) => pile
            .Add(LootMeshes.PolishedGem(Color.Lerp(Magenta, Purple, gem.Row == rows - 1 ? 0 : 0.3f * gem.Shade)))
            .Scaled(gem.Row == rows - 1 ? 1 : 0.8f)
            .Turned(0, 0, 14 * MathF.Sin(gem.Row * GoldenAngle + 1) - 22 * gem.Across)
            .At(gem.Across * 0.68f, 0.36f + gem.Row * 0.44f, 0.42f - gem.Row * 0.26f - 0.1f * MathF.Abs(gem.Across)));

    /// <summary>
    /// The first turn spins the flat coin in its own plane and the second tips it up. Swapped, the
    /// coin would lean the other way.
    /// </summary>
    static Mesh Leaning => new MeshBuilder().Add(LootMeshes.MintedCoin).Turned(0, 180, 0).Turned(72, 0, 0).On(0, 0, 0);

    /// <summary>
    /// Each face is numbered by its heading in twelfths of a circle, and even numbers become tan
    /// staves: 60 degrees gives 2, so Tan, while 90 gives 3 and keeps the wood. Negative headings
    /// work too, as an odd remainder of -1 is not 0 either.
    /// </summary>
    static Mesh Keg => new MeshBuilder()
        .Lathe(Wood, 12, (0.72f, 0), (0.9f, 0.5f), (0.92f, 1), (0.82f, 1.45f))
        .PaintedByFace((centre, _) => (int)MathF.Round(MathF.Atan2(centre.X, centre.Z) / MathF.Tau * 12) % 2 == 0 ? Tan : null)
        .Cone(0.82f, 0.16f, Iron, sides: 12, topRadius: 0.88f).At(0, 0.28f, 0)
        .Cone(0.92f, 0.16f, Iron, sides: 12, topRadius: 0.88f).At(0, 1.24f, 0);

    /// <summary>
    /// The wheels' centres are as high as their radius, 0.38, so they just touch the ground. Change
    /// both together, and the axles with them.
    /// </summary>
    static Mesh Cart => new MeshBuilder()
        .Box(2.1f, 1, 1.3f, Blue, bevel: 0.06f).Tapered(1.18f).On(0, 0.35f, 0).Shaded()
        .Box(2.66f, 0.2f, 1.72f, Gold, bevel: 0.05f).At(0, 1.35f, 0)
        .Extrusion(0.1f, Yellow, Emblems.Star(0.3f)).Turned(7, 0, 0).At(0, 0.88f, 0.72f)
        .Cylinder(0.38f, 0.18f, Gunmetal, sides: 10, bevel: 0.04f).AlongZ().At(0.68f, 0.38f, 0.74f).Mirrored().MirroredZ()
        .Barrel(0.14f, -0.87f, 0.87f, Gold).At(0.68f, 0.38f, 0).Mirrored();

    /// <summary>
    /// The cord sits at 1.36, where the cloth is narrowest, and at 0.6 is wider than the 0.52
    /// there. Above it the mouth flares to 0.82 at a height of 1.74, which is what the heaps rest
    /// in.
    /// </summary>
    static Mesh Sack(Color cloth, Color cord) => new MeshBuilder()
        .Lathe(cloth, 10, (0.6f, 0), (0.98f, 0.3f), (1, 0.8f), (0.52f, 1.36f), (0.82f, 1.74f)).Shaded(0.2f)
        .Cylinder(0.6f, 0.16f, cord, sides: 10, bevel: 0.04f).At(0, 1.36f, 0)
        .Extrusion(0.1f, cord, Emblems.Star(0.28f)).At(0, 0.58f, 0.94f);

    /// <summary>
    /// A minted coin is 0.18 thick about its centre, so the first rests on the ground at 0.09 and
    /// each next one on the last: four coins reach 0.72. The small sideways shifts keep the stack
    /// from looking like a cylinder.
    /// </summary>
    static Mesh Stack(int coins) => new MeshBuilder().Each(Enumerable.Range(0, coins), (stack, i) => stack
        .Add(LootMeshes.MintedCoin)
        .At(0.05f * MathF.Sin(i * GoldenAngle), 0.09f + i * 0.18f, 0.05f * MathF.Cos(i * GoldenAngle)));

    /// <summary>A gem on the ground to either side.</summary>
    static Mesh Spilled(float x, float z) => new MeshBuilder()
        .Add(LootMeshes.Jewel).Scaled(0.7f).Turned(0, 0, -24).On(x, 0, z)
        .Add(LootMeshes.Jewel).Scaled(0.6f).Turned(0, 0, 30).On(-x, 0, z * 1.1f);
}
