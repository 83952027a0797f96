namespace Ramvolt.Game.Core;

/// <summary>
/// A request for one pooled effect or bullet. The caller makes it, and the pool keeps it while the effect runs.
/// </summary>
/// <param name="name">The template.</param>
/// <param name="recycletime">Seconds that it lives once started; negative when its owner recycles it.</param>
/// <param name="psParent">What it is attached to; null leaves it in the pool's space, which is the world's.</param>
/// <param name="delaytime">Seconds before it starts.</param>
/// <param name="pos">Local.</param>
/// <param name="scale">Local.</param>
/// <param name="rotate">Local, in degrees.</param>
/// <param name="animspeed">For the instance's animator, if it has one.</param>
public sealed class GamePSParam(
    string name, float recycletime, Node? psParent, float delaytime, Vector3 pos, Vector3 scale, Vector3 rotate,
    float animspeed = 1)
{
    public GamePSParam(string name, float recycletime, Vector3 pos)
        : this(name, recycletime, psParent: null, delaytime: 0, pos, Vector3.One, Vector3.Zero) { }

    public GamePSParam(string name, float recycletime, Node? psParent, float animspeed = 1)
        : this(name, recycletime, psParent, delaytime: 0, Vector3.Zero, Vector3.One, Vector3.Zero, animspeed) { }

    public string psName { get; set; } = name;

    public Node? psParent { get; set; } = psParent;

    public float recycleTime { get; set; } = recycletime;

    /// <summary>Negative once the effect has started or been recycled.</summary>
    public float delayTime { get; set; } = delaytime;

    public float animSpeed { get; set; } = animspeed;

    public Vector3 m_pos { get; set; } = pos;

    public Vector3 m_scale { get; set; } = scale;

    public Vector3 m_rotate { get; set; } = rotate;

    /// <summary>Clears the trails below the instance as it starts, so that none streaks over from its last flight.</summary>
    public bool needClearTrail { get; set; }

    /// <summary>The instance, from <see cref="GamePSPool.PlayPS"/> until it is recycled.</summary>
    public Node? psTrans { get; internal set; }

    /// <summary>The instance has been placed and shown. Until then it still stands where it last ended.</summary>
    public bool IsStarted => psTrans is not null && delayTime < 0;

    internal ParticleSystem? ps { get; set; }

    internal Animator? anim { get; set; }

    internal float recycleCountTime { get; set; } = -1;

    internal float delayCountTime { get; set; }
}
