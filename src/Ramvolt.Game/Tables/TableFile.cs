using System.Collections.ObjectModel;
using System.Reflection;

namespace Ramvolt.Game.Tables;

/// <summary>A table as CSV: a line of column names, then a row a line, each under the key in its first cell.</summary>
public static class TableFile
{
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
        // The schema checks the heading and the width of each line itself, to say where a fault lies.
        var lines = new CsvLines(text, schema.Fault);
        if (!lines.MoveNext())
            throw schema.Fault(TableSchema.HeadingLine, column: 0, "the heading is missing");
        schema.CheckHeading(lines.Cells);

        var rows = new OrderedDictionary<double, TRow>();
        while (lines.MoveNext())
        {
            var (key, row) = schema.ReadRow(lines.LineNumber, lines.Cells);
            if (!rows.TryAdd(key, (TRow)row))
                throw schema.Fault(lines.LineNumber, column: 0, "an earlier row has this key");
        }
        return new(rows);
    }
}
