namespace Ramvolt.Game.Battle;

public sealed class PlayerCamera : MonoSingletonBase<PlayerCamera>
{
    public bool IsByPlayerMove { get; private set; } = true;

    public override void Init()
    {
        // PENDING(gunner): body
    }

    public void UpdateFrame(float t)
    {
        // PENDING(gunner): body
    }
}
