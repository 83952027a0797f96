namespace Ramvolt.Desktop;

/// <summary>Where a picture lies in a texture, in texture coordinates.</summary>
readonly record struct Region(Texture2D Texture, Vector2 TopLeft, Vector2 Size)
{
    public static Region Whole(Texture2D texture) => new(texture, Vector2.Zero, Vector2.One);

    /// <summary>The texture coordinates of a point given as fractions from the picture's lower left corner.</summary>
    public Vector2 At(Vector2 fraction) => TopLeft + Size * (fraction with { Y = 1 - fraction.Y });
}
