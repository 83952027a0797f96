namespace Ramvolt.Game.Content;

/// <summary>
/// A splash plays its effect once for every enemy that it catches, all on one spot. Fifty blasts look like one and cost
/// the frame, so only the first is shown.
/// </summary>
/// <param name="particles">Switched off for a repeat.</param>
/// <param name="last">Shared by all instances of the effect.</param>
sealed class OncePerSpot(ParticleSystem particles, OncePerSpot.Memory last) : Component
{
    protected override void OnEnable()
    {
        var play = (Time.Frame, Position, Node.LocalScale);
        particles.Enabled = play != last.Play;
        last.Play = play;
    }

    public sealed class Memory
    {
        public (long Frame, Vector3 Position, Vector3 Scale) Play { get; set; }
    }
}
