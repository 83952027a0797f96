namespace Ramvolt.Game.UI;

public sealed class UIShopPanel : BasePanel<UIShopPanel>
{
    public void SetContent()
    {
        // PENDING(shop): body
    }

    public void SetCoinContent()
    {
        // PENDING(shop): body
    }

    public void SetADContent()
    {
        // PENDING(shop): body
    }
}
