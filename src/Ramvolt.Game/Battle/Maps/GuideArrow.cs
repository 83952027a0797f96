namespace Ramvolt.Game.Battle;

/// <summary>Marks a node as one of the tutorial's arrows.</summary>
public sealed class GuideArrow : Component;
