namespace Ramvolt.Engine;

/// <summary>One kind of particle: its birth, flight and look. Lengths follow the scale of the node; times are seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many are born at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many more are born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Between Life { get; init; } = 0.5f;

    public Spray From { get; init; } = Spray.Ball();

    /// <summary>Moves the spray away from the node.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The particles go where the node goes, instead of staying behind in the world.</summary>
    public bool Local { get; init; }

    public Between Speed { get; init; }

    /// <summary>Pulls down; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: a particle comes to rest after its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>When set, the floor stops the particles and gives back this share of their speed.</summary>
    public float? Bounce { get; init; }

    /// <summary>Degrees a second, either way round. A particle that spins is also born at any angle.</summary>
    public Between Spin { get; init; }

    /// <summary>The width of a flat particle, the scale of a mesh.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Multiplies the size; evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour; evenly spaced from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>Multiplies the opacity; evenly spaced from birth to death.</summary>
    public float[] AlphaOverLife { get; init; } = [1, 1, 0];

    public Ink Ink { get; init; } = Ink.Soft;

    /// <summary>Draws a streak, longer than it is wide by the way it flies in this time.</summary>
    public float Stretch { get; init; }

    /// <summary>Lies level instead of facing the camera: a shock wave, a scorch mark.</summary>
    public bool Level { get; init; }

    /// <summary>Draws this, tumbling, instead of something flat.</summary>
    public Mesh? Mesh { get; init; }
}
