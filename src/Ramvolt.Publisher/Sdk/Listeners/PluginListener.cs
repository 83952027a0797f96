using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Ramvolt.Publisher;

/// <summary>
/// What the plugin answers through. It calls the public methods of a subclass by name and <b>on its own thread</b>, so a
/// handler that touches the game hands its work to the main-thread queue.
/// </summary>
public abstract class PluginListener : IPluginListener
{
    const BindingFlags OwnMethods = BindingFlags.InvokeMethod | BindingFlags.Public | BindingFlags.Instance
        | BindingFlags.DeclaredOnly | BindingFlags.DoNotWrapExceptions;

    static readonly ConcurrentDictionary<Type, PluginListener> Newest = [];

    protected PluginListener(string pluginInterface)
    {
        InterfaceName = $"VelmoraBridge${pluginInterface}";
        Newest[GetType()] = this;
    }

    /// <summary>The plugin's interface that this listener implements.</summary>
    public string InterfaceName { get; }

    public static void Reset() => Newest.Clear();

    public void Invoke(string method, params object?[] arguments) =>
        GetType().InvokeMember(method, OwnMethods, binder: null, this, arguments, CultureInfo.InvariantCulture);

    /// <summary>For a platform that answers through static entries: those reach the last listener made of their class.</summary>
    protected static T? NewestOf<T>() where T : PluginListener => (T?)Newest.GetValueOrDefault(typeof(T));
}
