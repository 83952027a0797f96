/*
 * Finds each table by reflection, as a public type in the namespace of TableFile with a public
 * static list property, and flattens it into a name, ordered columns and boxed rows.
 */
using System.Reflection;
using Ramvolt.Game.Tables;

namespace Ramvolt.Driver;

/// <summary>Any one table, seen without knowing its row type.</summary>
sealed record LoadedTable(string Name, IReadOnlyList<PropertyInfo> Columns, IReadOnlyList<object> Rows)
{
    /// <summary>Found by their <c>list</c>, so that a new table cannot be left out.</summary>
    public static IReadOnlyList<LoadedTable> All() =>
    [
        .. from holder in typeof(TableFile).Assembly.GetExportedTypes()
           where holder.Namespace == typeof(TableFile).Namespace
           let list = holder.GetProperty(nameof(LevelConfig.list), BindingFlags.Public | BindingFlags.Static)
           where list is not null
           select Of(holder.Name, list),
    ];

    static LoadedTable Of(string name, PropertyInfo list)
    {
        // The list is a dictionary from key to row, so its second type argument is the row type.
        var rowType = list.PropertyType.GenericTypeArguments[1];
        // The join keeps the order of the constructor's parameters, which sets the order of the
        // columns. Names must match exactly, case included, and Single throws on a row type with
        // several public constructors.
        var columns =
            from parameter in rowType.GetConstructors().Single().GetParameters()
            join property in rowType.GetProperties() on parameter.Name equals property.Name
            select property;
        // The cast works by covariance, so it holds only for rows of a reference type.
        var rows = list.PropertyType.GetProperty(nameof(LevelConfig.list.Values))?.GetValue(list.GetValue(null))
            as IEnumerable<object> ?? throw new InvalidOperationException($"{name}.list is not a dictionary of rows.");
        return new(name, [.. columns], [.. rows]);
    }
}
