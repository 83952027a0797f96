namespace Ramvolt.Engine;

/// <summary>Thickens evenly from nothing at one depth before the camera to its full colour at another.</summary>
public readonly record struct Fog(Color Color, float Start, float End)
{
    /// <summary>The scene's fog; null for none.</summary>
    public static Fog? Current
    {
        get => World.Current.Fog;
        set => World.Current.Fog = value;
    }
}
