/*
 * Loads a whole file into a list of rows, lets callers read and change cells by number or by
 * column name, and writes nothing back until SaveCSV. Named access turns the name into a column
 * number and then shares the bounds check of numbered access. Row numbers are list positions, so 1
 * is the first row after the header.
 */
using System.Text;

namespace Ramvolt.Game.Core;

/// <summary>A comma-separated file, without quoting, held in memory. Row 0 is the header; columns count from 1.</summary>
public sealed class CSVFileTool
{
    readonly List<List<string>> dataArray = [];
    readonly string filePath;

    public CSVFileTool(string path)
    {
        filePath = path;
        OpenCSV();
    }

    /// <summary>The header's cells when the file was last opened.</summary>
    public int colCount { get; private set; }

    /// <summary>The rows after the header.</summary>
    public int rowCount { get; private set; }

    public string this[int row, int col]
    {
        get => Has(row, col, Log.Error) ? dataArray[row][col - 1] : "";
        set
        {
            if (Has(row, col, Log.Error))
                dataArray[row][col - 1] = value;
        }
    }

    public string this[int row, string colName]
    {
        get => this[row, Column(colName)];
        set
        {
            // An unknown name gives column 0, which Has refuses. Checking here first reports a
            // failed write as information, where the numbered setter would report an error.
            int col = Column(colName);
            if (Has(row, col, Log.Info))
                this[row, col] = value;
        }
    }

    public void OpenCSV()
    {
        // The throw comes before the clearing, so a vanished file leaves the rows in memory
        // untouched.
        string[] lines = DataFile.ReadLines(filePath, DataFile.LargeFile) ?? throw new FileNotFoundException($"{filePath} is gone.");
        dataArray.Clear();
        dataArray.AddRange(lines.Select(line => line.Split(',').ToList()));
        colCount = dataArray is [var header, ..] ? header.Count : 0;
        rowCount = Math.Max(0, dataArray.Count - 1);
    }

    public void SaveCSV()
    {
        // Rows are cut to the header's width: under 3 headings, a row of 5 cells saves its first
        // 3. A row shorter than the header makes GetRange throw, before the file is touched.
        string text = string.Join('\n', dataArray.Select(row => string.Join(',', row.GetRange(0, dataArray[0].Count))));
        new FileInfo(filePath).Directory?.Create();
        // GetBytes emits no byte order mark, so the preamble is put in front by hand.
        AtomicFile.Write(filePath, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(text)]);
    }

    /// <summary>Here, and only here, the header is row 1.</summary>
    public List<string> GetRow(int index) => dataArray[index - 1];

    public void AddNewRow(params string[] strParams) => AddNewRow(strParams.ToList());

    public void AddNewRow(List<string> newr)
    {
        // The list itself is kept, so later changes to it by the caller show up in the table.
        dataArray.Add(newr);
        rowCount++;
    }

    public void RemoveRow(int index)
    {
        if (index < 0 || index >= dataArray.Count)
            return;
        dataArray.RemoveAt(index);
        rowCount--;
    }

    public void DelectAllDataRow()
    {
        if (dataArray.Count > 1)
            dataArray.RemoveRange(1, dataArray.Count - 1);
        rowCount = 0;
    }

    public void ClearFile()
    {
        dataArray.Clear();
        rowCount = 0;
    }

    int Column(string name) => dataArray is [var header, ..] ? header.IndexOf(name) + 1 : 0;

    bool Has(int row, int col, Action<string> report)
    {
        // The row is tested first because the column test indexes with it. The narrower of header
        // and row sets the limit: with 4 headings and 3 cells, column 4 is refused.
        if (row >= 0 && row < dataArray.Count && col >= 1 && col <= Math.Min(dataArray[0].Count, dataArray[row].Count))
            return true;
        report("out of range");
        return false;
    }
}
