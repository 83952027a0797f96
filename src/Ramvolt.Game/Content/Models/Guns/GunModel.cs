using Ramvolt.Publisher;
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>A gun with its grip on the origin, pointing along +Z.</summary>
/// <param name="Root">Goes in a character's hand.</param>
/// <param name="Muzzle">Where shots start: deep in the barrel, so that an enemy at arm's length is still ahead of it.</param>
/// <param name="ShellPort">Where casings leave.</param>
/// <param name="Flash">At the tip of the barrel; it waits to be played.</param>
public sealed record GunModel(Node Root, Node Muzzle, Node ShellPort, ParticleSystem Flash)
{
    const float BoreHeight = 0.22f, BreechDepth = 0.08f;

    public static GunModel Of(int id) => id switch
    {
        1 => Of(GunMeshes.Carbine, MuzzleFlashes.Powder(0.9f)),
        2 => Of(GunMeshes.Shotgun, MuzzleFlashes.Smoky(1.4f)),
        3 => Of(GunMeshes.Smg, MuzzleFlashes.Powder(0.75f)),
        4 => Of(GunMeshes.Pistol, MuzzleFlashes.Powder(1.25f)),
        5 => Of(GunMeshes.RocketLauncher, MuzzleFlashes.Smoky(1.6f)),
        6 => Of(GunMeshes.Laser, MuzzleFlashes.Steady(Cyan)),
        7 => Of(GunMeshes.MachineGun, MuzzleFlashes.Powder(1.15f)),
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    static GunModel Of(Mesh mesh, ParticleSystem flash)
    {
        var root = new Node("Gun").Add(mesh.ToNode().At(0, BoreHeight, 0).Add(
            new Node(nameof(Muzzle)).At(0, 0, BreechDepth).As(out var muzzle),
            new Node(nameof(ShellPort)).At(0.12f, 0.08f, 0.2f).As(out var port),
            new Node(nameof(Flash)).At(0, 0, mesh.Bounds.Max.Z).With(flash)));
        return new(root, muzzle, port, flash);
    }
}
