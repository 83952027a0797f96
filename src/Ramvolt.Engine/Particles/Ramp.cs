namespace Ramvolt.Engine;

/// <summary>Reads a row of evenly spaced values at a point from 0 to 1.</summary>
static class Ramp
{
    public static float At(this float[] values, float t) => At(values, t, float.Lerp);

    public static Color At(this Color[] values, float t) => At(values, t, Color.Lerp);

    static T At<T>(T[] values, float t, Func<T, T, float, T> lerp)
    {
        float place = Math.Clamp(t, 0, 1) * (values.Length - 1);
        int index = (int)place;
        return lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], place - index);
    }
}
