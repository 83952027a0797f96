namespace Ramvolt.Publisher;

/// <summary>The SDK's presence in the scene.</summary>
public sealed class VlmSDK() : ClientHost(VelmoraSDK.Http.instance.Clock);
