/*
 * Hands out the scene's single UIWeaponUpgradePanel, looked up again each time Instance is read.
 */
namespace Ramvolt.Game.UI;

public sealed class UIWeaponUpgradePanel : Component
{
    public static UIWeaponUpgradePanel Instance => Scene.Single<UIWeaponUpgradePanel>();

    public void ShowBtnAni(bool IsShow)
    {
        // PENDING(hud): body
    }
}
