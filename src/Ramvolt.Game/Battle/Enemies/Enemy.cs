namespace Ramvolt.Game.Battle;

public sealed class Enemy : Component
{
    public void IntoDoor(Door door)
    {
        // PENDING(enemies): body
    }

    public void TouchFence(Fence fence)
    {
        // PENDING(enemies): body
    }
}
