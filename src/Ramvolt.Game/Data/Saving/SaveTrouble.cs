using System.Text;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Data;

public enum SaveTroubleKind
{
    /// <summary>The save was damaged or missing, and its backup, one save point older, was loaded instead.</summary>
    Recovered,

    /// <summary>Neither the save nor its backup could be loaded, and the player starts afresh.</summary>
    StartedAfresh,

    /// <summary>A save point could not write the save; the one on disk is older than the game.</summary>
    NotWritten,

    /// <summary>The copies in place are older than their check, as when put back from elsewhere, and one was loaded.</summary>
    Older,

    /// <summary>A copy that had been set aside is proven under the key now in use, and was put back and loaded.</summary>
    Returned,

    /// <summary>Copies that could not be read were set aside, and no other notice names them.</summary>
    Kept,
}

/// <summary>Something that put the player's progress at risk, for the game to tell him about.</summary>
/// <param name="Folder">Where the save lies.</param>
/// <param name="Kept">The names that damaged files were kept under, in <paramref name="Folder"/>; none for a missing one.</param>
/// <param name="Cause">Why a save could not be written, in a player's words.</param>
/// <param name="Loaded">The name of the copy that was loaded, where that is news.</param>
public sealed record SaveTrouble(
    SaveTroubleKind Kind, string Folder, IReadOnlyList<string> Kept, string Cause = "", string Loaded = "")
{
    public bool IsSameAs(SaveTrouble other) =>
        (Kind, Folder, Cause, Loaded) == (other.Kind, other.Folder, other.Cause, other.Loaded) && Kept.SequenceEqual(other.Kept);
}

/// <summary>
/// The troubles that have not been told yet. The save reports them; the notice takes them one at a time, and marks each
/// told once the player has closed it.
/// </summary>
/// <remarks>
/// What is owed is kept in a file beside the save, so that a close before the notice was on screen loses none of it; and
/// every copy set aside that no notice has named is named at the next start, even if the game stopped between setting
/// it aside and owing its notice.
/// </remarks>
public static class SaveTroubles
{
    public const string Suffix = ".notices";

    const string Owed = "owed", Told = "told";

    /// <summary>A few notices and the names of a few kept files; a longer file is not ours.</summary>
    const int MostBytes = 64 * 1024;

    static readonly Queue<SaveTrouble> Untold = [];

    /// <summary>The troubles reported and not yet closed by the player, whether or not they are on screen.</summary>
    static readonly List<SaveTrouble> Unclosed = [];

    /// <summary>The kept files that a notice has named.</summary>
    static readonly SortedSet<string> Named = new(StringComparer.Ordinal);

    static string? ledger;

    /// <summary>Takes up what the last runs still owe for the save at <paramref name="path"/>, before this one loads it.</summary>
    public static void Open(string path, string folder)
    {
        ledger = path + Suffix;
        foreach (var owed in ReadLedger(folder).Where(owed => !Unclosed.Any(owed.IsSameAs)))
            Owe(owed);
        List<string> unnamed = [.. SavedCopy.SetAsideCopies(path).Select(Path.GetFileName).OfType<string>()
            .Where(name => !Named.Contains(name) && !Unclosed.Any(owed => owed.Kept.Contains(name)))
            .Order(StringComparer.Ordinal)];
        if (unnamed.Count > 0)
            Report(new SaveTrouble(SaveTroubleKind.Kept, folder, unnamed));
    }

    public static void Report(SaveTrouble trouble)
    {
        if (Unclosed.Any(trouble.IsSameAs))
            return;
        Log.Warning(string.Join(", ", [$"The player is told: {trouble.Kind}", .. trouble.Kept, trouble.Cause]).TrimEnd(' ', ','));
        Owe(trouble);
        WriteLedger();
    }

    public static bool TryTake(out SaveTrouble? trouble) => Untold.TryDequeue(out trouble);

    /// <summary>The player has read and closed the notice of <paramref name="trouble"/>: it is owed no longer.</summary>
    public static void Closed(SaveTrouble trouble)
    {
        Unclosed.Remove(trouble);
        Named.UnionWith(trouble.Kept);
        WriteLedger();
    }

    /// <summary>
    /// The kept file <paramref name="name"/> is back in place: what was owed about it no longer holds.
    /// </summary>
    /// <returns>The other kept files that the withdrawn notices named, which are still to be named.</returns>
    public static IReadOnlyList<string> Withdraw(string name)
    {
        var withdrawn = Unclosed.Where(owed => owed.Kept.Contains(name)).ToList();
        if (withdrawn.Count == 0)
            return [];
        Unclosed.RemoveAll(withdrawn.Contains);
        SaveTrouble[] left = [.. Untold.Where(Unclosed.Contains)];
        Untold.Clear();
        foreach (var owed in left)
            Untold.Enqueue(owed);
        WriteLedger();
        return [.. withdrawn.SelectMany(owed => owed.Kept).Where(kept => kept != name).Distinct()];
    }

    internal static void Reset()
    {
        Untold.Clear();
        Unclosed.Clear();
        Named.Clear();
        ledger = null;
    }

    static void Owe(SaveTrouble trouble)
    {
        Untold.Enqueue(trouble);
        Unclosed.Add(trouble);
    }

    /// <summary>One line for each owed notice and each named file, its fields split by tabs, which no name holds.</summary>
    static void WriteLedger()
    {
        if (ledger is null || GMEntry.isGMMode)
            return;
        string folder = Path.GetDirectoryName(ledger) ?? "";
        Named.RemoveWhere(name => !File.Exists(Path.Combine(folder, name)));
        var text = new StringBuilder();
        foreach (var owed in Unclosed)
            text.AppendJoin('\t', [Owed, owed.Kind.ToString(), owed.Cause, owed.Loaded, .. owed.Kept]).Append('\n');
        foreach (string name in Named)
            text.Append(Told).Append('\t').Append(name).Append('\n');
        string path = ledger;
        Disk.Try($"write {path}", () =>
        {
            if (text.Length > 0)
                AtomicFile.Write(path, Encoding.UTF8.GetBytes(text.ToString()));
            else
                File.Delete(path);
        });
    }

    static List<SaveTrouble> ReadLedger(string folder)
    {
        List<SaveTrouble> owed = [];
        if (ledger is null || !File.Exists(ledger))
            return owed;
        try
        {
            foreach (string[] fields in (DataFile.ReadLines(ledger, MostBytes) ?? []).Select(line => line.Split('\t')))
            {
                if (fields is [Told, var name])
                    Named.Add(name);
                else if (fields is [Owed, var kind, var cause, var loaded, .. var kept]
                    && Enum.TryParse<SaveTroubleKind>(kind, out var parsed) && Enum.IsDefined(parsed))
                {
                    owed.Add(new SaveTrouble(parsed, folder, kept, cause, loaded));
                }
            }
        }
        catch (Exception failure) when (Disk.IsFailure(failure) || failure is InvalidDataException)
        {
            // The copies that it named are named again; nothing else in it is worth more than that.
            Log.Warning($"Could not read {ledger}: {failure.Message}");
        }
        return owed;
    }
}
