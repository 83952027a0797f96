namespace Ramvolt.Game.Battle;

/// <summary>A cell of the walk grid. Cells are one unit apart from the origin: <c>x</c> is world x, <c>y</c> world z.</summary>
public readonly record struct NodeItem(int x, int y)
{
    /// <summary>On the floor.</summary>
    public Vector3 Position => new(x, 0, y);
}
