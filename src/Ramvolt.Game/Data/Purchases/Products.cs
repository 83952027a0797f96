using Ramvolt.Game.Tables;
using Ramvolt.Publisher;
using static Ramvolt.Game.Tables.ItemsType;

namespace Ramvolt.Game.Data;

/// <summary>What each product of the store gives, by its id in the pricing table.</summary>
public static class Products
{
    /// <summary>Gems with freeze and bomb charges, offered after lost levels.</summary>
    public const int SkillPack = 50007;

    /// <summary>
    /// The big sale's two offers, which take turns. Each opens a window of twelve hours, the first with
    /// <see cref="FirstGift"/> and the second with <see cref="SecondGift"/>, and each is sold during the other's window.
    /// </summary>
    public const int FirstGift = 50008, SecondGift = 50009;

    /// <summary>The shop's items: tickets, bombs and freezes together, then each alone.</summary>
    public const int ItemBundle = 50010, TicketPack = 50011, BombPack = 50012, FreezePack = 50013;

    public const int PremiumPass = 50026;
    public const int NoAds = 51000;
    public const int StarterPack = 52000;
    public const int Vip = 53000;

    /// <summary>The gun that comes with the VIP pack.</summary>
    public const int VipWeapon = 5;

    /// <summary>The gems of each gem pack, from the smallest; the packs' ids follow one another from the first.</summary>
    static readonly int[] PackGems = [100, 500, 1000, 2700, 8000, 22000];

    const int FirstGemPack = 50001;
    const int FirstWeaponBundle = 50014;
    const int FirstTurretBundle = 50021;
    const long GiftWindow = 12 * TimeSpan.SecondsPerHour;

    /// <summary>The gem packs, from the smallest.</summary>
    public static IReadOnlyList<int> GemPacks { get; } = [.. Enumerable.Range(FirstGemPack, PackGems.Length)];

    /// <summary>The countable part of a product; nothing for an unknown id.</summary>
    public static IReadOnlyList<Reward> ItemsOf(int id) => id switch
    {
        _ when (uint)(id - FirstGemPack) < PackGems.Length => [new(gem, PackGems[id - FirstGemPack])],
        SkillPack => [new(gem, 350), new(Frozen, 2), new(Boom, 2)],
        FirstGift => [new(AD, 8), new(Frozen, 10), new(Boom, 10)],
        SecondGift => [new(AD, 30), new(coin, 10000), new(gem, 500)],
        ItemBundle => [new(AD, 2), new(Frozen, 2), new(Boom, 2)],
        TicketPack => [new(AD, 2)],
        BombPack => [new(Boom, 2)],
        FreezePack => [new(Frozen, 2)],
        >= FirstWeaponBundle and < FirstTurretBundle => WeaponBundle(id - FirstWeaponBundle + 1),
        >= FirstTurretBundle and < PremiumPass => TurretBundle(id - FirstTurretBundle + 1),
        StarterPack => Pack(tickets: 10, StarterPackConfig.list[1].Coins, StarterPackConfig.list[1].Gems),
        Vip => Pack(tickets: 20, VipPackConfig.list[1].Coins, VipPackConfig.list[1].Gems),
        _ => [],
    };

    /// <summary>Puts the product into the record, without saving it.</summary>
    public static void Grant(PlayerData data, int id)
    {
        data.Grant(ItemsOf(id));
        long now = Network.GetCurTime();
        switch (id)
        {
            case FirstGift:
                (data.GiftPayTime1, data.GiftPayTime1End, data.IsOneGift) = (now, now + GiftWindow, true);
                break;
            case SecondGift:
                (data.GiftPayTime2, data.GiftPayTime2End, data.IsOneGift) = (now, now + GiftWindow, false);
                break;
            case PremiumPass:
                data.IsRewardPro = true;
                break;
            case NoAds:
                data.NoAd = true;
                break;
            case StarterPack:
                (data.isStarer, data.NoAd) = (false, true);
                WearPaidSkin(data);
                break;
            case Vip:
                BecomeVip(data);
                break;
        }
    }

    static Reward[] WeaponBundle(int weapon) =>
        [new(ItemsType.WeaponPiece(weapon), 5), new(weapon <= 4 ? Frozen : Boom, 2), new(gem, 300)];

    static Reward[] TurretBundle(int turret) => [new(ItemsType.TurretPiece(turret), 10), new(AD, 3), new(gem, 300)];

    static Reward[] Pack(int tickets, double coins, double gems) =>
        [new(AD, tickets), new(coin, (int)coins), new(gem, (int)gems)];

    static void WearPaidSkin(PlayerData data)
    {
        if (data.playerInfos.Find(skin => PlayerConfig.list[skin.id].IsGem == 1) is not { } paid)
            return;
        paid.IsUnlock = true;
        data.CurPlayerId = paid.id;
    }

    /// <summary>A player from an incentive network keeps his rewarded ads, and the network hears of a full arsenal.</summary>
    static void BecomeVip(PlayerData data)
    {
        data.isVip = true;
        data.WeaponInfos[VipWeapon - 1].IsUnLock = true;
        if (!DataMgr.IsJFC)
            data.NoAd = true;
        else if (data.WeaponInfos.TrueForAll(weapon => weapon.IsUnLock))
            VelmoraApp.LevelPass("tt-1");
    }
}
