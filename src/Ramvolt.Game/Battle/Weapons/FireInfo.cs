namespace Ramvolt.Game.Battle;

/// <param name="Target">The enemy that a gun aims at.</param>
public readonly record struct FireInfo(Node Target);
