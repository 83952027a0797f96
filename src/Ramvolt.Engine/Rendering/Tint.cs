namespace Ramvolt.Engine;

/// <summary>Colours everything that is drawn at its node and below it: a whole character at once.</summary>
public sealed class Tint : Component
{
    /// <summary>Multiplies the colours; its alpha fades them out.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Covers the meshes by its alpha: opaque white for a hit, half blue for frost.</summary>
    public Color Flash { get; set; } = Color.Clear;
}
