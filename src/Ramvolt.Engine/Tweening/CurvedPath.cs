namespace Ramvolt.Engine;

/// <summary>A Catmull-Rom curve through some points, measured so that it can be travelled at an even pace.</summary>
sealed class CurvedPath
{
    const int SamplesPerSegment = 10;

    readonly Vector3[] points;

    /// <summary>The distance along the curve of each sample.</summary>
    readonly float[] distances;

    public CurvedPath(Vector3[] points)
    {
        this.points = points;
        distances = new float[(points.Length - 1) * SamplesPerSegment + 1];
        for (int i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    /// <summary>The point at that share of the curve's length.</summary>
    public Vector3 At(float share)
    {
        float distance = MathF.Max(share, 0) * distances[^1];
        for (int i = 1; i < distances.Length; i++)
        {
            if (distance < distances[i])
                return Sample(i - (distances[i] - distance) / (distances[i] - distances[i - 1]));
        }
        return points[^1];
    }

    Vector3 Sample(float index)
    {
        int segment = (int)(index / SamplesPerSegment);
        float t = index / SamplesPerSegment - segment;
        var (before, from, to, after) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        var bend = 2 * before - 5 * from + 4 * to - after;
        var twist = 3 * (from - to) + after - before;
        return from + 0.5f * t * (to - before + t * (bend + t * twist));
    }

    Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
