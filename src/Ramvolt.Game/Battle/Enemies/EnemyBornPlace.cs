namespace Ramvolt.Game.Battle;

public sealed class EnemyBornPlace : Component
{
    public Vector3 RoomPos { get; set; }

    public void InitEnemy(int Id)
    {
        // PENDING(enemies): body
    }
}
