namespace Ramvolt.Game.UI;

public sealed class UIPlayerUpgradePanel : Component
{
    public static UIPlayerUpgradePanel Instance => Scene.Single<UIPlayerUpgradePanel>();

    public void ShowBtnAni(bool IsShow)
    {
        // PENDING(gear): body
    }
}
