namespace Ramvolt.Game.Content;

/// <summary>The sides of a room. North is +Z, up the screen.</summary>
public enum Compass
{
    North,
    East,
    South,
    West,
}

public static class CompassGeometry
{
    extension(Compass side)
    {
        /// <summary>The turn, in degrees, that makes something built for the north side fit this one.</summary>
        public float Yaw => 90 * (int)side;

        public Vector3 Outwards => side switch
        {
            Compass.North => Vector3.UnitZ,
            Compass.East => Vector3.UnitX,
            Compass.South => -Vector3.UnitZ,
            _ => -Vector3.UnitX,
        };

        public Compass Clockwise => (Compass)(((int)side + 1) % 4);

        public Compass Opposite => side.Clockwise.Clockwise;
    }
}
