using Ramvolt.Game.Core;

namespace Ramvolt.Game.Battle;

/// <summary>A pooled obstacle that enemies must punch down; beside a solid collider on <see cref="Layers.Fence"/>.</summary>
public sealed class Fence : Component, IContactListener
{
    public const int MaxHp = 2;

    public int CurHp { get; private set; } = MaxHp;

    public bool IsBroken => CurHp < 1;

    public void Init() => CurHp = MaxHp;

    public void Hit(int hit)
    {
        if (IsBroken)
            return;
        CurHp -= hit;
        if (IsBroken)
            ResourcesManager.Instance.RecycleObj(Node);
    }

    /// <summary>A selected fence is lifted off the floor.</summary>
    public void BeSelect(bool isSelected) => Node.LocalMoveYTo(isSelected ? 0.5f : 0, 0.2f);

    public void OnContactBegin(Collider other) => other.Node.Get<Enemy>()?.TouchFence(this);
}
