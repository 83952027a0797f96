namespace Ramvolt.Game.Content;

/// <summary>How a map looks.</summary>
public sealed class MapTheme
{
    public required Color Ground { get; init; }

    /// <summary>The floor of a room of this size and id, about the origin.</summary>
    public required Func<int, int, Mesh> Floor { get; init; }

    /// <summary>A wall of this length along X, standing on the origin.</summary>
    public required Func<float, Mesh> Wall { get; init; }

    public required Mesh Post { get; init; }
}

static class MapThemes
{
    public static readonly MapTheme Meadow = new()
    {
        Ground = Palette.Olive,
        Floor = (size, _) => new MeshBuilder().Quad(size, size, Palette.Tan),
        Wall = length => new MeshBuilder().Block(length, 1.3f, 0.6f, Palette.DarkWood, 0.1f).Top(Palette.Wood).On(0, 0, 0),
        Post = new MeshBuilder().Block(1, 1.9f, 1, Palette.DarkWood, 0.1f).Top(Palette.Wood).On(0, 0, 0),
    };
}
