namespace Ramvolt.Game.UI;

/// <summary>Ends the wait for the shop's free gems while the shop is closed.</summary>
public sealed class FreeGemsWatch : Component, IFixedUpdate
{
    readonly Metronome beat = new();

    public void FixedUpdate()
    {
        var player = DataMgr.playerData;
        if (!player.OpenGemTime || !beat.Beat() || player.GemTime >= Network.GetCurTime())
            return;
        player.OpenGemTime = false;
        DataMgr.SavePlayerData();
    }

    protected override void OnEnable() => beat.Restart();
}
