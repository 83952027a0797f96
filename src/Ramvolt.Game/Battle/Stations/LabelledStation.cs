namespace Ramvolt.Game.Battle;

/// <summary>A station that stays on the map during a level, and only loses its label.</summary>
public abstract class LabelledStation : Station
{
    public required SpotMark Bottom { get; init; }

    /// <summary>The label, built at scale 1.</summary>
    public required Node Canvas { get; init; }

    protected sealed override Node ShownPart => Canvas;

    protected sealed override SpotMark FloorMark => Bottom;

    protected sealed override Node Label => Canvas;
}
