namespace Ramvolt.Game.Battle;

/// <summary>
/// Carries an enemy along a path, a cell to a stride, through whoever is in the way. It counts its own time: a tween for each
/// stride of each enemy would be most of the battle's garbage.
/// </summary>
sealed class PathWalk(Enemy enemy)
{
    public const float Height = 0.1f;

    /// <summary>A stride takes as long as this distance would, whether it is straight or diagonal.</summary>
    const float StrideLength = 1.2f;

    const float HesitationChance = 0.1f, HesitationSeconds = 0.1f;

    /// <summary>From the goal back to the start.</summary>
    IReadOnlyList<NodeItem> path = [];

    int cellsLeft;
    float sideways, wait;
    Vector3 from, to;
    float strideSeconds, strideLeft;

    /// <param name="cells">As <see cref="AStarGrid.FindPath"/> gives them.</param>
    /// <param name="offset">How far east of the cells it keeps.</param>
    public void Start(IReadOnlyList<NodeItem> cells, float offset) =>
        (path, cellsLeft, sideways, wait) = (cells, cells.Count - 1, offset, 0);

    public void Stop() => (cellsLeft, strideLeft) = (0, 0);

    /// <param name="t">The tick's length.</param>
    /// <param name="mayGoOn">False ends the walk at the next cell; a stride is always finished.</param>
    public void Tick(float t, bool mayGoOn)
    {
        while (cellsLeft > 0 && wait <= 0)
        {
            if (mayGoOn)
                BeginStride(path[--cellsLeft]);
            else
                cellsLeft = 0;
        }
        wait -= t;
        if (strideLeft <= 0)
            return;
        strideLeft = MathF.Max(strideLeft - t, 0);
        enemy.Position = Vector3.Lerp(to, from, strideLeft / strideSeconds);
    }

    void BeginStride(NodeItem cell)
    {
        (from, to) = (enemy.Position, new Vector3(cell.x + sideways, Height, cell.y));
        strideLeft = strideSeconds = StrideLength / enemy.Speed;
        enemy.TurnTowards(enemy.Player.Position);

        // It does not wait to reach the last cell but one, and so cuts across to the goal.
        wait = (Rng.Value < HesitationChance ? HesitationSeconds : 0) + (cellsLeft > 1 ? strideSeconds : 0);
    }
}
