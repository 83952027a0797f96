using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>The zone below a waiting <see cref="Mercenary"/>. One touch hires him for good, even during a level.</summary>
public sealed class MerTri : Component, ITriggerListener
{
    Tween? hiring;

    /// <summary>It hires in every state of the game, so its mark is never grey.</summary>
    public required SpotMark image { get; init; }

    public Mercenary mercenary => field ??= Node.RequireInParents<Mercenary>();

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsGunner)
            return;
        image.Show(mayAct: true, isActing: true);
        if (hiring is not { IsRunning: true })
            hiring = Node.ScaleTo(0, 0.5f).Then(Hire);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsGunner)
            Rest();
    }

    protected override void OnEnable() => Rest();

    void Rest()
    {
        Node.Scaled(1);
        image.Show(mayAct: true, isActing: false);
    }

    void Hire()
    {
        PlayerController.Instance.GetMere(mercenary);
        Node.SetActive(false);
        DataMgr.playerData.IsMerc = true;
        AudioMgr.Play(MusicAudio.跟随);
    }
}
