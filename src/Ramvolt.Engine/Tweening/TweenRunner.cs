namespace Ramvolt.Engine;

/// <summary>Advances the running tweens in the order they were made. One made by a tween's callback waits a frame.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count(IsDriven);

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> WithKey(object key) => tweens.FindAll(tween => key.Equals(tween.Key));

    public void Advance()
    {
        tweens.RemoveAll(static tween => !IsDriven(tween));
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                tween.Seek((double)++tween.FramesRun / Time.FramesPerSecond);
            }
            catch (Exception fault)
            {
                tween.Kill();
                Log.Exception(fault);
            }
        }
    }

    static bool IsDriven(Tween tween) => tween is { IsRunning: true, Owner: null };
}
