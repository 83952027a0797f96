using System.Collections.ObjectModel;
using System.Reflection;
using nietras.SeparatedValues;

namespace Ramvolt.Game.Tables;

/// <summary>A table as CSV: a line of column names, then a row a line, each under the key in its first cell.</summary>
public static class TableFile
{
    // The schema checks the heading and the width of each line itself, to say where a fault lies.
    static readonly SepReaderOptions Format =
        new(new Sep(',')) { HasHeader = false, DisableColCountCheck = true, Unescape = true };

    /// <summary>The rows by key; they enumerate in the file's order.</summary>
    /// <exception cref="InvalidDataException">Names the table, line and column of the first fault.</exception>
    public static IReadOnlyDictionary<double, TRow> Read<TRow>(TextReader text) =>
        Read<TRow>(new TableSchema(typeof(TRow)), text);

    /// <summary>Reads the table's file in <c>Rows/</c>, which is embedded in the game.</summary>
    internal static IReadOnlyDictionary<double, TRow> Load<TRow>()
    {
        var schema = new TableSchema(typeof(TRow));
        var file = $"{schema.Table}.csv";
        using var text = new StreamReader(Assembly.GetExecutingAssembly().GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"{file} is not embedded in the game.", file));
        return Read<TRow>(schema, text);
    }

    static ReadOnlyDictionary<double, TRow> Read<TRow>(TableSchema schema, TextReader text)
    {
        using var lines = Format.From(text);
        if (!lines.MoveNext())
            throw schema.Fault(TableSchema.HeadingLine, column: 0, "the heading is missing");
        schema.CheckHeading(lines.Current);

        var rows = new OrderedDictionary<double, TRow>();
        foreach (var line in lines)
        {
            var (key, row) = schema.ReadRow(line);
            if (!rows.TryAdd(key, (TRow)row))
                throw schema.Fault(line.LineNumberFrom, column: 0, "an earlier row has this key");
        }
        return new(rows);
    }
}
