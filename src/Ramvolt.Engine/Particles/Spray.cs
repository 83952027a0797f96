namespace Ramvolt.Engine;

/// <summary>Where particles are born and which way they leave, in the space of their node.</summary>
public sealed class Spray
{
    readonly Func<Random, (Vector3 Position, Vector3 Direction)> draw;

    Spray(Func<Random, (Vector3, Vector3)> draw) => this.draw = draw;

    /// <summary>Outwards in every direction.</summary>
    public static Spray Ball(float radius = 0) => Fountain(180, radius);

    /// <summary>Upwards, and up to <paramref name="degrees"/> to the side: 90 is a dome.</summary>
    public static Spray Fountain(float degrees, float radius = 0) => new(random =>
    {
        var direction = AroundUp(random, degrees);
        return (direction * radius * random.NextSingle(), direction);
    });

    /// <summary>Forwards along Z, and up to <paramref name="degrees"/> to the side.</summary>
    public static Spray Cone(float degrees) => new(random =>
    {
        var direction = AroundUp(random, degrees);
        return (Vector3.Zero, new Vector3(direction.X, direction.Z, direction.Y));
    });

    /// <summary>From a level circle, outwards and <paramref name="lift"/> degrees up.</summary>
    public static Spray Ring(float radius, float lift = 0) => new(random =>
    {
        var outwards = Level(random);
        var (sin, cos) = float.SinCosPi(lift / 180);
        return (outwards * radius, outwards * cos + Vector3.UnitY * sin);
    });

    /// <summary>From anywhere in a box about the node, upwards; with a negative speed, downwards.</summary>
    public static Spray Box(float width, float height, float depth) => new(random =>
    {
        var share = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
        return ((share - new Vector3(0.5f)) * new Vector3(width, height, depth), Vector3.UnitY);
    });

    internal (Vector3 Position, Vector3 Direction) Draw(Random random) => draw(random);

    /// <summary>Drawing the height, not the angle, spreads directions evenly over the sphere.</summary>
    internal static Vector3 AroundUp(Random random, float degrees)
    {
        float height = float.Lerp(1, float.CosPi(degrees / 180), random.NextSingle());
        return Level(random) * MathF.Sqrt(MathF.Max(0, 1 - height * height)) + Vector3.UnitY * height;
    }

    static Vector3 Level(Random random)
    {
        var (sin, cos) = float.SinCosPi(2 * random.NextSingle());
        return new Vector3(cos, 0, sin);
    }
}
