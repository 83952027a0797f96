using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>Ends the wait for the shop's free gems while the shop is closed.</summary>
public sealed class FreeGemsWatch : Component, IFixedUpdate
{
    readonly Metronome beat = new();

    public void FixedUpdate()
    {
        if (DataMgr.playerData.OpenGemTime && beat.Beat())
            TryEnd(DataMgr.playerData, Network.GetCurTime());
    }

    /// <summary>Ends the wait once its time has passed, and saves; true if it has ended now. The shop asks too.</summary>
    public static bool TryEnd(PlayerData player, long now)
    {
        if (!player.OpenGemTime || player.GemTime >= now)
            return false;
        player.OpenGemTime = false;
        DataMgr.SavePlayerData();
        return true;
    }

    protected override void OnEnable() => beat.Restart();
}
