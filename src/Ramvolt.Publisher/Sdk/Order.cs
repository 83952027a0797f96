namespace Ramvolt.Publisher.VelmoraSDK;

/// <summary>A purchase as the plugin takes it to the store.</summary>
public sealed record Order(
    string productId = "", string devOrderCode = "", string serverName = "", string user = "", string devParams = "");
