namespace Ramvolt.Engine;

/// <summary>Functions that build nodes, by name or path.</summary>
public sealed class Templates
{
    readonly Dictionary<string, Func<Node>> builders = [];

    public IReadOnlyCollection<string> Names => builders.Keys;

    public void Register(string name, Func<Node> build) => builders.Add(name, build);

    /// <summary>A new instance, not yet in the scene; null for an unknown name.</summary>
    public Node? Build(string name) => builders.GetValueOrDefault(name)?.Invoke();
}
