using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public enum PayWith
{
    Coins,
    Gems,
    Ad,
    Store,
}

/// <summary>A button whose colour and icon say what it is paid with, and whose grey says the player cannot pay it yet.</summary>
public sealed class PriceButton : TextButton
{
    public PriceButton(string name, PayWith payWith, string text = "", float width = 360, float height = 120)
        : base(name, text, Palette.Unavailable, width, height) => PayWith = payWith;

    /// <summary>Set anew, the button offers something else, so no shortfall is shown until a price says so.</summary>
    public PayWith PayWith
    {
        get;
        set
        {
            field = value;
            IsAffordable = true;
        }
    }

    public bool IsAffordable
    {
        get;
        private set
        {
            field = value;
            (Face, Icon) = PayWith switch
            {
                PayWith.Coins => (Palette.CoinButton, Pictures.Coin),
                PayWith.Gems => (Palette.GemButton, Pictures.Gem),
                PayWith.Ad => (Palette.AdButton, Icons.Ad),
                _ => (Palette.StoreButton, null),
            };

            // Red digits on the colour of a purchase read poorly, and promise what a press cannot give.
            if (!value)
                Face = Palette.Unavailable;
        }
    }

    /// <summary>Shows the price, in red on grey when the player holds too little.</summary>
    public void ShowPrice(double price, bool affordable = true)
    {
        Caption.ShowPrice(price, affordable);
        IsAffordable = affordable;
    }
}
