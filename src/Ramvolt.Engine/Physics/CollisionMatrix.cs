namespace Ramvolt.Engine;

/// <summary>Which layers are solid to which; in a new matrix none are. Queries and triggers do not consult it.</summary>
public sealed class CollisionMatrix
{
    readonly LayerMask[] partners = new LayerMask[LayerMask.LayerCount];

    /// <summary>The layers that are solid to <paramref name="layer"/>.</summary>
    public LayerMask this[int layer] => partners[layer];

    public static CollisionMatrix AllSolid()
    {
        var matrix = new CollisionMatrix();
        Array.Fill(matrix.partners, LayerMask.All);
        return matrix;
    }

    /// <summary>Makes <paramref name="layer"/> and each of <paramref name="others"/> solid to one another.</summary>
    public CollisionMatrix Collide(int layer, params ReadOnlySpan<int> others)
    {
        partners[layer] |= LayerMask.Of(others);
        foreach (int other in others)
            partners[other] |= LayerMask.Of(layer);
        return this;
    }
}
