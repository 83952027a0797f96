using Ramvolt.Game.Content;

namespace Ramvolt.Game.UI;

/// <summary>One of the two chests on the showcase.</summary>
public sealed class Chest : Component, IAnimationListener
{
    public required Animator Ani { get; init; }

    /// <summary>Drops in and opens.</summary>
    public void OpenChest() => Ani.Trigger("Jump");

    /// <summary>Opens once more.</summary>
    public void Open() => Ani.Trigger("Open");

    public void Hide() => Ani.Trigger("Close");

    /// <summary>The lid is open.</summary>
    public void SetUIShow()
    {
        UIChestOpenPanel.Instance.SetUIAll();
    }

    public void OnAnimationEvent(AnimationEvent cue)
    {
        if (cue.Name == ChestClips.BurstCue)
            SetUIShow();
    }
}
