namespace Ramvolt.Layers;

/// <summary>The game's parts, lowest first, and the parts that each may name.</summary>
public static class Layers
{
    public const string Root = "Ramvolt.Game";

    // Lowest first. A part may name its own types and those of the parts in its row, and nothing else of the game.
    static readonly Dictionary<string, string[]> mayUse = new()
    {
        ["Core"] = [],
        ["Tables"] = [],
        ["Data"] = ["Core", "Tables"],
        ["Battle"] = ["Core", "Tables", "Data"],
        ["Content"] = ["Core", "Tables", "Data", "Battle"],
        ["Publisher"] = ["Core", "Tables", "Data", "Battle"],
        ["UI"] = ["Core", "Tables", "Data", "Battle", "Content", "Publisher"],
        // The game's own namespace, which puts the parts together at start.
        [""] = ["Core", "Tables", "Data", "Battle", "Content", "Publisher", "UI"],
    };

    public static IReadOnlyDictionary<string, string[]> MayUse => mayUse;

    public static bool IsOfGame(string ns) => ns == Root || ns.StartsWith(Root + ".", StringComparison.Ordinal);

    /// <summary>The part that a namespace belongs to: null outside the game, and for a namespace of it in no part.</summary>
    public static string? Of(string ns)
    {
        if (ns == Root)
            return "";
        if (!ns.StartsWith(Root + ".", StringComparison.Ordinal))
            return null;
        var rest = ns.Substring(Root.Length + 1);
        var dot = rest.IndexOf('.');
        var part = dot < 0 ? rest : rest.Substring(0, dot);
        return mayUse.ContainsKey(part) ? part : null;
    }

    public static bool Allows(string user, string used) => user == used || Array.IndexOf(mayUse[user], used) >= 0;
}
