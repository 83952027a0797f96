namespace Ramvolt.Engine;

/// <summary>A property of a node that can be tweened. Declared once, so that starting a tween makes no closure.</summary>
sealed class Tweenable<TNode, TValue>(
    Func<TNode, TValue> get, Action<TNode, TValue> set, Func<TValue, TValue, float, TValue> lerp)
    where TNode : Node
    where TValue : struct
{
    public Tween To(TNode node, TValue end, float seconds) => new Change(this, node, end, seconds);

    TValue Read(TNode node) => get(node);

    void Write(TNode node, TValue start, TValue end, float amount) => set(node, lerp(start, end, amount));

    sealed class Change(Tweenable<TNode, TValue> property, TNode node, TValue end, float seconds) : Tween(node, seconds)
    {
        readonly TNode node = node;
        TValue start;

        private protected override void Begin() => start = property.Read(node);

        private protected override void Show(float amount) => property.Write(node, start, end, amount);
    }
}
