using System.Globalization;

namespace Ramvolt.Publisher;

/// <summary>The named fields of a request. Numbers travel in decimal, flags as 1 and 0.</summary>
public sealed class Form : OrderedDictionary<string, object?>
{
    public Form() { }

    /// <summary>Starts from a copy of fields that several services share.</summary>
    public Form(Form common) : base(common) { }

    /// <summary>Adds a caller's own fields.</summary>
    /// <exception cref="ArgumentException">One of them has the name of a field that is already there.</exception>
    public Form Plus(IReadOnlyDictionary<string, string>? extra)
    {
        foreach (var (name, value) in extra ?? Enumerable.Empty<KeyValuePair<string, string>>())
            Add(name, value);
        return this;
    }

    public IEnumerable<KeyValuePair<string, string>> AsText() =>
        this.Select(pair => KeyValuePair.Create(pair.Key, TextOf(pair.Value)));

    static string TextOf(object? value) => value switch
    {
        bool flag => flag ? "1" : "0",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
