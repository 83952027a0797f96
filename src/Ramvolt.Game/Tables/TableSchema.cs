/*
 * Checks the lines of a table against the constructor of its row record, and builds the rows
 * through that constructor. TableFile passes the first line to CheckHeading and each later one to
 * ReadRow. Both check the width before they index a cell, and report through Fault, which names
 * the table, line and column.
 */
using System.Globalization;
using System.Reflection;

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
        // Single throws if the record has a second public constructor.
        constructor = record.GetConstructors().Single();
        columns = constructor.GetParameters();
    }

    public string Table { get; }

    public void CheckHeading(IReadOnlyList<string> names)
    {
        CheckWidth(HeadingLine, names.Count);
        for (var i = 0; i < columns.Length; i++)
        {
            if (names[i] != columns[i].Name)
                throw Fault(HeadingLine, i, $"it is headed \"{names[i]}\"");
        }
    }

    public (double Key, object Row) ReadRow(int line, IReadOnlyList<string> texts)
    {
        CheckWidth(line, texts.Count);
        var cells = new object[columns.Length];
        for (var i = 0; i < columns.Length; i++)
            cells[i] = columns[i].ParameterType == typeof(string) ? texts[i] : Number(line, i, texts[i]);
        // The key is unboxed as a double, so a record's first parameter must be a number.
        return ((double)cells[0], constructor.Invoke(cells));
    }

    /// <summary>
    /// The column may lie past the last one, as when CsvLines counts surplus cells, so it is held
    /// to the last name.
    /// </summary>
    public InvalidDataException Fault(int line, int column, string what) =>
        new($"{Table}, line {line}, column {columns[Math.Min(column, columns.Length - 1)].Name}: {what}.");

    void CheckWidth(int line, int cells)
    {
        // The count is also the index of the first missing column: 3 cells of 5 blame column 3,
        // counted from 0.
        if (cells < columns.Length)
            throw Fault(line, cells, "the cell is missing");
        if (cells > columns.Length)
            throw Fault(line, columns.Length - 1, "more cells follow the last");
    }

    /// <summary>
    /// TryParse accepts "NaN" and "Infinity"; IsFinite turns them away.
    /// </summary>
    double Number(int line, int column, string cell) =>
        double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw Fault(line, column, $"\"{cell}\" is not a number");
}
