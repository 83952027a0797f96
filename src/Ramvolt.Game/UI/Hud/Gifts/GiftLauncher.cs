/*
 * Decides when a gift crosses the idle map and what it brings. The Ticker calls Step at each fixed
 * update, and Step calls SetGift once the level, game state, daily cap and wait allow it.
 * DataMgr.IsGiftFly and DataMgr.GetCoinTime hold the wait: Launch clears the flag, and Rest sets
 * it again with a new time.
 */
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>The sky over the idle map: it sends a gift across now and then, one at a time.</summary>
public sealed class GiftLauncher : Widget
{
    const int FirstLevel = 6, ClaimsPerDay = 20, TurretKinds = 4, WeaponKinds = 7, TurretPieces = 2, WeaponPieces = 1;
    const long SecondsAfterReset = 5, SecondsBetweenGifts = 60;

    FlyingGift? Gift;

    public GiftLauncher() : base("Gifts") => this.Stretch().Attach(new Ticker(this));

    static PlayerData Player => DataMgr.playerData;

    public static void HoldBriefly() => DataMgr.GetCoinTime = Network.GetCurTime() + SecondsAfterReset;

    /// <summary>A gift is over, in whatever way: the wait for the next begins.</summary>
    public static void Rest() => (DataMgr.IsGiftFly, DataMgr.GetCoinTime) = (true, Network.GetCurTime() + SecondsBetweenGifts);

    public void Recall()
    {
        if (Gift is null)
            return;
        Gift.Leave();
        Rest();
    }

    public void Forget() => Gift = null;

    public T Launch<T>() where T : FlyingGift
    {
        // Cleared before anything is loaded, so that Step sends no second gift until Rest is
        // called.
        DataMgr.IsGiftFly = false;
        var node = (Widget)ResourcesManager.Instance.LoadObj(typeof(T).Name);
        this.Add(node);
        var gift = node.At(0, 0).Require<T>();
        Gift = gift;
        return gift;
    }

    void Step()
    {
        if (Player.Level < FirstLevel || DataMgr.gameState != GameState.UnStart)
            return;
        // Takes GiftTime by reference, so it has to run before the cap is tested. GiftTime grows
        // with claims, not launches, so a gift that flies by untouched uses up none of the 20.
        Daily.Renew(ref Player.GiftDay, ref Player.GiftTime);
        if (DataMgr.IsGiftFly && Player.GiftTime < ClaimsPerDay && DataMgr.GetCoinTime <= Network.GetCurTime())
            SetGift();
    }

    void SetGift()
    {
        // One draw settles the kind: 0.3 brings coins, 0.6 a turret piece, 0.8 a weapon piece.
        switch (Rng.Value)
        {
            case > 0 and < 0.5f:
                Launch<CoinGift>().Init(IsCoin: true, (int)LevelConfig.For(Player.Level).FlyBoxRewardMult);
                break;
            case >= 0.5f and < 0.75f:
                Launch<TowerGift>().Init(Rng.Range(1, TurretKinds + 1), TurretPieces);
                break;
            default:
                Launch<WeaponGift>().Init(Rng.Range(1, WeaponKinds + 1), WeaponPieces);
                break;
        }
    }

    sealed class Ticker(GiftLauncher launcher) : Component, IFixedUpdate
    {
        public void FixedUpdate() => launcher.Step();
    }
}
