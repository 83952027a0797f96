namespace Ramvolt.Engine;

/// <summary>
/// What a window of another shape than the canvas shows beside it, where nothing of the game can be: a pattern at the
/// canvas's scale, tinted by a wash from the window's top to its bottom, and the shadow that the canvas casts on it.
/// </summary>
/// <param name="Pattern">
/// Opaque, for it is all that covers the window there; white shows the wash as it is. Tiled from the canvas's centre, so it
/// stays put while the window is resized along one side.
/// </param>
/// <param name="Shadow">At the canvas's edge, fading out away from it.</param>
public sealed record Surround(Color Top, Color Bottom, Sprite Pattern, Color Shadow);
