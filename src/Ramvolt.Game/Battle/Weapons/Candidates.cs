using System.Runtime.InteropServices;
using Candidate = Ramvolt.Game.Battle.EnemyManager.QuickSortStruct;

namespace Ramvolt.Game.Battle;

/// <summary>The enemies that a shooter could pick, with their squared distances. Each shooter keeps one and refills it.</summary>
public sealed class Candidates
{
    readonly List<Candidate> found = [];

    public void Clear() => found.Clear();

    public void Add(Enemy enemy, float squaredDistance) => found.Add(new Candidate(squaredDistance, enemy));

    public ReadOnlySpan<Candidate> NearestFirst()
    {
        var all = CollectionsMarshal.AsSpan(found);
        QuickSort(all);
        return all;
    }

    /// <summary>Every listed enemy strictly within reach, nearest first, whatever stands between.</summary>
    public ReadOnlySpan<Candidate> Around(Vector3 centre, float squaredReach)
    {
        Clear();
        foreach (var enemy in EnemyManager.Instance.enemyList)
        {
            float distance = Vector3.DistanceSquared(enemy.Position, centre);
            if (distance < squaredReach)
                Add(enemy, distance);
        }
        return NearestFirst();
    }

    /// <summary>Our own sort, so that which of two equally near enemies is shot does not change with the runtime.</summary>
    static void QuickSort(Span<Candidate> data)
    {
        while (data.Length > 1)
        {
            var (pivot, i, j) = (data[0], 0, data.Length - 1);
            while (i < j)
            {
                while (i < j && data[j].distance >= pivot.distance)
                    j--;
                data[i] = data[j];
                while (i < j && data[i].distance <= pivot.distance)
                    i++;
                data[j] = data[i];
            }
            data[i] = pivot;
            QuickSort(data[..i]);
            data = data[(i + 1)..];
        }
    }
}
