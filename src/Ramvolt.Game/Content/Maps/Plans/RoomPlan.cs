namespace Ramvolt.Game.Content;

/// <param name="Id">As in the room table: rooms open in this order, from 1.</param>
/// <param name="Centre">In the world, on the floor.</param>
/// <param name="Doors">The sides that enemies break in at.</param>
public sealed record RoomPlan(int Id, Vector3 Centre, IReadOnlyList<Compass> Doors)
{
    public int Index => Id - 1;
}
