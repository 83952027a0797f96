/*
 * Gives access to the scene's UIFencePanel, looked up at each use of Instance.
 */
namespace Ramvolt.Game.UI;

public sealed class UIFencePanel : Component
{
    public static UIFencePanel Instance => Scene.Single<UIFencePanel>();

    public int id { get; set; }
}
