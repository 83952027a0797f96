using System.Diagnostics;
using System.Globalization;
using nietras.SeparatedValues;

namespace Ramvolt.Driver;

/// <summary>The tables as the game holds them after loading, written back out as CSV.</summary>
public static class TableFiles
{
    /// <returns>A line of figures. The time means something only in a process that had not yet loaded a table.</returns>
    public static string WriteAll(DirectoryInfo folder)
    {
        var start = Stopwatch.GetTimestamp();
        var tables = LoadedTable.All();
        var loading = Stopwatch.GetElapsedTime(start);

        folder.Create();
        foreach (var table in tables)
            Write(table, Path.Combine(folder.FullName, $"{table.Name}.csv"));
        return $"tables={tables.Count} rows={tables.Sum(table => table.Rows.Count)} load_ms={(int)loading.TotalMilliseconds}";
    }

    static void Write(LoadedTable table, string path)
    {
        using var writer = new Sep(',').Writer(options => options with { Escape = true }).ToFile(path);
        foreach (var row in table.Rows)
        {
            using var line = writer.NewRow();
            foreach (var column in table.Columns)
                line[column.Name].Set(Convert.ToString(column.GetValue(row), CultureInfo.InvariantCulture));
        }
    }
}
