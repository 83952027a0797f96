namespace Ramvolt.Game.Content;

/// <summary>Chance from 0 to 1 that depends on the place alone, so that a map looks the same on every visit.</summary>
static class Grain
{
    public static float At(int x, int z, int salt = 0)
    {
        uint hash = (uint)x * 374761393 + (uint)z * 668265263 + (uint)salt * 2246822519;
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65536f;
    }

    /// <summary>Rises and falls smoothly, in patches about <paramref name="size"/> across.</summary>
    public static float Patches(Vector3 point, float size, int salt = 0)
    {
        var place = point / size;
        var (x, z) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Z));
        return float.Lerp(Along(z), Along(z + 1), Eased(place.Z - z));

        float Along(int row) => float.Lerp(At(x, row, salt), At(x + 1, row, salt), Eased(place.X - x));

        static float Eased(float share) => share * share * (3 - 2 * share);
    }

    /// <summary>An uneven round outline, for a pond or a patch of mud.</summary>
    public static (float X, float Z)[] Blot(float width, float depth, int salt, int corners = 12) =>
    [
        .. from corner in Enumerable.Range(0, corners)
           let turn = float.SinCosPi(2f * corner / corners)
           let reach = 0.42f + 0.12f * At(corner, 0, salt)
           select (turn.SinPi * width * reach, turn.CosPi * depth * reach),
    ];
}
