using static Ramvolt.Game.Content.Figure;

namespace Ramvolt.Game.Content;

/// <summary>Pictures of the game's things. Guns, turrets, skins and heaps count from 1, as they do in the tables.</summary>
public static class Pictures
{
    public const int AvatarCount = 16;

    public static readonly Sprite Coin = Painter.Sprite(128, 128, p => p
        .Sticker(Circle(51), Palette.Coin)
        .Fill(Circle(37), Palette.Orange)
        .Fill(Star(5, 24, 12).Grown(4), Palette.Yellow));

    public static readonly Sprite Gem = Painter.Sprite(128, 128, p => p
        .Sticker(Polygon((-28, 40), (28, 40), (50, 12), (0, -46), (-50, 12)).Grown(3), Palette.Gem)
        .Fill(Polygon((-14, 42), (14, 42), (24, 12), (0, -46), (-24, 12)), Palette.White.WithAlpha(0.35f)));

    public static readonly Sprite Ticket = Painter.Sprite(128, 128, p => p
        .Sticker((Box(100, 68, 10) - Circle(13).At(50, 0).Mirrored()).Turned(15), Palette.AdButton)
        .Fill(Polygon((-9, 15), (16, 0), (-9, -15)).Grown(5).Turned(15), Palette.White));

    // PENDING(armoury): each its own model
    public static readonly Sprite Freeze = Gem, Bomb = Gem, Plane = Gem, Mercenary = Gem, BossHead = Gem, Door = Gem, Fence = Gem,
        WeaponChest = Gem, TurretChest = Gem, TreasureBox = Gem, CoinBag = Gem, TicketHeap = Gem,
        CoinGift = Gem, GemGift = Gem, WeaponGift = Gem, TurretGift = Gem,
        StarterPack = Gem, VipPack = Gem, ItemPack = Gem, SalePack = Gem, NoAds = Gem, Pass = Gem, Patrol = Gem;

    public static Sprite Gun(int id) => Gem;
    public static Sprite Turret(int id) => Gem;
    public static Sprite Skin(int id) => Gem;
    public static Sprite SkinPortrait(int id) => Gem;
    public static Sprite GunPiece(int id) => Gem;
    public static Sprite TurretPiece(int id) => Gem;
    public static Sprite GemHeap(int size) => Gem;
    public static Sprite CoinHeap(int size) => Gem;
    public static Sprite Avatar(int id) => Gem;
    public static Sprite Item(ItemsType item) => item switch { ItemsType.coin => Coin, ItemsType.AD => Ticket, _ => Gem };
}
