namespace Ramvolt.Game.Core;

/// <summary>Shows sprites one after another, in the world or on a panel. The <see cref="FrameController"/> ticks it.</summary>
public sealed class FrameAnimator : Component
{
    readonly Dictionary<int, Action> callbacks = [];
    Action? onComplete;
    int frameIndex;
    float curFrameTime;
    float waitForNext;
    bool isStop;

    public required IReadOnlyList<Sprite> frameSprites { get; init; }

    public WorldSprite? sp { get; init; }

    public Image? img { get; init; }

    /// <summary>The seconds that one pass through the frames takes.</summary>
    public float 播放时长 { get; set; } = 1;

    /// <summary>Whether it loops.</summary>
    public bool 循环播放 { get; set; }

    /// <summary>The shortest pause between loops, in seconds.</summary>
    public float 最小播放间隔 { get; set; }

    /// <summary>The longest pause between loops, in seconds; 0 for none.</summary>
    public float 最大播放间隔 { get; set; }

    /// <summary>Whether it plays from the start.</summary>
    public bool 自动播放 { get; init; }

    public bool isBecameVisible => img is { IsActive: true } || (sp is { IsLive: true } && IsInView(sp));

    /// <summary>Its place in the controller's list.</summary>
    internal int listIndex { get; set; }

    float frameIntervals => 播放时长 / frameSprites.Count;

    /// <summary>Resumes a loop; anything else begins again.</summary>
    public void Play()
    {
        isStop = false;
        if (!循环播放)
            frameIndex = 0;
    }

    public void Pause() => isStop = true;

    public void Stop() => (isStop, frameIndex) = (true, 0);

    /// <summary>Sets what runs at the end of each pass.</summary>
    public void OnComplete(Action? callback) => onComplete = callback;

    /// <summary>Sets what runs when that frame is shown.</summary>
    public void SetFrameEvent(int index, Action callback) => callbacks[index] = callback;

    public void SetSprite(Sprite sprite)
    {
        img?.Sprite = sprite;
        sp?.Sprite = sprite;
    }

    internal void DoFrameAni()
    {
        if (isStop)
            return;
        curFrameTime += Time.FixedDelta;
        if (curFrameTime < frameIntervals || curFrameTime <= waitForNext)
            return;

        (curFrameTime, waitForNext) = (0, 0);
        SetSprite(frameSprites[frameIndex]);
        callbacks.GetValueOrDefault(frameIndex)?.Invoke();
        if (++frameIndex >= frameSprites.Count)
            EndPass();
    }

    protected override void Start() => isStop = !自动播放;

    protected override void OnEnable() => FrameController.This?.AddFrameAni(this);

    protected override void OnDisable() => FrameController.This?.RemoveFrameAni(this);

    static bool IsInView(WorldSprite picture) =>
        Camera.Main?.View.Sees(picture.Position, picture.Size.Length() / 2 * picture.Node.WorldScale.X) == true;

    void EndPass()
    {
        onComplete?.Invoke();
        if (!循环播放)
            isStop = true;
        else if (最大播放间隔 > 0)
            waitForNext = Rng.Range(最小播放间隔, 最大播放间隔);
        frameIndex = 0;
    }
}
