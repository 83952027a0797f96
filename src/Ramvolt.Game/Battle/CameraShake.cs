namespace Ramvolt.Game.Battle;

/// <summary>Shakes a camera that has an animator for it.</summary>
public sealed class CameraShake : Component
{
    public required Animator CamerShakeAnimator { get; init; }

    public void ShakeCamera() => CamerShakeAnimator.Trigger("CameraShakeTrigger");
}
