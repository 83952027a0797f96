namespace Ramvolt.Engine;

/// <summary>A sprite whose pixels come from a function.</summary>
/// <param name="width">In pixels.</param>
/// <param name="height">In pixels.</param>
/// <param name="paint">Returns the pixels row by row from the top, as <see cref="Color.Packed"/> with premultiplied alpha.</param>
public sealed class PaintedSprite(int width, int height, Func<uint[]> paint) : Sprite(width, height)
{
    public uint[] Paint() => paint();
}
