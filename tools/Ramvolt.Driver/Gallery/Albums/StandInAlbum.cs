using Ramvolt.Game.Tables;
using Ramvolt.Publisher;
using Ramvolt.Publisher.VelmoraSDK;

namespace Ramvolt.Driver;

/// <summary>What the local publisher shows in place of the store and of ads, over the map.</summary>
sealed class StandInAlbum : IAlbum
{
    /// <summary>
    /// A key into PricingTable.list, which must hold an entry for it.
    /// </summary>
    const int ThousandGems = 50003;

    public IEnumerable<Shot> Shots =>
    [
        Shot.OfGame("StandIn-Store", game =>
        {
            var order = new Order(PricingTable.list[ThousandGems].itemAndID, VelmoraApp.GenerateOrderNo());
            VelmoraApp.Pay(order, new OnPayListener(onPayed: null, onError: null));
            game.Run(0.5f);
        }),
        Shot.OfGame("StandIn-RewardedAd", game =>
        {
            VelmoraApp.ShowRewardVideoAd(SDKCustomEventName.PlayerRevive, new OnRewardListener(result: null));
            game.Run(1);
        }),
        Shot.OfGame("StandIn-Interstitial", game =>
        {
            VelmoraApp.ShowInterstitialAd(SDKCustomEventName.LevelPass, new OnIntersListener(result: null));
            game.Run(1);
        }),
    ];
}
