/*
 * Starts and ends the air strike, and shows the effects of shield and frost. CallStrike loads a
 * figure whose BoomSkill then runs by itself, and Strike holds that figure until EndStrike hands
 * it back.
 */
using Ramvolt.Game.Core;

namespace Ramvolt.Game.Battle;

/// <summary>The gunner's side of the air strike and the freeze. The HUD keeps the stocks; enemies freeze themselves.</summary>
sealed class GunnerSkills
{
    const float WarningSeconds = 4, WarningScale = 15;
    const float FrostSeconds = 6, FrostDelay = 0.5f, FrostScale = 7;

    public Node? Strike { get; private set; }

    public static void Shield(Node gunner, float seconds) =>
        GamePSPool.Instance.PlayPS(new GamePSParam("Shield", seconds, gunner) { m_pos = Vector3.UnitY });

    public static void ShowFrost(Vector3 centre)
    {
        AudioMgr.Play(MusicAudio.冰冻);
        GamePSPool.Instance.PlayPS(new GamePSParam("Ice", FrostSeconds, centre)
        {
            delayTime = FrostDelay,
            m_scale = new Vector3(FrostScale),
            m_rotate = new Vector3(90, 0, 0),
        });
    }

    public void CallStrike(Node gunner)
    {
        // Taken once, so the warning and the strike stay where he stood, while the shield is given
        // his node.
        var centre = gunner.Position;
        Shield(gunner, WarningSeconds);
        GamePSPool.Instance.PlayPS(new GamePSParam("Warning", WarningSeconds, centre) { m_scale = new Vector3(WarningScale) });
        Strike = ResourcesManager.Instance.LoadObj(nameof(BoomSkill));
        // Must precede KillEnemy, because the blasts scatter around the figure's position.
        Strike.Position = centre;
        Strike.Require<BoomSkill>().KillEnemy(centre);
    }

    public void EndStrike()
    {
        if (Strike is not null)
            ResourcesManager.Instance.RecycleObj(Strike);
        // Cleared so that a second call does not recycle the same figure again.
        Strike = null;
        BattleScreens.Current.EndBomb();
    }
}
