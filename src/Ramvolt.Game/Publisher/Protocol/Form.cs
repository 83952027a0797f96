using System.Globalization;

namespace Ramvolt.Game.Publisher;

/// <summary>The named fields of a request. Numbers travel in decimal, flags as 1 and 0.</summary>
public sealed class Form : OrderedDictionary<string, object?>
{
    public Form() { }

    /// <summary>Starts from a copy of fields that several services share.</summary>
    public Form(Form common) : base(common) { }

    public IEnumerable<KeyValuePair<string, string>> AsText() =>
        this.Select(pair => KeyValuePair.Create(pair.Key, TextOf(pair.Value)));

    static string TextOf(object? value) => value switch
    {
        bool flag => flag ? "1" : "0",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
