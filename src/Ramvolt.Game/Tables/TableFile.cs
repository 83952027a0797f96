using System.Collections.ObjectModel;
using System.Globalization;
using System.Reflection;
using nietras.SeparatedValues;

namespace Ramvolt.Game.Tables;

/// <summary>
/// A table as CSV. A row record is its table's schema: <c>Class_LevelConfig</c> reads <c>Rows/LevelConfig.csv</c>, whose
/// columns are the record's parameters in order, each a number or a text. The first is the key.
/// </summary>
public static class TableFile
{
    const string RecordPrefix = "Class_";

    static readonly Sep Comma = new(',');

    public static string NameOf<TRow>() => typeof(TRow).Name[RecordPrefix.Length..];

    /// <summary>The rows by key; they enumerate in the file's order.</summary>
    /// <exception cref="InvalidDataException">Names the table, line and column of the first fault.</exception>
    public static IReadOnlyDictionary<double, TRow> Read<TRow>(TextReader text)
    {
        var constructor = typeof(TRow).GetConstructors().Single();
        var columns = constructor.GetParameters();
        using var reader = Comma.Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .From(text);
        if (!reader.MoveNext())
            throw Fault(1, 0, "the heading is missing");
        CheckWidth(reader.Current);
        for (var i = 0; i < columns.Length; i++)
        {
            if (reader.Current[i].ToString() is var heading && heading != columns[i].Name)
                throw Fault(1, i, $"it is headed \"{heading}\"");
        }

        var rows = new OrderedDictionary<double, TRow>();
        var cells = new object[columns.Length];
        foreach (var line in reader)
        {
            CheckWidth(line);
            for (var i = 0; i < columns.Length; i++)
                cells[i] = columns[i].ParameterType == typeof(string) ? line[i].ToString() : Number(line, i);
            if (!rows.TryAdd((double)cells[0], (TRow)constructor.Invoke(cells)))
                throw Fault(line.LineNumberFrom, 0, $"the key {line[0].Span} is taken");
        }
        return new ReadOnlyDictionary<double, TRow>(rows);

        void CheckWidth(SepReader.Row line)
        {
            if (line.ColCount < columns.Length)
                throw Fault(line.LineNumberFrom, line.ColCount, "the cell is missing");
            if (line.ColCount > columns.Length)
                throw Fault(line.LineNumberFrom, columns.Length - 1, "more cells follow the last");
        }

        double Number(SepReader.Row line, int column) =>
            double.TryParse(line[column].Span, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number)
                ? number
                : throw Fault(line.LineNumberFrom, column, $"\"{line[column].Span}\" is not a number");

        InvalidDataException Fault(int line, int column, string what) =>
            new($"{NameOf<TRow>()}, line {line}, column {columns[column].Name}: {what}.");
    }

    internal static IReadOnlyDictionary<double, TRow> Load<TRow>()
    {
        var file = $"{NameOf<TRow>()}.csv";
        using var text = new StreamReader(Assembly.GetExecutingAssembly().GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"{file} is not embedded in the game.", file));
        return Read<TRow>(text);
    }
}
