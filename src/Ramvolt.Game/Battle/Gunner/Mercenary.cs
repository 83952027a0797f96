namespace Ramvolt.Game.Battle;

public sealed class Mercenary : Component
{
    public bool IsDead { get; private set; }

    public void InitLoad()
    {
        // PENDING(gunner): body
    }
}
