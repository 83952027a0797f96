namespace Ramvolt.Game.UI;

/// <summary>Turns a widget for as long as it is shown.</summary>
public sealed class Spinning(float degreesPerSecond) : Component, IUpdate
{
    public void Update() => Node.LocalEuler = new Vector3(0, 0, (float)(Time.Now * degreesPerSecond % 360));
}
