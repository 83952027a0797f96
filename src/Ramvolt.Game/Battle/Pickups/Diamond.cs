namespace Ramvolt.Game.Battle;

public sealed class Diamond : Component
{
    public void DiomondFly()
    {
        // PENDING(enemies): body
    }
}
