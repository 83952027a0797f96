using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Ramvolt.LocalPublisher.Server;

/// <summary>
/// The publisher's SQLite file, opened on first use and safe from any thread. Statements are interpolated strings
/// whose every hole is bound as a parameter, so no value can become SQL.
/// </summary>
sealed class Database(string path) : IDisposable
{
    const int Corrupt = 11, NotADatabase = 26;

    readonly Lock gate = new();
    SqliteConnection? connection;
    bool isDisposed;

    SqliteConnection Connection
    {
        get
        {
            ObjectDisposedException.ThrowIf(isDisposed, this);
            return connection ??= OpenOrStartOver();
        }
    }

    /// <summary>All of <paramref name="work"/> reaches the disk, or none of it.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = Connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>True when it changed a row.</summary>
    public bool Execute(FormattableString sql) => Run(sql, command => command.ExecuteNonQuery() > 0);

    /// <summary>The first cell of the result, or none.</summary>
    public long? Number(FormattableString sql) => Run(sql, command => command.ExecuteScalar() as long?);

    /// <inheritdoc cref="Number"/>
    public string? Text(FormattableString sql) => Run(sql, command => command.ExecuteScalar() as string);

    public JsonObject? Row(FormattableString sql) => Rows(sql).FirstOrDefault();

    /// <summary>Each row as an object keyed by column name, ready for the wire.</summary>
    public List<JsonObject> Rows(FormattableString sql) => Run(sql, command =>
    {
        using var reader = command.ExecuteReader();
        List<JsonObject> rows = [];
        while (reader.Read())
        {
            var row = new JsonObject();
            for (int i = 0; i < reader.FieldCount; i++)
                row[reader.GetName(i)] = reader[i] switch { long number => number, string text => text, _ => null };
            rows.Add(row);
        }
        return rows;
    });

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            connection?.Dispose();
        }
    }

    T Run<T>(FormattableString sql, Func<SqliteCommand, T> run)
    {
        lock (gate)
        {
            using var command = Connection.CreateCommand();
            object[] names = [.. sql.GetArguments().Select(Bind)];
            command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
            return run(command);

            string Bind(object? value, int index) => command.Parameters.AddWithValue($"$p{index}", value).ParameterName;
        }
    }

    SqliteConnection OpenOrStartOver()
    {
        try
        {
            DataFile.Check(path);
            return Open();
        }
        catch (Exception failure) when (failure is SqliteException { SqliteErrorCode: Corrupt or NotADatabase } or IOException)
        {
            // Otherwise the store and the rankings would stay shut for good.
            Log.Warning($"{path} is damaged and was set aside: {failure.Message}");
            File.Move(path, path + ".damaged", overwrite: true);
            return Open();
        }
    }

    SqliteConnection Open()
    {
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            opened.Open();
            using var schema = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("Schema.sql")!);
            using var command = new SqliteCommand(schema.ReadToEnd(), opened);
            command.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
