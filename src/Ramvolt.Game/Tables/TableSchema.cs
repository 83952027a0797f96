using System.Globalization;
using System.Reflection;
using nietras.SeparatedValues;

namespace Ramvolt.Game.Tables;

/// <summary>
/// A row record is its table's schema: <c>Class_LevelConfig</c> describes <c>LevelConfig</c>, whose columns are the
/// record's parameters in order, each a number or a text.
/// </summary>
sealed class TableSchema
{
    public const int HeadingLine = 1;

    const string RecordPrefix = "Class_";

    readonly ConstructorInfo constructor;
    readonly ParameterInfo[] columns;

    public TableSchema(Type record)
    {
        Table = record.Name[RecordPrefix.Length..];
        constructor = record.GetConstructors().Single();
        columns = constructor.GetParameters();
    }

    public string Table { get; }

    public void CheckHeading(SepReader.Row line)
    {
        CheckWidth(HeadingLine, line.ColCount);
        for (var i = 0; i < columns.Length; i++)
        {
            if (!line[i].Span.SequenceEqual(columns[i].Name))
                throw Fault(HeadingLine, i, $"it is headed \"{line[i].Span}\"");
        }
    }

    public (double Key, object Row) ReadRow(SepReader.Row line)
    {
        CheckWidth(line.LineNumberFrom, line.ColCount);
        var cells = new object[columns.Length];
        for (var i = 0; i < columns.Length; i++)
            cells[i] = columns[i].ParameterType == typeof(string) ? line[i].ToString() : Number(line, i);
        return ((double)cells[0], constructor.Invoke(cells));
    }

    public InvalidDataException Fault(int line, int column, string what) =>
        new($"{Table}, line {line}, column {columns[column].Name}: {what}.");

    void CheckWidth(int line, int cells)
    {
        if (cells < columns.Length)
            throw Fault(line, cells, "the cell is missing");
        if (cells > columns.Length)
            throw Fault(line, columns.Length - 1, "more cells follow the last");
    }

    double Number(SepReader.Row line, int column)
    {
        var cell = line[column].Span;
        return double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw Fault(line.LineNumberFrom, column, $"\"{cell}\" is not a number");
    }
}
