using Ramvolt.Publisher;
using static Ramvolt.Game.Content.Bursts;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>The casings, flashes and hits that the gun and turret tables name.</summary>
public static class ShotEffects
{
    static readonly Mesh Casing = new MeshBuilder().Cylinder(0.08f, 0.28f, Gold, sides: 4);

    public static void Register(Templates effects)
    {
        Add("shell1", [Debris(Casing, count: 1, speed: 4.5f) with { From = Spray.Ring(0, lift: 60), Life = 0.9f }]);
        Add("fire1", MuzzleFlashes.Bang(Orange, Yellow, 1));

        // A direct hit is played at twice these sizes; a piercing or splash hit as they are.
        Add("hit1", Hit(Orange, Yellow, 0.55f));
        Add("hit2", Hit(Red, Gold, 0.6f));
        Add("hit3", Hit(Teal, Cream, 0.45f));
        Add("hit4", [Wave(Yellow, 1.1f), .. Hit(Amber, White, 1.5f)]);
        Add("hit5", Blast(1.5f));
        Add("hit7", Hit(Red, Yellow, 0.6f));
        Add("batteryhit1", Hit(Blue, White, 0.55f));
        Add("batteryhit2", Blast(0.7f));
        Add("batteryhit3", Blast(3));
        Add("batteryhit4", [Wave(Magenta, 0.5f), .. Hit(Magenta, White, 0.7f)]);

        void Add(string name, ParticleStyle[] styles)
        {
            var last = new OncePerSpot.Memory();
            effects.Register(name, () =>
            {
                var particles = new ParticleSystem(styles);
                return new Node(name).With(new OncePerSpot(particles, last), particles);
            });
        }
    }

    /// <summary>A hit looks back at the shooter, and its sparks fly that way.</summary>
    static ParticleStyle[] Hit(Color edge, Color core, float size) =>
        [OnTop(Flash(edge, size)), OnTop(Flash(core, size * 0.6f)), Sparks(core, 4, size * 10) with { From = Spray.Cone(75) }];
}
