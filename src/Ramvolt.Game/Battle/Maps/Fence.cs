/*
 * Declares a component type that adds nothing to Component.
 */
namespace Ramvolt.Game.Battle;

public sealed class Fence : Component;
