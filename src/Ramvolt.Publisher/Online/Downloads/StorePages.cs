namespace Ramvolt.Publisher;

/// <summary>Apps' pages in the device's store.</summary>
public static class StorePages
{
    const string Store = "com.android.vending";

    extension(Network network)
    {
        public void JumpToAppStore() => network.RateToOther(Host.Current.Device.AppId, Store);

        /// <summary>Opens the page that the start-up report named, if it named one.</summary>
        public void JumpToUpdate()
        {
            if (network.storeid is not "")
                network.RateToOther(network.storeid, Store);
        }

        /// <param name="marketPkg">The store to prefer. A desktop cannot choose one, and leaves it to its URL opener.</param>
        public void RateToOther(string appPkg, string marketPkg) =>
            Host.Current.OpenUrl(new Uri($"market://details?id={Uri.EscapeDataString(appPkg)}"));
    }
}
