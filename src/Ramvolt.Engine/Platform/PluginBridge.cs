namespace Ramvolt.Engine;

/// <summary>A native plugin whose methods are called by name, on the main thread.</summary>
public interface IPluginBridge
{
    /// <summary>Arguments are strings, ints, bools, doubles, long arrays and <see cref="IPluginListener"/>s.</summary>
    object? Call(string method, params object?[] arguments);
}

/// <summary>What a plugin is handed to answer through. It calls by name too, from a thread of its own.</summary>
public interface IPluginListener
{
    void Invoke(string method, params object?[] arguments);
}
