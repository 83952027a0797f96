/*
 * Flattens a table into one dictionary keyed by column and id, and keeps the ids in file order
 * beside it. InitData has to run before any lookup finds something, and running it again replaces
 * the previous table. The typed getters fetch the cell's text through GetProperty and parse it on
 * each call, so an override of GetProperty reaches them too.
 */
using System.Globalization;

namespace Ramvolt.Game.Core;

/// <summary>Base of a comma-separated table that ships with the game. The first cell of a row is its id.</summary>
public abstract class ICSVData<T> : SingletonBase<T> where T : ICSVData<T>, new()
{
    const string path = "Data/CSV/";

    readonly Dictionary<string, string> DataTable = [];
    readonly List<string> idList = [];

    public void InitData(string fileName)
    {
        DataTable.Clear();
        idList.Clear();
        string text = ResourceFolder.Load<string>(path + fileName)
            ?? throw new FileNotFoundException($"There is no table {path}{fileName}.");
        // With CRLF endings the split at the carriage return leaves a line feed at the head of
        // each later line. "id,hp\r\n7,40\r\n" becomes "id,hp", "\n7,40" and "\n", which is why
        // ids are trimmed below and a lone "\n" is skipped.
        string[][] levelArray = [.. text.Split(text.Contains('\r') ? '\r' : '\n').Select(line => line.Split(','))];
        string[] header = levelArray[0];
        foreach (string[] cells in levelArray.Skip(1).Where(cells => cells[0] is not ("" or "\n") && IsId(cells[0])))
        {
            string id = cells[0].Trim();
            idList.Add(id);
            // Column 0 is the id, already taken. Cells beyond the header are ignored, a row
            // shorter than the header throws, and so does a column and id that occur twice.
            for (int column = 1; column < header.Length; column++)
                DataTable.Add(Key(header[column], id), cells[column]);
        }
    }

    /// <summary>Calling it is enough to create the singleton.</summary>
    public void JustInit() { }

    /// <summary>False for a row of descriptions, which are written in Chinese.</summary>
    public bool IsId(string str) => !str.ContainsAnyInRange('\u4e00', '\u9fa5');

    public virtual int GetDataRow() => idList.Count;

    /// <summary>
    /// The live list, which the next InitData clears and refills.
    /// </summary>
    public virtual List<string> GetIDList() => idList;

    /// <summary>
    /// The number must match the id as text: 7 finds "7" but not "07".
    /// </summary>
    public virtual string GetProperty(string name, int id) => GetProperty(name, id.ToString(CultureInfo.InvariantCulture));

    /// <summary>The cell, or the empty text when there is none.</summary>
    public virtual string GetProperty(string name, string id) => DataTable.GetValueOrDefault(Key(name, id), "");

    public int GetPropertyToInt(string name, int id) => Parse<int>(GetProperty(name, id));

    public int GetPropertyToInt(string name, string id) => Parse<int>(GetProperty(name, id));

    public float GetPropertyToFloat(string name, int id) => Parse<float>(GetProperty(name, id));

    public float GetPropertyToFloat(string name, string id) => Parse<float>(GetProperty(name, id));

    public bool GetPropertyToBool(string name, int id) => Parse<bool>(GetProperty(name, id));

    public bool GetPropertyToBool(string name, string id) => Parse<bool>(GetProperty(name, id));

    /// <summary>
    /// Column "hp" of id "7" is stored under "hp_7". Loading and lookup both build their keys here,
    /// so they cannot drift apart.
    /// </summary>
    static string Key(string column, string id) => $"{column}_{id}";

    /// <summary>
    /// An empty or missing cell gives 0 or false; other text that does not parse throws, as "1"
    /// does for a bool. The invariant culture reads "1.5" alike in every language.
    /// </summary>
    static TValue Parse<TValue>(string cell) where TValue : struct, IParsable<TValue> =>
        cell == "" ? default : TValue.Parse(cell, CultureInfo.InvariantCulture);
}
