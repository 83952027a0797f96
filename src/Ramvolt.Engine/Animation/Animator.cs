namespace Ramvolt.Engine;

/// <summary>
/// Plays a controller's states on the limbs of one figure. States and events advance every frame; the limbs are only
/// moved for a frame that is drawn. Deactivation returns it to the default state with every parameter cleared.
/// </summary>
public sealed class Animator(AnimatorController controller, params Node[] limbs) : Component, IDraw
{
    /// <summary>Keeps the rounding of summed frames from making an event one frame late.</summary>
    const float Tolerance = 1e-4f;

    readonly Dictionary<string, float> parameters = [];
    readonly Rig rig = new(limbs);
    Clip clip = controller.Default, formerClip = controller.Default;
    float time, formerTime, fadeLeft;
    int nextEvent;

    /// <summary>Counts the states entered, to notice a listener that changes the state.</summary>
    int entries;

    /// <summary>Scales the pace of clips and of their events. It outlasts deactivation.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Posed whether drawn or not: for limbs that carry something the game reads, such as a muzzle.</summary>
    public bool AlwaysPosed { get; init; }

    public string State => clip.Name;

    /// <summary>The state's clip has played to its end and does not loop.</summary>
    public bool HasEnded => !clip.Loops && IsAtEnd;

    bool IsAtEnd => time >= clip.Seconds - Tolerance;

    public void Set(string parameter, float value) => parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>Raises a flag that stays up until a transition takes it with <see cref="Take"/>.</summary>
    public void Trigger(string parameter) => Set(parameter, true);

    public float Number(string parameter) => parameters.TryGetValue(parameter, out float value) ? value : 0;

    public bool Is(string parameter) => Number(parameter) != 0;

    /// <summary>Whether the trigger was raised. Asking lowers it.</summary>
    public bool Take(string trigger) => parameters.Remove(trigger, out float value) && value != 0;

    /// <summary>Enters a state now. One that is still playing is not restarted, so this may be called every tick.</summary>
    public void Play(string state)
    {
        if (state != State || HasEnded)
            Enter(controller[state], controller.FadeSeconds);
    }

    /// <summary>Moves the limbs to where they are at this moment.</summary>
    public void ApplyPose()
    {
        clip.Shape(rig.Pose, time);
        if (fadeLeft > 0)
            formerClip.Shape(rig.Former, formerTime);
        rig.Apply(fadeLeft > 0 ? fadeLeft / controller.FadeSeconds : 0);
    }

    /// <summary>A node is asked before its children, so the limbs are in place by the time they are drawn.</summary>
    void IDraw.Draw(DrawList list) => ApplyPose();

    protected override void OnEnable() => World.Current.Animators.Add(this);

    protected override void OnDisable()
    {
        World.Current.Animators.Remove(this);
        parameters.Clear();
        Enter(controller.Default, fadeSeconds: 0);
    }

    internal void Advance()
    {
        if (controller.NextState(this) is var next && next != State)
            Play(next);
        fadeLeft -= Time.FrameDelta;
        time += MathF.Max(Speed, 0) * Time.FrameDelta;
        while (RaiseDueEvents() && clip.Loops && IsAtEnd)
            (time, nextEvent) = (time - clip.Seconds, 0);
        if (AlwaysPosed)
            ApplyPose();
    }

    void Enter(Clip next, float fadeSeconds)
    {
        (formerClip, formerTime, fadeLeft) = (clip, time, fadeSeconds);
        (clip, time, nextEvent) = (next, 0, 0);
        entries++;
    }

    /// <returns>False when a listener ended the state.</returns>
    bool RaiseDueEvents()
    {
        int entry = entries;
        while (entry == entries && nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= time + Tolerance)
        {
            var cue = clip.Events[nextEvent++];
            foreach (var component in Node.Components)
            {
                if (component is IAnimationListener listener)
                    Safely.Run((listener, cue), static call => call.listener.OnAnimationEvent(call.cue));
            }
        }
        return entry == entries;
    }
}
