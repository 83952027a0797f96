using Ramvolt.Publisher;

namespace Ramvolt.Game.Data;

/// <summary>
/// Everything that is saved of a player. <b>The order and types of the fields are the save file's format</b>, which is why
/// those that nothing reads any more are still here.
/// </summary>
/// <remarks>
/// Times are whole seconds of the device's local clock. A timer is a running second, which follows that clock, and an
/// end. A daily count has a day of the month beside it, and starts again when today is another.
/// </remarks>
public sealed class PlayerData : IHoldsSecrets, IPlausible
{
    // Account
    public string uid = "";
    public string adid = ""; // from attribution; the id for rankings and orders
    public string UserName = "";
    public string Password = "";
    public string NickName = "";
    public long setUpTime; // when the game was first started
    public long SETTime; // when the starter offer ends
    public bool IsStarer = true; // unused; not to be confused with isStarer
    public bool isFirstLogin = true;
    public bool isFirstLoading = true; // the first start is still to be greeted with a name and an avatar
    public bool isDeletedAccount;
    public int curLanguage = 1;
    public long day_end;
    public long day_end_last;
    public long week_end;
    public long week_end_last;

    // Settings, progress and offers
    public bool isBGMMute;
    public bool isSoundMute;
    public double UnlockHightestLevel = 1;
    public double EnterHightestLevel;
    public double PassHighestLevel;
    public bool isVip;
    public bool isStarer = true; // the starter offer is on sale
    public bool NoAd;

    // Daily counts and waits
    public int GemADTime; // free-gem ads watched today
    public long GemTime; // end of the free-gem wait
    public bool OpenGemTime; // that wait is running
    public long GemDay;
    public long UpgradeDay;
    public int UpgradeADTime; // upgrades paid by ad today
    public bool OpenUpgradeTime; // the wait after one is running
    public long CanUpgradeTime; // end of that wait
    public bool OpenUnlockGuardTime;
    public long CanUnlockGuardTime;
    public bool OpenUpgradeGuardTime;
    public long CanUpgradeGuardTime;
    public long GiftDay;
    public int GiftTime; // flying gifts tapped today
    public bool IsFristGift = true;
    public int LastLevelCoin;
    public long LastADGetGemsDay;
    public int GetGemsTimeAD; // gems-by-ad claims today
    public long MercDay;
    public int MercTime; // mercenary calls today
    public bool IsFristMerc = true; // the free first call is still to come
    public bool IsMerc; // recruited at the station, for good

    // Skills, prompts and versions
    public bool IsFristWeaponArrow = true;
    public int Frozen = 2; // freeze charges
    public int Boom = 2; // bomb charges
    public bool isAppReviewed;
    public bool isVibrate = true;
    public string ver = "0";
    public string version = "1.0.1";
    public int dataVer; // see Migration

    // Fences and the idle patrol
    public int FenceNum = 30;
    public long HangUpStartTime; // running second
    public bool IsHangUpFull = true;
    public long HangUpEndTime;
    public float HangUpCoin = 1000;
    public float HangUpGem = 10;
    public int HangUpADTime = 3; // rapid patrols by ad left today
    public long HangUpDay;
    public long HangUpClaim; // running second of the wait between claims
    public bool IsCanClaim = true;
    public long HangUpClaimEnd;

    // Ad tickets, chests, the pay gift, the skill period and red dots
    public int AdNum = 1; // each ticket stands in for one rewarded ad
    public bool IsWeaponChestFree = true;
    public bool IsTowerChestFree = true;
    public long WeaponChestStartTime; // running second
    public long WeaponChestEndTime;
    public long TowerChestStartTime; // running second
    public long TowerChestEndTime;
    public bool IsOneGift = true; // the first of the two alternating windows runs
    public long GiftPayTime1; // running second
    public long GiftPayTime1End;
    public long GiftPayTime2; // running second
    public long GiftPayTime2End;
    public bool ISSkill; // a skill period is running
    public long SkillTime; // running second
    public long SkillTimeEnd;
    public bool IsShopTip;
    public bool IsEquitTip;
    public bool IsHangupTip;
    public bool IsTowerTip;

    // Level, currencies, gunner and map
    public int Level = 1; // a key of the level table
    public bool IsLoadMap = true; // the next map load starts a new map
    public bool IsInitWeapon = true; // the weapon and turret lists are still to be built
    public bool IsInitPlayer = true; // so are the skin list and MaxHp
    public int CoinNum;
    public int NowKillNum; // the three Now counts cover the current map
    public int NowCoinNum;
    public int NowDiomandNum;
    public List<bool> RoomState = []; // unlocked, by room index
    public int DiomandNum = 30; // gems
    public List<int> RoomNeedNum = []; // coins still to pay, by room index
    public int UnlockRoomID; // the last unlock station used
    public int MaxHp = 2;
    public int CurHplevel = 1;
    public int CurSpeedlevel = 1;
    public int CurAttackLevel = 1;
    public int CurWeaponSpeedLevel = 1;
    public int CurWeaponId = 1;
    public List<GuardInfo> GuardState = [];
    public List<GuardBatteryInfo> GuardBatteryInfos = []; // turret kind n is at n - 1
    public List<WeaponInfo> WeaponInfos = []; // weapon n is at n - 1
    public int CurPlayerId = 1; // the equipped skin
    public List<PlayerInfo> playerInfos = [];
    public List<List<DoorInfo>> DoorInfos = []; // one list for each room that has doors
    public List<TreasureInfo> TreasureInfos = [];

    // Tutorial steps
    public bool IsShowFinger = true;
    public bool IsShowArrow1 = true;
    public bool IsShowArrow2;
    public bool IsShowArrow3;
    public bool IsShowGuideMap1;
    public bool IsWeaponArrowGuide;
    public bool IsDoorArrowGuide;
    public bool IsWeaponClickGuide;
    public bool IsShowFenceOpen = true;
    public bool IsShowFenceUse;
    public bool IsRemoveFence;
    public bool IsRemoveFenceClick;
    public bool IsFenceShowFrist;
    public bool IsFenceShowEnd = true;
    public bool IsMercShowFrist;
    public bool IsMercShowEnd = true;
    public bool IsSpeicalBox = true;
    public bool IsFreeBox = true;
    public bool IsFreetryWeapon = true;
    public bool IsFristFail;
    public bool IsFristFailIn;

    // Start-up
    public bool Test; // special mode has moved the player to the second level set
    public bool isFirstLoad; // the panels have been loaded once
    public int MapNum = 1; // the map template in use
    public int ShowAdTimeforLv;
    public long DATATEST;

    // Rankings, profile, pass and orders
    public long KillRankEndTime;
    public long LevelRankEndTime;
    public int KillNum; // in the daily period that ends at KillRankEndTime
    public int Passlevel; // levels passed in the week that ends at LevelRankEndTime
    public long LastKillRankEndTime; // the last period whose result was shown
    public long LastLevelRankEndTime;
    public string Name = ""; // the nickname
    public int IconId; // the avatar, 0 to 15
    public bool IsRewardPro; // the paid tier of the pass is bought
    public List<bool> IsClaim = []; // by pass level
    public List<bool> IsClaimPro = [];
    public int MapNowID = 1; // maps reached; 0 until a map is loaded
    public List<Network.Order> orders = []; // sent and not yet granted

    public string? Implausibility() => PlayerDataRules.FirstBroken(this);

    public void ForgetSecrets() => (UserName, Password) = (UserName == Password ? "" : UserName, "");
}
