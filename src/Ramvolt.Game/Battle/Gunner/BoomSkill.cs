/*
 * Runs an air strike as one timed routine. KillEnemy stores the point and starts the routine,
 * which scatters blasts around the node's own position and then has BoomKill sweep around the
 * stored point. The node must therefore stand on that point before the call.
 */
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>The air strike. Its five blasts are for show: what kills is one sweep of the circle after the last.</summary>
public sealed class BoomSkill : Component
{
    public const float radius = 9;

    const int Blasts = 5;
    const float ApproachSeconds = 1.5f, SecondsBetweenBlasts = 0.4f, SecondsBeforeKill = 0.2f, DepartureSeconds = 1;
    const float Scatter = 6, BlastSeconds = 3;

    readonly Collider[] detectObjList = new Collider[500];

    /// <summary>The point that the strike was called on.</summary>
    public Vector3 Pos { get; private set; }

    /// <summary>
    /// The spots fill a square whose corners lie about 8.5 from the centre, inside the kill radius
    /// of 9.
    /// </summary>
    public static Vector3 GetRandomPos(Vector3 Player) =>
        Player + new Vector3(Rng.Range(-Scatter, Scatter), 0, Rng.Range(-Scatter, Scatter));

    public void KillEnemy(Vector3 Boompos)
    {
        Pos = Boompos;
        StartRoutine(Boom());
    }

    public void BoomKill()
    {
        foreach (var collider in Physics.OverlapSphere(Pos, radius, Masks.Enemy, detectObjList))
        {
            if (collider.Node.Get<Enemy>() is { isDead: false } enemy)
                enemy.Dead();
        }
    }

    IEnumerator<Wait> Boom()
    {
        AudioMgr.Play(MusicAudio.飞机声);
        yield return Wait.Seconds(ApproachSeconds);

        for (int blast = 1; blast <= Blasts; blast++)
        {
            AudioMgr.Play(MusicAudio.轰炸);
            GamePSPool.Instance.PlayPS(new GamePSParam("Boom", BlastSeconds, GetRandomPos(Position)));
            // The sweep thus comes 1.5 + 4 × 0.4 + 0.2 = 3.3 seconds after the call.
            yield return Wait.Seconds(blast < Blasts ? SecondsBetweenBlasts : SecondsBeforeKill);
        }

        // If play has stopped during the waits nobody is killed, but BoomEnd still follows.
        if (DataMgr.gameState == GameState.Playing)
        {
            BoomKill();
            yield return Wait.Seconds(DepartureSeconds);
        }
        PlayerController.Instance.BoomEnd();
    }
}
