namespace Ramvolt.Game.UI;

public sealed class UIHomePanel : Component
{
    public static UIHomePanel Instance => Scene.Single<UIHomePanel>();

    public void UpdateLv(bool isFailBack = false)
    {
        // PENDING(hud): body
    }

    public void ShowBtn(bool IsShow)
    {
        // PENDING(hud): body
    }

    public void ShowWinMes()
    {
        // PENDING(hud): body
    }

    public void GetReward()
    {
        // PENDING(hud): body
    }

    public void SetArrow(bool IsTrue)
    {
        // PENDING(hud): body
    }

    public void SetRepair()
    {
        // PENDING(hud): body
    }

    public void CheckRemove(bool IsRemove)
    {
        // PENDING(hud): body
    }

    public void SetAllTip()
    {
        // PENDING(hud): body
    }

    public void SetRemoveFingerArrow()
    {
        // PENDING(hud): body
    }

    public void UpdateFenceNum()
    {
        // PENDING(hud): body
    }

    public void SetFiger(bool IsTrue)
    {
        // PENDING(hud): body
    }

    public void BoomEnd()
    {
        // PENDING(hud): body
    }

    public void SetPass()
    {
        // PENDING(hud): body
    }

    public void ShowWeapon()
    {
        // PENDING(hud): body
    }

    public void ShowProCoin()
    {
        // PENDING(hud): body
    }
}
