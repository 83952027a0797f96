namespace Ramvolt.Game.Battle;

/// <summary>What the spots that the gunner walks onto have in common.</summary>
public static class Zones
{
    extension(Collider visitor)
    {
        public bool IsGunner => visitor.Node.Get<PlayerController>() is not null;
    }
}
