namespace Ramvolt.Engine;

/// <summary>Any motion: <paramref name="begin"/> reads what it starts from and returns the function that shows it.</summary>
sealed class ShapedTween(Node? target, float seconds, Func<Action<float>> begin) : Tween(target, seconds)
{
    Action<float>? show;

    private protected override void Begin() => show = begin();

    private protected override void Show(float amount) => show?.Invoke(amount);
}
