namespace Ramvolt.Game.Battle;

/// <summary>The zone outside a door in which enemies stop to punch it.</summary>
public sealed class DoorTrigger : Component, ITriggerListener
{
    public Door door => field ??= Node.RequireInParents<Door>();

    public void OnTriggerEnter(Collider other) => other.Node.Get<Enemy>()?.IntoDoor(door);
}
