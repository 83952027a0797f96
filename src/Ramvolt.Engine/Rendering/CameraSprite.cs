namespace Ramvolt.Engine;

/// <summary>A live picture: the <see cref="Camera.Target"/> of a second camera. It is blank while no such camera is live.</summary>
public sealed class CameraSprite(int width, int height) : Sprite(width, height);
