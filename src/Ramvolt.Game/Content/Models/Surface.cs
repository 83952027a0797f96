/*
 * Supplies characters, guns, turrets, chests, bullets and heaps as bare nodes, animators, particle
 * systems and loot meshes. The model records pair a root node with the nodes inside it that
 * callers need to reach, so whatever is hung on a hand or a muzzle moves with its root.
 */
namespace Ramvolt.Game.Content;

// PENDING(armoury): the bodies of everything in this file
public sealed record CharacterModel(Node Root, Animator Animator, Node Hand)
{
    public static CharacterModel Skin(int id) => Mercenary();

    public static CharacterModel Mercenary()
    {
        // The IDLE clip lasts a second and moves nothing. The hand sits 1.1 above the root.
        var (hand, animator) = (new Node("Hand").At(0, 1.1f, 0), new Animator(new(new Clip("IDLE", 1, (_, _) => { }))));
        return new(new Node().With(animator).Add(hand), animator, hand);
    }
}

public sealed record GunModel(Node Root, Node Muzzle, Node ShellPort, ParticleSystem Flash)
{
    public static GunModel Of(int id)
    {
        var flash = new ParticleSystem();
        // The muzzle is captured while the first argument is evaluated, so the later ones can use
        // it. One node serves as both Muzzle and ShellPort.
        return new(new Node().Add(new Node().With(flash).As(out var muzzle)), muzzle, muzzle, flash);
    }
}

public sealed record TurretModel(Node Root, Node Head, Node Muzzle, ParticleSystem Flash)
{
    public static TurretModel Of(int id)
    {
        var flash = new ParticleSystem();
        // Head and Muzzle are the same node, 1.3 up, so turning the head turns the flash too.
        return new(new Node().Add(new Node().At(0, 1.3f, 0).With(flash).As(out var head)), head, head, flash);
    }
}

public sealed record ChestModel(Node Root, Animator Animator)
{
    public static ChestModel Weapon() => TreasureBox();

    public static ChestModel Turret() => TreasureBox();

    public static ChestModel TreasureBox()
    {
        var animator = new Animator(new(Clip.Rest, new Clip("Open", 1, (_, _) => { })));
        return new(new Node().With(animator), animator);
    }
}

public static class PlaneModel
{
    public static Node Build() => new();
}

public static class BulletLooks
{
    public static Node OfGun(int id) => new();

    public static Node OfTurret(int id) => new();
}

public sealed record ChestMeshes(Mesh Shut)
{
    /// <summary>
    /// Built once and shared, unlike the heaps below, which ask LootMeshes at each call.
    /// </summary>
    public static readonly ChestMeshes TreasureBox = new(LootMeshes.CoinBag);
}

public static class HeapMeshes
{
    public static Mesh Tickets => LootMeshes.Ticket;

    public static Mesh Coins(int size) => LootMeshes.CoinStack;

    public static Mesh Gems(int size) => LootMeshes.Gem;
}
