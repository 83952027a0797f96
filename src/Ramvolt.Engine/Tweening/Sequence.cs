namespace Ramvolt.Engine;

/// <summary>Tweens laid out on one time line and played as one. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    /// <summary>In the order they begin, so that each reads the value that the ones before it left.</summary>
    readonly List<(float Start, Tween Tween)> parts = [];

    float lastAppended;
    float shown;

    internal Sequence() : base(null, 0) => Curve = Ease.Linear;

    /// <summary>Adds <paramref name="tween"/> after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppended = Seconds, tween);

    /// <summary>Starts <paramref name="tween"/> together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppended, tween);

    public Sequence Pause(float seconds) => Append(Timer(seconds));

    public Sequence Call(Action action) => Append(After(0, action));

    /// <summary>Starts <paramref name="tween"/> <paramref name="start"/> seconds into the sequence.</summary>
    public Sequence Insert(float start, Tween tween)
    {
        if (tween.Owner is not null || !double.IsFinite(tween.TotalSeconds))
            throw new ArgumentException("A part of a sequence must have an end and belong to no other.", nameof(tween));

        int index = parts.Count;
        while (index > 0 && parts[index - 1].Start + parts[index - 1].Tween.DelaySeconds > start + tween.DelaySeconds)
            index--;
        parts.Insert(index, (start, tween));
        tween.Owner = this;
        Seconds = MathF.Max(Seconds, start + (float)tween.TotalSeconds);
        return this;
    }

    internal override void End()
    {
        base.End();
        foreach (var part in parts)
            part.Tween.End();
    }

    private protected override void Show(float amount) => SeekParts(Math.Clamp(amount, 0, 1) * Seconds);

    private protected override void Rewind() => SeekParts(-1);

    void SeekParts(float time)
    {
        bool isBackwards = time < shown;
        shown = time;
        for (int i = 0; i < parts.Count; i++)
        {
            var (start, tween) = parts[isBackwards ? ^(i + 1) : i];
            tween.Seek((double)time - start);
        }
    }
}
