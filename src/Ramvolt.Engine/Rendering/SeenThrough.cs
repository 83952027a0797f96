namespace Ramvolt.Engine;

/// <summary>
/// Shows the meshes at its node and below it as a flat shape wherever something solid stands in front of them, so that the
/// one character that matters is never lost in a crowd. There is one at a time: the last to be switched on.
/// </summary>
public sealed class SeenThrough : Component
{
    /// <summary>The live one, or null.</summary>
    public static SeenThrough? Current => World.Current.SeenThrough;

    /// <summary>Its alpha is how strongly the hidden part shows.</summary>
    public Color Color { get; set; } = Color.White.WithAlpha(0.5f);

    protected override void OnEnable() => World.Current.SeenThrough = this;

    protected override void OnDisable()
    {
        if (World.Current.SeenThrough == this)
            World.Current.SeenThrough = null;
    }
}
