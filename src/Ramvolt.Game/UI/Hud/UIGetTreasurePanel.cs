/*
 * Gives access to the scene's UIGetTreasurePanel; Instance asks Scene.Single at each use and keeps
 * no reference.
 */
namespace Ramvolt.Game.UI;

public sealed class UIGetTreasurePanel : Component
{
    public static UIGetTreasurePanel Instance => Scene.Single<UIGetTreasurePanel>();

    public void SetGemnum(int id, int maxG, int maxC, int minG, int minC)
    {
        // PENDING(hud): body
    }

    public void ShowBtnAni(bool IsShow)
    {
        // PENDING(hud): body
    }
}
