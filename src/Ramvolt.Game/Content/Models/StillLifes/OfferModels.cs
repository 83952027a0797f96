/*
 * Arranges loot meshes, a character or a gun into one small scene for each shop offer. Each method
 * builds its scene when called and returns the root node, with a larger Z being nearer to the
 * viewer.
 */
using static Ramvolt.Game.Core.Palette;

namespace Ramvolt.Game.Content;

/// <summary>What each offer of the shop holds, arranged for its picture.</summary>
static class OfferModels
{
    const int StarterSkin = 5, VipGun = 5;

    public static Node Starter() => new Node("Starter").Add(
        CharacterModel.Skin(StarterSkin).Holding(1).Root,
        HeapMeshes.Coins(2).ToNode().Scaled(0.46f).At(0.9f, 0, 0.7f),
        HeapMeshes.Gems(2).ToNode().Scaled(0.56f).At(-0.95f, 0, 0.7f));

    /// <summary>
    /// Framed turns the gun's own Root and puts it under a new node, so it needs a gun that nothing
    /// else shows. At then moves that new node, and the gun stays centred in its square of 2.9
    /// whatever its own size.
    /// </summary>
    public static Node Vip() => new Node("Vip").Add(
        Keepsakes.Crown.ToNode().Turned(-4, 0, 10).At(0, 1.5f, -0.3f),
        GunModel.Of(VipGun).Root.Framed(new Angle(80, 0, Roll: 14), size: 2.9f).At(0, 1.15f, 0.9f),
        HeapMeshes.Coins(2).ToNode().Scaled(0.55f).At(0.7f, 0, 0.3f),
        HeapMeshes.Gems(2).ToNode().Scaled(0.66f).At(-0.8f, 0, 0.5f));

    public static Node Items() => new Node("Items").Add(
        LootMeshes.Bomb.ToNode().Scaled(1.15f).Turned(0, 0, -22).At(0.3f, 0.2f, -0.2f),
        LootMeshes.IceCrystal.ToNode().Scaled(1.25f).At(-0.55f, 0, 0),
        LootMeshes.Ticket.ToNode().Scaled(0.85f).Turned(-12, 0, -8).At(0.05f, 0, 0.9f));

    public static Node Sale() => new Node("Sale").Add(
        LootMeshes.Gift(Red, Gold).ToNode().Scaled(1.45f).Turned(0, -22, 0),
        HeapMeshes.Coins(1).ToNode().Scaled(0.6f).At(0.85f, 0, 1.2f),
        HeapMeshes.Gems(1).ToNode().Scaled(0.66f).At(-0.7f, 0, 1.3f));

    /// <summary>
    /// The layers are stacked by depth so that none hides the next: the button's front is at 0.36 +
    /// 0.1 = 0.46, the play sign at 0.47, and the ring and bar start at 0.52. The bar's half
    /// length, 1.05, ends inside the ring, between radius 1 and 1.24.
    /// </summary>
    public static Node NoAds() => new MeshBuilder()
        .Cushion(1.8f, 1.4f, 0.8f, Gold, radius: 0.18f)
        .Box(1.46f, 1.06f, 0.2f, AdButton, bevel: 0.08f).At(0, 0, 0.36f)
        .Decal(White, Emblems.Play(0.4f)).At(0, 0, 0.47f)
        .Rod(new(0, 0.66f, 0), new(0.5f, 1.4f, 0), 0.04f, Steel).Mirrored()
        .Ball(0.11f, Gold).At(0.5f, 1.4f, 0).Mirrored()
        .Tube(1, 1.24f, 0.2f, Red, sides: 24).AlongZ().At(0, 0, 0.62f)
        .Box(2.1f, 0.2f, 0.2f, Red).Turned(0, 0, 45).At(0, 0, 0.62f)
        .ToNode();
}
