/*
 * Shows a simulated purchase as a card with the product's title and price. Cancel and Buy both
 * lead to Decide, which closes the card and passes the choice on; charging and answering the game
 * are left to Store.
 */
namespace Ramvolt.LocalPublisher.Plugin;

static class StoreCard
{
    /// <summary>Tells <paramref name="decided"/>, once, whether the player buys.</summary>
    public static Canvas Show(Listing listing, Action<bool> decided)
    {
        var card = Sheet.Show(nameof(StoreCard),
            Sheet.Tag("STAND-IN STORE"),
            Sheet.Title(listing.Title),
            Sheet.Plate(Sheet.Mist, Sheet.InnerWidth, 168).Add(Sheet.Title(listing.Price, size: 96)),
            Sheet.Note("This purchase is simulated.\nNo money is charged."),
            Sheet.Buttons(Sheet.Button("Cancel").As(out var cancel), Sheet.Button("Buy", isPrimary: true).As(out var buy)));

        cancel.Clicked += () => Decide(buys: false);
        buy.Clicked += () => Decide(buys: true);
        return card;

        void Decide(bool buys)
        {
            // Closed before the report, because Store refuses a new purchase while its card is
            // undestroyed.
            card.Destroy();
            decided(buys);
        }
    }
}
