namespace Ramvolt.Game.UI;

public sealed class UIWeaponTryPanel : Component
{
    public static UIWeaponTryPanel Instance => Scene.Single<UIWeaponTryPanel>();

    public void UpdateMes(int id, WeaponTryEnv tryEnv)
    {
        // PENDING(gear): body
    }

    public void ShowBtnAni(bool IsShow)
    {
        // PENDING(gear): body
    }
}
