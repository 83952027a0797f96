namespace Ramvolt.Game.UI;

public enum PayWith
{
    Coins,
    Gems,
    Ad,
    Store,
}

/// <summary>A button whose colour and icon say what it is paid with.</summary>
public sealed class PriceButton : TextButton
{
    public PriceButton(string name, PayWith payWith, string text = "", float width = 360, float height = 120)
        : base(name, text, Palette.Unavailable, width, height) => PayWith = payWith;

    public PayWith PayWith
    {
        get;
        set => (Face, Icon) = (field = value) switch
        {
            PayWith.Coins => (Palette.CoinButton, Pictures.Coin),
            PayWith.Gems => (Palette.GemButton, Pictures.Gem),
            PayWith.Ad => (Palette.AdButton, Icons.Ad),
            _ => (Palette.StoreButton, null),
        };
    }

    /// <summary>Shows the price, in red when the player holds too little.</summary>
    public void ShowPrice(double price, bool affordable = true) => Caption.ShowPrice(price, affordable);
}
