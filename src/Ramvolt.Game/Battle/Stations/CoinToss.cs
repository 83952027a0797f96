/*
 * Animates coins for show: each Throw flies one to a random point near the station, recycles it
 * and only then calls landed, while the purse is left to the caller.
 */
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Battle;

/// <summary>The coins that are seen and heard to fly from the gunner to an unlock station.</summary>
sealed class CoinToss
{
    const float Scatter = 0.5f;
    const int Clinks = 5;
    const float ClinkSeconds = 0.18f;

    long lastClink;

    public void Throw(Vector3 gunner, Vector3 station, Action landed)
    {
        var coin = ResourcesManager.Instance.LoadObj(nameof(Coin));
        // Marked as taken, so that Fly refuses it and it is never collected into the purse.
        coin.Require<Coin>().IsPick = true;
        coin.At(gunner with { Y = 1.5f }).Scaled(0.35f).Turned(-45, 0, 90);
        Tween.Sequence()
            .Insert(0, coin.MoveYTo(2.5f, 0.1f))
            .Insert(0, coin.MoveXTo(station.X + Rng.Range(-Scatter, Scatter), 0.5f))
            .Insert(0, coin.MoveZTo(station.Z + Rng.Range(-Scatter, Scatter), 0.5f))
            .Insert(0.1f, coin.SpinTo(new Vector3(-45, 0, 360), 0.4f))
            .Insert(0.1f, coin.MoveYTo(0.1f, 0.4f))
            .Ease(Ease.InCirc)
            .Then(() => ResourcesManager.Instance.RecycleObj(coin))
            .Then(landed);
        Clink();
    }

    /// <summary>One run of clinks a second, however many coins fly.</summary>
    void Clink()
    {
        long now = Network.GetCurTime();
        // Throws that share a clock value share one run: the first starts it and the rest stay
        // silent.
        if (now <= lastClink)
            return;
        lastClink = now;
        Play();
        // The first clink has just sounded, so the timer is left with the other four.
        Tween.Timer(ClinkSeconds).Loop(Clinks - 1).OnLoop(Play);

        static void Play() => AudioMgr.Play(MusicAudio.获得金币);
    }
}
