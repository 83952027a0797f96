/*
 * Gives access to the scene's UIGuardPanel, which holds the Guard set on it.
 */
namespace Ramvolt.Game.UI;

public sealed class UIGuardPanel : Component
{
    public static UIGuardPanel Instance => Scene.Single<UIGuardPanel>();

    public Guard? guard { get; set; }

    public void UpdateMes()
    {
        // PENDING(hud): body
    }
}
