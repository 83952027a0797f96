/*
 * Builds the stage node on which panels show their models, and wires its parts into a
 * PlayerShowPlace. Every model has a root of its own, so that the component can show one and
 * switch off the others. Podium and light hang under the camera node and so vanish with it. The
 * picture goes to ShowcaseView.Picture, which the panels display.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>The stage on which panels show a gunner, a gun or a chest: a lit podium, and a camera of its own.</summary>
public static class ShowcaseStage
{
    const float Radius = 1.35f;
    const int Sides = 32;

    /// <summary>Beyond the reach of the map's camera, but on the floor, where shadows fall.</summary>
    static readonly Vector3 FarAway = new(0, 0, -600);

    /// <summary>
    /// Shared by the models and the eye, so changing it turns both together.
    /// </summary>
    static readonly Angle View = new(Yaw: 30, Pitch: 14);

    public static Node Build()
    {
        // Made ahead of the tree because each is needed twice: as part of a node and as a property
        // of ShowBox.
        var (coins, gems) = (LootFountains.Coins(), LootFountains.Gems());
        var (box, guns, turrets) = (ChestModel.TreasureBox(), ChestModel.Weapon(), ChestModel.Turret());
        return new Node(nameof(PlayerShowPlace)).At(FarAway).Add(
            new Node("Camera").As(out var camera).Add(Podium().ToNode("Podium"), Light(), Eye()),
            Facing("PlayerRoot").As(out var gunner),
            new Node("Root").At(0, 1.3f, 0).Scaled(1.8f).Inactive().As(out var turntable),
            Facing("BoxRoot").Scaled(0.8f).Add(box.Root.Add(new Node("Coins").With(coins), new Node("Gems").With(gems))),
            Facing("ChestRoot").Scaled(0.9f).Inactive().As(out var chests).Add(guns.Root, turrets.Root))
        .With(new PlayerShowPlace
        {
            Camera = camera,
            PlayerRoot = gunner,
            Root = turntable,
            Box = box.Root.Inactive().Attach(new ShowBox { ani = box.Animator, coin = coins, Gem = gems }),
            ChestRoot = chests,
            Weapon = guns.Root.Attach(new Chest { Ani = guns.Animator }),
            Tower = turrets.Root.Attach(new Chest { Ani = turrets.Animator }),
        });
    }

    static Node Facing(string name) => new(name) { LocalRotation = View.ModelRotation };

    static Node Eye()
    {
        const float Distance = 10, LookAtHeight = 1.15f;
        var eye = new Node("Eye") { LocalRotation = View.EyeRotation };
        // Stepping back along its own line of sight keeps the eye aimed at a point 1.15 above the
        // centre, whatever the view angle. The far plane at 20 takes in the podium but not the
        // map, which is 600 away.
        return eye.At(Vector3.UnitY * LookAtHeight - eye.Forward * Distance)
            .With(new Camera { Target = ShowcaseView.Picture, FieldOfView = 23, Far = 2 * Distance });
    }

    /// <summary>
    /// The gold drum is centred at -0.13 and 0.26 high, so its top lies at height 0. The disc and
    /// the ring sit 0.01 and 0.02 above that, as faces at equal height would flicker.
    /// </summary>
    static MeshBuilder Podium() => new MeshBuilder()
        .Cylinder(Radius + 0.22f, 0.16f, Palette.Rim, Sides, bevel: 0.05f).At(0, -0.3f, 0)
        .Cylinder(Radius, 0.26f, Palette.Gold, Sides, bevel: 0.05f).At(0, -0.13f, 0)
        .Disc(Radius - 0.14f, Palette.Tile, Sides).At(0, 0.01f, 0)
        .Ring(0, Radius - 0.3f, Palette.Ice, Sides, outerColor: Palette.Sky).At(0, 0.02f, 0)
        .Ball(0.055f, Palette.Cream).At(0, -0.13f, Radius).Unlit().Around(16);

    /// <summary>A beam that rises from the far half of the podium's rim, so that it never veils the model.</summary>
    static Node Light()
    {
        const float Height = 2.9f, Spread = 1.3f;
        // Sixteen faces span half the circle. The beam fades to nothing at its top, and almost to
        // nothing at both ends, where Z nears 0.
        var beam = new MeshBuilder()
            .Each(Enumerable.Range(0, Sides / 2), (mesh, i) => mesh.Face(
                Palette.White, OnRim(i + 1, 0), OnRim(i + 1, 1), OnRim(i, 1), OnRim(i, 0)))
            .All().Painted(at => Palette.Sky.WithAlpha(0.5f * (1 - at.Y / Height) * MathF.Min(1, at.Z + 0.05f))).Unlit();
        var motes = Bursts.Twinkles(Palette.Cream, 0, Radius) with
        {
            Rate = 4,
            Life = (1.4f, 2),
            Speed = (0.6f, 1.2f),
            Drag = 0,
            Size = (0.14f, 0.26f),
        };
        return beam.ToNode("Light").With(new ParticleSystem(motes));

        static Vector3 OnRim(int corner, float up)
        {
            // Corner 0 lies at X = 1, corner 8 at Z = 1 and corner 16 at X = -1, so Z never falls
            // below 0 on this half.
            var (z, x) = float.SinCosPi(2f * corner / Sides);
            // The foot has a radius of 1.25; at the top, 2.9 up, it has widened to 1.625.
            return new Vector3(x, 0, z) * (Radius - 0.1f) * float.Lerp(1, Spread, up) + Vector3.UnitY * Height * up;
        }
    }
}
