namespace Ramvolt.Game.Data;

public enum SaveTroubleKind
{
    /// <summary>The save was damaged or missing, and its backup, one save point older, was loaded instead.</summary>
    Recovered,

    /// <summary>Neither the save nor its backup could be loaded, and the player starts afresh.</summary>
    StartedAfresh,

    /// <summary>A save point could not write the save; the one on disk is older than the game.</summary>
    NotWritten,
}

/// <summary>Something that put the player's progress at risk, for the game to tell him about.</summary>
/// <param name="Folder">Where the save lies.</param>
/// <param name="Kept">The names that damaged files were kept under, in <paramref name="Folder"/>; none for a missing one.</param>
/// <param name="Cause">Why a save could not be written, in a player's words.</param>
public sealed record SaveTrouble(SaveTroubleKind Kind, string Folder, IReadOnlyList<string> Kept, string Cause = "");

/// <summary>The troubles that have not been told yet. The save reports them; the notice takes them one at a time.</summary>
public static class SaveTroubles
{
    static readonly Queue<SaveTrouble> Untold = [];

    public static void Report(SaveTrouble trouble)
    {
        Log.Warning(string.Join(", ", [$"The player is told: {trouble.Kind}", .. trouble.Kept, trouble.Cause]).TrimEnd(' ', ','));
        Untold.Enqueue(trouble);
    }

    public static bool TryTake(out SaveTrouble? trouble) => Untold.TryDequeue(out trouble);

    internal static void Reset() => Untold.Clear();
}
