using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>One of the four things about the gunner that rise a level at a time.</summary>
public sealed class GunnerStat
{
    const int FirstAdLevel = 4, AdsPerDay = 10, CoinsPerGem = 20;
    const long AdPauseSeconds = 60;

    public static readonly GunnerStat Attack = new()
    {
        Title = "DAMAGE",
        Icon = Icons.Attack,
        Placement = SDKCustomEventName.PlayerAttackUpgrade,
        EventName = "升级攻击",
        LevelNow = () => Player.CurAttackLevel,
        RowOf = level => PlayerAtkConfig.list.GetValueOrDefault(level),
        Raise = () => RaiseGun(ref Player.CurAttackLevel),
    };

    public static readonly GunnerStat FireRate = new()
    {
        Title = "FIRE RATE",
        Icon = Icons.Bolt,
        Placement = SDKCustomEventName.PlayerRateUpgrade,
        EventName = "升级攻速",
        LevelNow = () => Player.CurWeaponSpeedLevel,
        RowOf = level => PlayerAtkRateConfig.list.GetValueOrDefault(level),
        Raise = () => RaiseGun(ref Player.CurWeaponSpeedLevel),
    };

    public static readonly GunnerStat Health = new()
    {
        Title = "HEALTH",
        Icon = Icons.Heart,
        Placement = SDKCustomEventName.PlayerHpUpgrade,
        EventName = "升级血量",
        LevelNow = () => Player.CurHplevel,
        RowOf = level => PlayerHpConfig.list.GetValueOrDefault(level),
        Raise = () => GameManager.Instance.UpgradePlayerHp(),
        CountsAds = true,
    };

    public static readonly GunnerStat Speed = new()
    {
        Title = "SPEED",
        Icon = Icons.Speed,
        Placement = SDKCustomEventName.PlayerSpeedUpgrade,
        EventName = "升级速度",
        LevelNow = () => Player.CurSpeedlevel,
        RowOf = level => PlayerSpeedConfig.list.GetValueOrDefault(level),
        Raise = () => GameManager.Instance.UpgradePlayerSpeed(),
        CountsAds = true,
    };

    public static readonly IReadOnlyList<GunnerStat> All = [Attack, FireRate, Health, Speed];

    public required string Title { get; init; }
    public required Sprite Icon { get; init; }
    public required string Placement { get; init; }
    public required string EventName { get; init; }
    public required Func<int> LevelNow { get; init; }
    public required Func<int, IGunnerUpgrade?> RowOf { get; init; }

    /// <summary>Adds a level and has the gunner feel it. The caller pays and saves.</summary>
    public required Action Raise { get; init; }

    /// <summary>Its ads use up the day's allowance.</summary>
    public bool CountsAds { get; init; }

    public int Level => LevelNow();

    /// <summary>The next level, if there is one and the player has come far enough for it.</summary>
    public IGunnerUpgrade? Next => RowOf(Level + 1) is { } row && row.UnlockLv <= Player.Level ? row : null;

    static PlayerData Player => DataMgr.playerData;

    /// <summary>Coins; when they are short, gems for a VIP or perhaps an ad. Null with no <see cref="Next"/>.</summary>
    public UpgradePrice? Price(bool mayOfferAd) => Next switch
    {
        null => null,
        var next when Wallet.Holds(ItemsType.coin, next.Coin) => new(PayWith.Coins, (int)next.Coin),
        var next when Player.isVip => new(PayWith.Gems, (int)MathF.Ceiling((float)next.Coin / CoinsPerGem)),
        _ when mayOfferAd && Player is { Level: >= FirstAdLevel, UpgradeADTime: < AdsPerDay } => new(PayWith.Ad, 0),
        var next => new(PayWith.Coins, (int)next.Coin),
    };

    /// <summary>Raises it for an ad that was watched, and begins the pause until the next such ad.</summary>
    public void RaiseForAd()
    {
        if (CountsAds)
            Player.UpgradeADTime++;
        Raise();
        (Player.OpenUpgradeTime, Player.CanUpgradeTime) = (true, Network.GetCurTime() + AdPauseSeconds);
    }

    // The publisher's reports expect the level with a 1 after it.
    public void Report(int level) => VelmoraApp.CustomEvent(EventName, Format.Number(level) + "1");

    static void RaiseGun(ref int level)
    {
        level++;
        PlayerController.Instance.UpdataWeapon();
    }
}
