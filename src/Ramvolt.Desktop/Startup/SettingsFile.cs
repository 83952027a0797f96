/*
 * Builds the settings in layers: a fresh Settings object supplies the defaults, the JSON file
 * replaces them, and a prefixed environment variable beats the file. KeysOf is the one list of
 * keys, used both to write the first file and to read values back, so a new scalar property joins
 * both by itself. Each given value passes through Parse for its type and BrokenRule for its
 * content before it is set. The first bad one ends the load with a StartupException that names the
 * key and where it came from.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Ramvolt.Hosting;
using Ramvolt.Publisher;

namespace Ramvolt.Desktop;

/// <summary>Reads <c>settings.json</c>, with the environment's overrides, and writes it when there is none.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";
    public const string OverridePrefix = "RAMVOLT_";

    /// <exception cref="StartupException">The file or a value is bad. Values may be secrets, so none is ever quoted.</exception>
    public static Settings Load(string path)
    {
        var settings = new Settings();
        var stored = Read(path, settings);
        var overrides = new ConfigurationBuilder().AddEnvironmentVariables(OverridePrefix).Build();
        foreach (var (owner, property) in KeysOf(settings))
        {
            string key = property.Name;
            // The prefix is stripped from the variable's name, so RAMVOLT_Port is looked up here
            // as Port. The source goes into the error text, so the player knows which of the two
            // places to mend.
            var (given, source) = overrides[key] is null
                ? (stored.GetSection(key), $"{path}: {key}")
                : (overrides.GetSection(key), $"{OverridePrefix}{key}, which overrides {path},");
            // A key that is given nowhere keeps its default, so a file may list only some of the
            // keys.
            if (!given.Exists())
                continue;
            object value = Parse(given.Value, property.PropertyType)
                ?? throw new StartupException($"{source} must be {Describe(property.PropertyType)}.");
            if (BrokenRule(key, value) is { } rule)
                throw new StartupException($"{source} must be {rule}.");
            property.SetValue(owner, value is "" ? null : value);
        }
        return settings;
    }

    /// <summary>
    /// A nested object such as Game has the type code Object and is left out as a key. Names must
    /// differ between the two owners, since keys carry no owner and ToDictionary throws on a
    /// duplicate.
    /// </summary>
    static IEnumerable<(object Owner, PropertyInfo Property)> KeysOf(Settings settings) =>
        from owner in new object[] { settings.Game, settings }
        from property in owner.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public)
        where property.CanWrite && Type.GetTypeCode(property.PropertyType) != TypeCode.Object
        select (owner, property);

    static IConfiguration Read(string path, Settings firstRun)
    {
        try
        {
            // Load has assigned nothing yet, so a first run stores pure defaults and then reads
            // them back like any other file.
            if (!File.Exists(path))
                AtomicFile.Write(path, ToJson(firstRun), ownerOnly: true);
            using var file = new MemoryStream(DataFile.Read(path, DataFile.SmallFile) ?? throw new FileNotFoundException($"{path} is gone."));
            return new ConfigurationBuilder().AddJsonStream(file).Build();
        }
        catch (JsonException failure)
        {
            // LineNumber counts from zero.
            throw new StartupException($"{path} is not valid JSON: see line {failure.LineNumber + 1}.", failure);
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or FormatException or InvalidOperationException)
        {
            throw new StartupException($"Cannot use {path}: {failure.Message}", failure);
        }
    }

    static byte[] ToJson(Settings settings) => JsonSerializer.SerializeToUtf8Bytes(
        KeysOf(settings).ToDictionary(key => key.Property.Name, key => key.Property.GetValue(key.Owner)),
        new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    /// <summary>
    /// Null stands for both a missing value and one that does not fit: "3000000000" overflows an
    /// int and is reported as not a whole number.
    /// </summary>
    static object? Parse(string? text, Type type)
    {
        try
        {
            return text is null ? null : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            return null;
        }
    }

    static string Describe(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => "true or false",
        TypeCode.String => "a text",
        _ => "a whole number",
    };

    /// <summary>
    /// The first matching arm wins, so rules for named keys stand before the general ones. The
    /// number arms match only an int: 65536 for Port is refused, but a property of another numeric
    /// type would skip its range.
    /// </summary>
    static string? BrokenRule(string key, object value) => (key, value) switch
    {
        (nameof(GameSettings.SaveKey), string text) when text.Length != 16 || !Ascii.IsValid(text) => "16 ASCII characters",
        (nameof(GameSettings.DataFileVector), string hex) when hex.Length != 16 || !hex.All(char.IsAsciiHexDigit) =>
            "16 hexadecimal digits",
        (nameof(GameSettings.TimeAddend), int and (< 1000 or > 9999)) => "a number of four digits",
        (nameof(Settings.Port), int and (< 0 or > ushort.MaxValue)) => "from 0 to 65535",
        (nameof(GameSettings.ServerDomain) or nameof(GameSettings.ServerName), string host)
            when Uri.CheckHostName(host) != UriHostNameType.Dns => "a host name",
        (_, string url) when key.EndsWith("Url", StringComparison.Ordinal) && !IsBaseAddress(url) =>
            "an http or https address that ends in \"/\"",
        (not nameof(Settings.GmCode), "") => "filled in",
        _ => null,
    };

    static bool IsBaseAddress(string text) =>
        text.EndsWith('/') && Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https";
}
