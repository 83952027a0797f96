namespace Ramvolt.Game.Battle;

public sealed class WeaponTryEnv : Component;
