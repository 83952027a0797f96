namespace Ramvolt.Game.Battle;

/// <summary>What the spots that the gunner walks onto have in common.</summary>
public static class Zones
{
    extension(Collider visitor)
    {
        public bool IsGunner => visitor.Node.Get<PlayerController>() is not null;
    }

    extension(Tint floorMark)
    {
        /// <summary>A floor mark is built white, and is green while the gunner stands on it.</summary>
        public void ShowOccupied(bool isOccupied) => floorMark.Color = isOccupied ? Palette.Gain : Palette.White;
    }
}
