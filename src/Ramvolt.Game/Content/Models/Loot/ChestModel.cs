/*
 * Builds a chest as a small node tree together with the animator that moves it. Each public method
 * pairs a set of meshes with a controller and passes both to Of, which hangs the lid and the light
 * under the box, so that they follow its hops and squashes. The clips address the pieces by the
 * names in ChestClips, so the nodes must carry exactly those.
 */
using Ramvolt.Publisher;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>A chest that opens on the showcase.</summary>
/// <param name="Root">Carries the animator, and so hears its events.</param>
/// <param name="Animator">Plays <see cref="ChestClips"/>.</param>
public sealed record ChestModel(Node Root, Animator Animator)
{
    /// <summary>
    /// Five rays fan out over a glowing floor: ray -2 stands at x -0.6 turned by 24 degrees, ray 2
    /// at 0.6 turned by -24. Depth grows by 0.01 a ray, so that overlapping rays don't share a
    /// plane.
    /// </summary>
    static readonly Mesh Light = new MeshBuilder()
        .Quad(1.7f, 1.1f, Yellow).Ring(0, 0.55f, White, outerColor: Yellow).Scaled(1.5f, 1, 1).At(0, 0.01f, 0)
        .Each([-2, -1, 0, 1, 2], (light, ray) => light
            .Decal(Yellow, (-0.12f, 0), (0.12f, 0), (0.26f, 1.7f), (-0.26f, 1.7f))
            .Painted(point => point.Y > 1 ? Yellow.WithAlpha(0) : Cream.WithAlpha(0.85f))
            .Turned(0, 0, -12 * ray).At(0.3f * ray, 0, 0.1f + 0.01f * ray).TwoSided())
        .All().Unlit();

    static readonly ParticleStyle Glints =
        Bursts.Twinkles(Yellow, 0, 0.6f) with { Rate = 9, Speed = (1, 2.6f), Size = (0.2f, 0.42f) };

    public static ChestModel Weapon() => Of(ChestMeshes.Weapon, ChestClips.Draws);

    public static ChestModel Turret() => Of(ChestMeshes.Turret, ChestClips.Draws);

    public static ChestModel TreasureBox() => Of(ChestMeshes.TreasureBox, ChestClips.Treasure);

    static ChestModel Of(ChestMeshes meshes, AnimatorController clips)
    {
        var box = meshes.Box.ToNode(ChestClips.Box).With(new BlobShadow(1.5f)).Add(
            meshes.Lid.ToNode(ChestClips.Lid).At(ChestMeshes.Hinge).As(out var lid),
            Light.ToNode(ChestClips.Light).At(0, ChestMeshes.RimHeight - 0.08f, 0).As(out var light));
        light.With(new ParticleSystem(Glints));
        var animator = new Animator(clips, box, lid, light);
        // Takes the starting pose at once. Shut scales the light to 0; without this it would stand
        // at full size until the animator first ran.
        animator.ApplyPose();
        return new(new Node("Chest").With(animator).Add(box), animator);
    }
}
