namespace Ramvolt.Game.Battle;

public sealed class Mercenary : Component
{
    public void InitLoad()
    {
        // PENDING(gunner): body
    }
}
