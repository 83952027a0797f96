using System.Text;

namespace Ramvolt.Game.Tables;

/// <summary>
/// The rows of a table file, one at a time: cells part at commas, and a quoted cell may hold commas, line feeds and
/// doubled quotes. The files are small and read once at start-up, where a plain loop is done before a vectorised
/// reader has warmed up.
/// </summary>
sealed class CsvLines(TextReader text, Func<int, int, string, Exception> fault)
{
    const char Separator = ',', Quote = '"';

    readonly List<string> cells = [];
    readonly StringBuilder cell = new();
    int nextLine = 1;

    /// <summary>The line on which the current row begins, counted from 1.</summary>
    public int LineNumber { get; private set; }

    public IReadOnlyList<string> Cells => cells;

    public bool MoveNext()
    {
        cells.Clear();
        int next = text.Read();
        if (next < 0)
            return false;
        LineNumber = nextLine;
        while (true)
        {
            cell.Clear();
            next = next == Quote ? ReadQuoted() : ReadPlain(next);
            cells.Add(cell.ToString());
            if (next != Separator)
                break;
            next = text.Read();
        }
        if (next == '\r' && text.Peek() == '\n')
            text.Read();
        nextLine++;
        return true;
    }

    /// <returns>What follows the cell.</returns>
    int ReadPlain(int next)
    {
        for (; next >= 0 && next != Separator && next != '\n' && next != '\r'; next = text.Read())
            cell.Append((char)next);
        return next;
    }

    int ReadQuoted()
    {
        for (int next = text.Read(); ; next = text.Read())
        {
            if (next < 0)
                throw fault(LineNumber, cells.Count, "a quote is never closed");
            if (next == Quote && text.Peek() != Quote)
                return ReadPlain(text.Read());
            if (next == Quote)
                next = text.Read();
            else if (next == '\n')
                nextLine++;
            cell.Append((char)next);
        }
    }
}
