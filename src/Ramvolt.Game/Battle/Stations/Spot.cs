namespace Ramvolt.Game.Battle;

/// <summary>
/// A floor mark with a trigger on <see cref="Layers.Zone"/> that acts for the gunner as he steps on it, if it may then.
/// Its mark shows whether it would.
/// </summary>
public abstract class Spot : Component, ITriggerListener, IUpdate
{
    protected Footing Footing { get; } = new();

    protected abstract SpotMark FloorMark { get; }

    /// <summary>Whether stepping on it acts now; asked as he steps on, and every frame for its mark.</summary>
    protected abstract bool MayAct { get; }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsGunner)
            return;
        if (Footing.Arrive(MayAct))
            Act();
        Update();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.IsGunner)
            return;
        Footing.Leave();
        Left();
    }

    public virtual void Update() => Footing.Show(MayAct, FloorMark);

    protected abstract void Act();

    /// <summary>The gunner has stepped off.</summary>
    protected virtual void Left() { }

    /// <summary>A trigger switched off forgets him without a word.</summary>
    protected override void OnEnable() => Footing.Leave();
}
