using Ramvolt.Game.Core;

namespace Ramvolt.Driver;

/// <summary>What the game holds on to at rest. On a map's second visit it should be what it was on the first.</summary>
/// <param name="Nodes">Without those that wait in a pool, which stop growing with the busiest moment of play.</param>
public readonly record struct Census(int Nodes, int Tweens, long Megabytes)
{
    // Room for what differs from visit to visit: a gift in flight, other buttons on the HUD, pools that are still filling.
    const int SpareNodes = 150, SpareTweens = 10, SpareMegabytes = 32;

    public static Census Take()
    {
        var pools = Scene.Root.AllInChildren<SpawnPool>();
        Node[] shelves = [ResourcesManager.Instance.EnvPool.Node, GamePSPool.Instance.Node];
        return new Census(Count(Scene.Root), Tween.RunningCount, GC.GetTotalMemory(forceFullCollection: true) >> 20);

        int Count(Node node) => 1 + node.Children.ToArray().Where(child => !IsShelved(child)).Sum(Count);

        bool IsShelved(Node node) => shelves.Contains(node.Parent) && !pools.Exists(pool => pool.HasLent(node));
    }

    public bool HasGrownSince(Census earlier) =>
        Nodes > earlier.Nodes + SpareNodes
        || Tweens > earlier.Tweens + SpareTweens
        || Megabytes > earlier.Megabytes + SpareMegabytes;

    public override string ToString() => $"nodes={Nodes} tweens={Tweens} memory_mb={Megabytes}";
}
