/*
 * Builds a bomber with two spinning propellers, and a version of it that flies a fixed path. Build
 * gives the bare plane; Raid scales it, hands its nodes to an animator and adds vapour trails at
 * the wing tips. The flight clip addresses the nodes by name and sets the whole position of the
 * airframe, so a raid is placed by moving the node that Raid returns, not the plane inside it.
 */
using Ramvolt.Publisher;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The bomber of the air strike, with its nose along +Z.</summary>
public static class PlaneModel
{
    /// <summary>
    /// These names tie the nodes from Build to the poses in the clip; both sides have to use the
    /// same ones.
    /// </summary>
    const string Airframe = nameof(Airframe), LeftPropeller = nameof(LeftPropeller), RightPropeller = nameof(RightPropeller);

    const float RaidSeconds = 4.3f, Altitude = 8, RaidScale = 0.78f;

    /// <summary>
    /// Both are points on the +X side, in the plane's own units. The other side is had by negating
    /// X.
    /// </summary>
    static readonly Vector3 Hub = new(1.75f, -0.05f, 1.62f), WingTip = new(4.1f, 0, 0.3f);

    static readonly Mesh Hull = new MeshBuilder()
        .Lathe(Blue, 10, (0.12f, -3.1f), (0.5f, -1.8f), (0.9f, 0), (0.92f, 1.3f), (0.74f, 2.05f), (0.4f, 2.5f), (0, 2.65f))
        .PaintedByFace((centre, _) => centre.Y > 2.05f ? Orange : centre.Y > 1.3f ? White : null).AlongZ()
        .Ball(0.58f, Ice).Scaled(1, 0.95f, 1.6f).At(0, 0.72f, 0.7f)
        .Prism(0.24f, Blue, (0.5f, 1.25f), (3.3f, 0.95f), (3.3f, -0.3f), (0.5f, -0.7f)).Mirrored()
        .Prism(0.24f, Orange, (3.3f, 0.95f), (3.95f, 0.8f), (4.2f, 0.35f), (3.95f, -0.1f), (3.3f, -0.3f)).Mirrored()
        .Disc(0.46f, White).At(2.72f, 0.13f, 0.32f).Mirrored()
        .Flat(Orange, Emblems.Bolt(0.38f)).At(2.72f, 0.15f, 0.32f).Mirrored()
        .Lathe(White, 8, (0.1f, -2.2f), (0.42f, -1.2f), (0.46f, -0.35f), (0.36f, -0.08f)).AlongZ().At(Hub).Mirrored()
        .Prism(0.14f, Orange, (0, -1.9f), (1.5f, -2.45f), (1.5f, -3), (0, -2.9f)).At(0, 0.12f, 0).Mirrored()
        .Profile(0.16f, Orange, (-1.6f, 0.3f), (-2.5f, 1.5f), (-3.1f, 1.5f), (-3, 0));

    /// <summary>
    /// The propeller is modelled lying flat, then tipped over as a whole, so that it spins about Z,
    /// the axis that the clip turns.
    /// </summary>
    static readonly Mesh Propeller = new MeshBuilder()
        .Cone(0.22f, 0.4f, Red).At(0, 0.14f, 0)
        .Prism(0.05f, Gunmetal, (0, 0), (0.16f, 0.62f), (0, 0.84f), (-0.16f, 0.62f)).Around(3)
        .All().AlongZ();

    static readonly AnimatorController Flight = new(new Clip(nameof(Raid), RaidSeconds, (pose, t) =>
    {
        // In from behind the camera and out beyond the top of the screen, at its slowest while the bombs fall.
        float along = t * 2 - 1;
        // Along runs from -1 to 1, which takes Z from -52 through -5 to 42. The cubic term hardly
        // counts near the middle, where the speed is 17 for each unit of along, against 107 at
        // either end.
        pose[Airframe].Move = new Vector3(0, Altitude, 17 * along + 30 * along * along * along - 5);
        pose[Airframe].Turn.Z = 10 * Keyframes.Wave(t, cycles: 1.5f);
        // Time is a share of the clip, so multiplying by its length keeps the spin at 1500 degrees
        // a second however long the raid lasts.
        pose[LeftPropeller].Turn.Z = pose[RightPropeller].Turn.Z = t * RaidSeconds * 1500;
    }));

    public static Node Build() => Hull.ToNode(Airframe, castsShadow: true).Add(
        Propeller.ToNode(LeftPropeller).At(Hub with { X = -Hub.X }), Propeller.ToNode(RightPropeller).At(Hub));

    /// <summary>The plane flies once over this node each time that it is switched on.</summary>
    public static Node Raid()
    {
        var plane = Build().Scaled(RaidScale);
        // The children are listed before the trails join them, so the animator gets the airframe
        // and its propellers only.
        var animator = new Animator(Flight, [plane, .. plane.Children]);
        plane.Add(VapourTrail().At(WingTip), VapourTrail().At(WingTip with { X = -WingTip.X }));
        return new Node(nameof(Raid)).With(animator).Add(plane);
    }

    static Node VapourTrail() =>
        new Node("Vapour").With(new Trail(0.5f, 0.3f, White.WithAlpha(0.8f), White.WithAlpha(0)) { Ink = Engine.Ink.Disc });
}
