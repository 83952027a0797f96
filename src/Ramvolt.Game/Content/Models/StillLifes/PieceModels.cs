using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>Upgrade pieces: a gun or a turret in front of a piece of a jigsaw, to be seen from straight ahead.</summary>
static class PieceModels
{
    static readonly (float X, float Y)[] Jigsaw =
    [
        (-1, 1), .. Tab(new(0, 1), Vector2.UnitX, outwards: 1),
        (1, 1), .. Tab(new(1, 0), -Vector2.UnitY, outwards: -0.8f),
        (1, -1), .. Tab(new(0, -1), -Vector2.UnitX, outwards: -0.8f),
        (-1, -1), .. Tab(new(-1, 0), Vector2.UnitY, outwards: 1),
    ];

    public static Node OfGun(int id) => OnPiece(Cream, GunModel.Of(id).Root, new Angle(76, 8, Roll: 30), size: 2.6f);

    public static Node OfTurret(int id) => OnPiece(Ice, TurretModel.Of(id).Root, new Angle(42, 16), size: 2.15f);

    static Node OnPiece(Color color, Node thing, Angle angle, float size) => new Node("Piece").Add(
        new MeshBuilder()
            .Decal(Painter.Richer(color, 1).Darker(0.3f), Jigsaw).At(0, -0.14f, 0)
            .Decal(color, Jigsaw).At(0, 0, 0.01f)
            .All().Turned(0, 0, 8).ToNode(),
        thing.Framed(angle, size).At(-0.04f, 0.04f, size / 2));

    /// <summary>The knob, or the socket, in the middle of an edge that runs clockwise along <paramref name="along"/>.</summary>
    static IEnumerable<(float X, float Y)> Tab(Vector2 middle, Vector2 along, float outwards) =>
        from step in Enumerable.Range(-5, 11)
        let turn = float.SinCosPi(step * 0.15f)
        let point = middle + along * 0.34f * turn.SinPi + new Vector2(-along.Y, along.X) * outwards * (0.24f + 0.34f * turn.CosPi)
        select (point.X, point.Y);
}
