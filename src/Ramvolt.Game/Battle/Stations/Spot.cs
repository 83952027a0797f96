namespace Ramvolt.Game.Battle;

/// <summary>
/// A floor mark with a trigger on <see cref="Layers.Zone"/> that acts for the gunner who stands on it: once a stay, and
/// as soon as it may, also when he was already there. Its mark shows whether it would.
/// </summary>
public abstract class Spot : Component, ITriggerListener, IUpdate
{
    protected Footing Footing { get; } = new();

    protected abstract SpotMark FloorMark { get; }

    /// <summary>Whether standing on it acts now; asked every frame.</summary>
    protected abstract bool MayAct { get; }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsGunner)
            return;
        Footing.Arrive();
        Update();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.IsGunner)
            return;
        Footing.Leave();
        Left();
    }

    public virtual void Update()
    {
        if (Footing.Acts(MayAct, FloorMark))
            Act();
    }

    protected abstract void Act();

    /// <summary>The gunner has stepped off.</summary>
    protected virtual void Left() { }

    /// <summary>A trigger switched off forgets him without a word.</summary>
    protected override void OnEnable() => Footing.Leave();
}
