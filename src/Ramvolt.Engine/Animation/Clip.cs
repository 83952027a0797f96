namespace Ramvolt.Engine;

/// <summary>A named movement of limbs. It holds no state, so one clip serves every figure that plays it.</summary>
/// <param name="name">Also the name of the state that plays it.</param>
/// <param name="seconds">Its length at speed 1.</param>
/// <param name="shape">Bends a pose at rest into the one for a moment of the clip, from 0 to 1.</param>
public sealed class Clip(string name, float seconds, Action<Pose, float> shape)
{
    /// <summary>Stands still: the first clip of an animator that only moves when told to.</summary>
    public static readonly Clip Rest = new("Rest", 1, static (_, _) => { });

    public string Name => name;

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    public AnimationEvent[] Events { get; init => field = [.. value.OrderBy(cue => cue.Time)]; } = [];

    internal void Shape(Pose pose, float time)
    {
        pose.Relax();
        shape(pose, Math.Clamp(time / Seconds, 0, 1));
    }
}
