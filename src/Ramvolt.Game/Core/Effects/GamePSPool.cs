namespace Ramvolt.Game.Core;

/// <summary>Plays pooled effects and bullets. It is ticked by the game, so delays and lifetimes stand still in a pause.</summary>
public sealed class GamePSPool : MonoSingletonBase<GamePSPool>
{
    public const string PoolName = nameof(GamePSPool);

    const float Started = -1;

    readonly List<GamePSParam> running = [];

    public SpawnPool psPool
    {
        get => field ?? throw new InvalidOperationException($"{nameof(GamePSPool)} has not been initialised.");
        private set;
    }

    /// <summary>The running requests, oldest first.</summary>
    public IReadOnlyList<GamePSParam> PSList => running;

    public override void Init()
    {
        psPool = SpawnPool.Named(PoolName);
        running.Clear();
    }

    /// <summary>The instance, which stays inactive until a tick places it; null for an unknown name.</summary>
    public Node? PlayPS(GamePSParam psParam)
    {
        if (psPool.Take(psParam.psName, activate: false) is not { } instance)
        {
            Log.Error($"No this PS : {psParam.psName}");
            return null;
        }
        psParam.psTrans = instance;
        psParam.ps = instance.InChildren<ParticleSystem>();
        psParam.anim = instance.Get<Animator>();
        psParam.anim?.Speed = psParam.animSpeed;
        psParam.recycleCountTime = psParam.delayCountTime = 0;

        // A request that is played again still carries the mark of its last start.
        psParam.delayTime = MathF.Max(psParam.delayTime, 0);
        running.Add(psParam);
        return instance;
    }

    /// <summary>Harmless for a request that is not running.</summary>
    public void Recycle(GamePSParam? psParam)
    {
        if (psParam?.psTrans is not { } instance)
            return;
        running.Remove(psParam);
        (psParam.psParent, psParam.psTrans, psParam.ps, psParam.delayTime) = (null, null, null, Started);
        psPool.Return(instance, Node);
    }

    public void RecycleAll() => ForEachNewestFirst(0, static (pool, request, _) => pool.Recycle(request));

    public void GamePause(bool isPause) => ForEachNewestFirst(isPause, static (_, request, pause) =>
    {
        request.anim?.Speed = pause ? 0 : request.animSpeed;
        if (pause)
            request.ps?.Pause();
        else
            request.ps?.Play();
    });

    /// <param name="t">The frame's length in seconds.</param>
    public void LateUpdateFrame(float t) => ForEachNewestFirst(t, static (pool, request, seconds) => pool.Tick(request, seconds));

    static void Place(GamePSParam request, Node instance)
    {
        request.delayTime = Started;
        if (request.psParent is { } parent)
            instance.SetParent(parent, keepPlacement: false);
        (instance.LocalPosition, instance.LocalScale, instance.LocalEuler) = (request.m_pos, request.m_scale, request.m_rotate);
        instance.SetActive(true);
        request.ps?.Play();
        if (request.needClearTrail)
            Util.DoForAllChild(instance, static child => child.Get<Trail>()?.Clear());
    }

    void Tick(GamePSParam request, float seconds)
    {
        if (request.IsStarted)
        {
            if (request.recycleTime >= 0 && (request.recycleCountTime += seconds) >= request.recycleTime)
                Recycle(request);
        }
        else if (request.delayTime > request.delayCountTime)
            request.delayCountTime += seconds;
        else if (request.psTrans is { } instance)
            Place(request, instance);
    }

    // Switching an instance on or off runs its components, which may recycle other requests and shorten the list.
    void ForEachNewestFirst<T>(T argument, Action<GamePSPool, GamePSParam, T> visit)
    {
        for (int i = running.Count - 1; i >= 0; i = Math.Min(i, running.Count) - 1)
            visit(this, running[i], argument);
    }
}
