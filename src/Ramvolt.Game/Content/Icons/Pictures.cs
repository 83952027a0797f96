/*
 * Holds the pictures of things that have a 3D model, each a ModelSprite made from a function that
 * yields the model and an angle to see it from. Small helpers such as Of, Showpiece and Bust
 * settle size, angle and outline for a family of pictures. Numbered things are kept in arrays
 * filled from the config tables when the class is initialised, so those tables must be ready
 * before a picture is first asked for. Callers pass ids that count from 1, and the lookup methods
 * turn them into array positions.
 */
using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Content;

/// <summary>Square pictures of the game's things. Guns, turrets, skins and heaps count from 1, as in the tables.</summary>
public static class Pictures
{
    /// <summary>
    /// Both the length of the avatar array and the upper limit that Avatar checks, so the two
    /// cannot drift apart.
    /// </summary>
    public const int AvatarCount = 16;

    /// <summary>In pixels: for a thing in a tile, and for one that a panel is about.</summary>
    const int Small = 256, Large = 384;

    /// <summary>
    /// Must stay above the sprites: static fields are set in the order they are written, and those
    /// below read these values at once.
    /// </summary>
    static readonly Angle Front = new(14, 10), GunSide = new(74, 10, Roll: 24), Portrait = new(20, 8);

    public static readonly Sprite
        Coin = Of(() => LootMeshes.MintedCoin, new Angle(180, 66), outline: 11),
        Gem = Of(() => LootMeshes.Jewel, new Angle(0, 16), outline: 11),
        Ticket = Of(() => LootMeshes.Ticket, new Angle(12, 10, Roll: 16), outline: 10),
        Freeze = Of(() => LootMeshes.IceCrystal, Front),
        Bomb = Of(() => LootMeshes.Bomb, new Angle(10, -8, Roll: -42)),
        Plane = new ModelSprite(PlaneModel.Build) { Angle = new(36, 36) },
        Mercenary = Bust(() => Veteran.Outfit),
        BossHead = Of(() => RamKing.Head, Front),
        Door = Of(() => Keepsakes.Door, Front),
        Fence = Of(() => Keepsakes.Fence, Front);

    /// <summary>
    /// The chests and the bag give no angle and so get Angle.ThreeQuarter.
    /// </summary>
    public static readonly Sprite
        WeaponChest = Showpiece(() => ChestMeshes.Weapon.Shut),
        TurretChest = Showpiece(() => ChestMeshes.Turret.Shut),
        TreasureBox = Showpiece(() => ChestMeshes.TreasureBox.Shut),
        CoinBag = Showpiece(() => HeapMeshes.Coins(3)),
        TicketHeap = Of(() => HeapMeshes.Tickets, Front);

    public static readonly Sprite
        CoinGift = Gift(Palette.Gold, Palette.Red),
        WeaponGift = Gift(Palette.Blue, Palette.Orange),
        TurretGift = Gift(Palette.Teal, Palette.Yellow);

    public static readonly Sprite
        StarterPack = Offer(OfferModels.Starter),
        VipPack = Offer(OfferModels.Vip),
        ItemPack = Offer(OfferModels.Items),
        SalePack = Offer(OfferModels.Sale),
        NoAds = Offer(OfferModels.NoAds),
        Pass = Of(() => Keepsakes.Medal, new Angle(0, 0)),
        Patrol = Showpiece(() => Keepsakes.PatrolTruck, new Angle(52, 20));

    /// <summary>
    /// Order counts here too: Portraits, GunPieces and TurretPieces take their lengths from Skins,
    /// Guns and Turrets, which would still be null if they came later. The lengths are fixed at
    /// this point, so a table row added afterwards has no picture.
    /// </summary>
    static readonly Sprite[]
        Guns = Series(WeaponConfig.PlayerGuns.Count(), id => Showpiece(() => GunModel.Of(id).Root, GunSide)),
        Turrets = Series(GuardConfig.list.Count, id => Showpiece(() => TurretModel.Of(id).Root, new Angle(50, 16))),
        Skins = Series(PlayerConfig.list.Count, id => Showpiece(() => CharacterModel.Skin(id).Holding(1).Root, Portrait)),
        Portraits = Series(Skins.Length, id => Bust(() => Outfit.OfSkin(id))),
        GunPieces = Series(Guns.Length, id => Piece(() => PieceModels.OfGun(id))),
        TurretPieces = Series(Turrets.Length, id => Piece(() => PieceModels.OfTurret(id))),
        GemHeaps = Series(HeapMeshes.GemSizes, size => Showpiece(() => HeapMeshes.Gems(size), new Angle(14, 16))),
        CoinHeaps = Series(HeapMeshes.CoinSizes, size => Showpiece(() => HeapMeshes.Coins(size), new Angle(16, 22))),
        Avatars = Series(AvatarCount, id => new ModelSprite(() => AvatarModels.Of(id)) { Angle = new(0, 0) });

    /// <summary>
    /// Id 1 is at position 0. An id of 0 or one past the end throws, as it does for turrets, skins
    /// and pieces; only heaps and avatars tolerate it.
    /// </summary>
    public static Sprite Gun(int id) => Guns[id - 1];

    public static Sprite Turret(int id) => Turrets[id - 1];

    public static Sprite Skin(int id) => Skins[id - 1];

    public static Sprite SkinPortrait(int id) => Portraits[id - 1];

    public static Sprite GunPiece(int id) => GunPieces[id - 1];

    public static Sprite TurretPiece(int id) => TurretPieces[id - 1];

    /// <summary>
    /// A size out of range shows the nearest heap there is: 0 gives the first, and one too large
    /// gives the last.
    /// </summary>
    public static Sprite GemHeap(int size) => GemHeaps[Math.Clamp(size, 1, GemHeaps.Length) - 1];

    public static Sprite CoinHeap(int size) => CoinHeaps[Math.Clamp(size, 1, CoinHeaps.Length) - 1];

    /// <summary>Ids come from saves and from other players, so one that is no avatar's shows the first.</summary>
    public static Sprite Avatar(int id) => Avatars[id is >= 1 and <= AvatarCount ? id - 1 : 0];

    /// <summary>
    /// Items with a picture of their own are matched first. The rest are upgrade pieces, recognised
    /// by having a weapon id or else a turret id; an item with neither throws, so a new kind of
    /// item needs a case here.
    /// </summary>
    public static Sprite Item(ItemsType item) => item switch
    {
        ItemsType.coin => Coin,
        ItemsType.gem => Gem,
        ItemsType.AD => Ticket,
        ItemsType.Frozen => Freeze,
        ItemsType.Boom => Bomb,
        _ when item.WeaponId is { } gun => GunPiece(gun),
        _ when item.TurretId is { } turret => TurretPiece(turret),
        _ => throw new ArgumentOutOfRangeException(nameof(item)),
    };

    /// <summary>
    /// Calls the function with 1 up to count, so the picture for an id lies at id - 1. A count of
    /// zero gives an empty array.
    /// </summary>
    static Sprite[] Series(int count, Func<int, Sprite> picture) => [.. Enumerable.Range(1, count).Select(picture)];

    /// <summary>
    /// For things in a tile: a small picture of a single mesh, with an outline of 8 unless told
    /// otherwise.
    /// </summary>
    static ModelSprite Of(Func<Mesh> mesh, Angle angle, float outline = 8) =>
        new(Small, Small, () => mesh().ToNode()) { Angle = angle, OutlineWidth = outline };

    /// <summary>
    /// Sets no outline width, so ModelSprite's own default holds.
    /// </summary>
    static ModelSprite Showpiece(Func<Node> model, Angle angle) => new(Large, Large, model) { Angle = angle };

    /// <summary>
    /// The compiler picks between the two overloads by what the lambda returns; this one wraps the
    /// mesh in a node and passes it on.
    /// </summary>
    static ModelSprite Showpiece(Func<Mesh> mesh, Angle? angle = null) =>
        Showpiece(() => mesh().ToNode(), angle ?? Angle.ThreeQuarter);

    static ModelSprite Offer(Func<Node> model) => Showpiece(model, new Angle(10, 14));

    static ModelSprite Gift(Color paper, Color ribbon) => Of(() => Keepsakes.WingedGift(paper, ribbon), new Angle(0, 18));

    /// <summary>
    /// Gives no size either, leaving that to ModelSprite, and looks at the piece with both angles
    /// at zero.
    /// </summary>
    static ModelSprite Piece(Func<Node> model) => new(model) { Angle = new(0, 0), OutlineWidth = 8 };

    static ModelSprite Bust(Func<Outfit> outfit) => Of(() => outfit().Portrait, Portrait);
}
