/*
 * Declares a component type with no members of its own.
 */
namespace Ramvolt.Game.Battle;

public sealed class Door : Component;
