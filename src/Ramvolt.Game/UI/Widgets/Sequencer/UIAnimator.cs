namespace Ramvolt.Game.UI;

/// <summary>Plays a list of effects one after another. Deactivating its node halts the list.</summary>
public sealed class UIAnimator : Component
{
    const int LeastSeed = 120752680, SeedLimit = 520752680;

    Action<Node?>? mCallback;
    UIEffect? curEffect;
    int playindex;

    /// <summary>Auto play: the list starts whenever the node is activated.</summary>
    public bool 自动播放 { get; init; }

    /// <summary>The target that a step may hide or show when it ends.</summary>
    public Node? 目标 { get; init; }

    /// <summary>Above 0, the node is destroyed this many seconds after the list starts.</summary>
    public float destoryTime { get; init; }

    /// <summary>The action list.</summary>
    public required IReadOnlyList<UIEffect> 动作列表 { get; init; }

    /// <param name="callback">For the steps that end in <see cref="UIAnimatorCallbackType.Callback"/>.</param>
    public void StartEffect(Action<Node?>? callback = null)
    {
        // A wait left from the last start would run a second time through the same list, and skip steps.
        StopAllRoutines();
        (mCallback, playindex) = (callback, 0);
        PlayCurrent();
        if (destoryTime > 0)
            Tween.After(destoryTime, Node.Destroy);
    }

    public void PlayEffect(UIEffect effect)
    {
        if (effect.ps is { } particles)
            Spray(particles);
        effect.Animate();
        if (effect.aniClipName != "")
            (effect.ani ?? Node.Get<Animator>())?.Play(effect.aniClipName);
        if (!Enabled || !Node.IsActive)
            return;

        curEffect = effect;
        if (effect.completeTime > 0)
            DelayAni(effect.completeTime, cb);
        else
            cb();
    }

    /// <summary>Ends the current step, and goes on to the next.</summary>
    public void cb()
    {
        curEffect?.eventComplete?.Invoke(this);
        switch (curEffect?.onComplete)
        {
            case UIAnimatorCallbackType.显示目标: 目标?.SetActive(true); break;
            case UIAnimatorCallbackType.隐藏目标: 目标?.SetActive(false); break;
            case UIAnimatorCallbackType.Callback: Callback(); break;
        }
        playindex++;
        PlayCurrent();
    }

    public void Callback() => mCallback?.Invoke(null);

    public void DelayAni(float time, Action? cb) => After(time, () => cb?.Invoke());

    protected override void OnEnable()
    {
        // All record before any is prepared, or a target's second step would take its hiding place for its home.
        foreach (var effect in 动作列表)
            effect.Record();
        foreach (var effect in 动作列表)
            effect.Prepare();
        if (自动播放)
            StartEffect();
    }

    void PlayCurrent()
    {
        if (playindex < 动作列表.Count)
            PlayEffect(动作列表[playindex]);
    }

    /// <summary>Systems that share a seed fly in step; they keep doing so, but differently on each play.</summary>
    void Spray(ParticleSystem particles)
    {
        if (particles.Seed is { } shared)
        {
            uint seed = (uint)Rng.Range(LeastSeed, SeedLimit);
            foreach (var other in Node.AllInChildren<ParticleSystem>(includeInactive: true))
            {
                if (other != particles && other.Seed == shared)
                    other.Seed = particles.Seed = seed;
            }
        }
        particles.Node.SetActive(true);
        particles.Play();
    }
}
