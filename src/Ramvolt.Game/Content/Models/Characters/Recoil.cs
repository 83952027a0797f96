namespace Ramvolt.Game.Content;

/// <summary>Jolts the upper body back at the animator's "Shoot" trigger. It is no clip, so the legs can go on running.</summary>
sealed class Recoil : Component, IUpdate
{
    const float Distance = 0.11f, Seconds = 0.12f;

    float kick;

    Animator? Animator => field ??= Node.InParents<Animator>();

    public void Update()
    {
        kick = Animator?.Take("Shoot") is true ? 1 : MathF.Max(0, kick - Time.FrameDelta / Seconds);
        Node.LocalPosition = -Vector3.UnitZ * Distance * kick;
    }
}
