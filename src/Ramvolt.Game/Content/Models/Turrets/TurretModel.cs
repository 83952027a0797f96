/*
 * Assembles a turret from the shared meshes: a stand on the ground, a head on it at the pivot, and
 * a muzzle on the head that carries the flash. Turning Head therefore turns the muzzle and its
 * effects, while the stand keeps still.
 */
using Ramvolt.Publisher;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>A turret that stands on the origin and points along +Z.</summary>
/// <param name="Root">The stand.</param>
/// <param name="Head">What swivels.</param>
/// <param name="Muzzle">Where shots start.</param>
/// <param name="Flash">On the muzzle; it waits to be played.</param>
public sealed record TurretModel(Node Root, Node Head, Node Muzzle, ParticleSystem Flash)
{
    const float PivotHeight = 1.3f;

    /// <summary>
    /// The centre of the ball on the Zeus mesh, measured from the pivot; the two must change
    /// together.
    /// </summary>
    static readonly Vector3 Orb = new(0, 1.24f, 0);

    /// <summary>
    /// In order of id, from 1: Laser, id 4, takes Purple at index 3.
    /// </summary>
    static readonly Mesh[] Stands = Array.ConvertAll([Blue, Red, Green, Purple, Gold], TurretMeshes.Stand);

    public static TurretModel Of(int id)
    {
        // Tips are measured from the pivot, not the ground. An unknown id throws here, before it
        // can index Stands.
        var (mesh, tip, flash) = id switch
        {
            1 => (TurretMeshes.Gatling, new Vector3(0, 0, 1.4f), MuzzleFlashes.Powder(1.3f)),
            2 => (TurretMeshes.Striker, new Vector3(0, 0, 1.44f), MuzzleFlashes.Smoky(1.6f)),
            3 => (TurretMeshes.Bomber, new Vector3(0, 0.9f, 0.6f), MuzzleFlashes.Smoky(1.8f)),
            4 => (TurretMeshes.Laser, new Vector3(0, 0, 1.5f), MuzzleFlashes.Energy(Magenta)),
            5 => (TurretMeshes.Zeus, Orb, MuzzleFlashes.Energy(Cyan)),
            _ => throw new ArgumentOutOfRangeException(nameof(id)),
        };
        var head = mesh.ToNode(nameof(Head)).At(0, PivotHeight, 0).Add(
            new Node(nameof(Muzzle)).At(tip).With(flash).As(out var muzzle));
        // The arcs hang on the head at the same point as the muzzle, and so swivel with it.
        if (mesh == TurretMeshes.Zeus)
            head.Add(new Node("Charge").At(Orb).With(new ParticleSystem(Bursts.Arcs(0, 1.7f) with { Rate = 9, Local = true })));
        return new(Stands[id - 1].ToNode("Turret").With(new BlobShadow(1.6f)).Add(head), head, muzzle, flash);
    }
}
