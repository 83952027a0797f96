namespace Ramvolt.Game.UI;

public sealed class UIMainPanel : Component
{
    public static UIMainPanel Instance => Scene.Single<UIMainPanel>();

    public void UpdateCoin()
    {
        // PENDING(frame): body
    }

    public void UpdateGem()
    {
        // PENDING(frame): body
    }

    public void UpdateAd()
    {
        // PENDING(frame): body
    }

    public void ShowEquitTip()
    {
        // PENDING(frame): body
    }

    public void ShowShopTip()
    {
        // PENDING(frame): body
    }

    public void ShowHangupTip()
    {
        // PENDING(frame): body
    }
}
