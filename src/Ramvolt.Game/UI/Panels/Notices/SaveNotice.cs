using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>
/// Tells the player, once for each, what has put his progress at risk: a save loaded from its backup, a fresh start
/// over saves that could not be read, a save that could not be written. It stands in front of every panel, since it
/// can come at any save point, and waits for the loading screen to go.
/// </summary>
/// <remarks>It is no panel of the registry: it never joins their history, and nothing that they do closes it.</remarks>
public sealed class SaveNotice : Component, IUpdate
{
    public required Dialog Dialog { get; init; }
    public required Label Message { get; init; }
    public required Label Place { get; init; }
    public required Button Ok { get; init; }

    /// <summary>The notice covers the map, so a level holds still under it, as it does for an ad.</summary>
    bool holdsLevel;

    /// <summary>The trouble on screen, which stays owed until the player closes it.</summary>
    SaveTrouble? shown;

    public bool IsShown => Dialog.ActiveSelf;

    public void Update()
    {
        if (IsShown || !DataMgr.IsUIInit || !SaveTroubles.TryTake(out var trouble) || trouble is null)
            return;
        var (title, message) = Words(trouble);
        (Dialog.Ribbon.Title.Text, Message.Text, Place.Text) = (title, message, trouble.Folder);
        shown = trouble;
        holdsLevel = DataMgr.gameState == GameState.Playing && !DataMgr.IsPause;
        DataMgr.IsPause |= holdsLevel;
        Dialog.SetActive(true);
    }

    protected override void Awake() => Ok.OnTap(Close);

    void Close()
    {
        Dialog.SetActive(false);
        if (shown is not null)
            SaveTroubles.Closed(shown);
        shown = null;
        if (holdsLevel)
            DataMgr.IsPause = holdsLevel = false;
    }

    static (string Title, string Message) Words(SaveTrouble trouble) => trouble.Kind switch
    {
        SaveTroubleKind.Recovered when trouble.Kept.Count == 0 => ("Save Restored",
            "Your save could not be found, so your game goes on from its backup, made at the save point before. "
            + "The backup is in:"),
        SaveTroubleKind.Recovered => ("Save Restored",
            "Your save was damaged, so your game goes on from its backup, made at the save point before. "
            + $"The damaged save is kept, unchanged, as {Names(trouble)} in:"),
        SaveTroubleKind.StartedAfresh => ("A Fresh Start",
            "Neither your save nor its backup could be read, so a new game has begun. "
            + $"They are kept, unchanged, as {Names(trouble)} in:"),
        SaveTroubleKind.Older when trouble.Kept.Count == 0 => ("An Older Save",
            $"Your save is older than the game's record of it, as when it is put back from a copy, so {Loaded(trouble)} "
            + "was loaded as it is. It is in:"),
        SaveTroubleKind.Older => ("An Older Save",
            $"Your save is older than the game's record of it, as when it is put back from a copy, so {Loaded(trouble)} "
            + $"was loaded as it is. What could not be read is kept, unchanged, as {Names(trouble)} in:"),
        SaveTroubleKind.Returned when trouble.Kept.Count == 0 => ("Save Restored",
            "A save of yours that had been set aside can be read again, so your game goes on from it. It is in:"),
        SaveTroubleKind.Returned => ("Save Restored",
            "A save of yours that had been set aside can be read again, so your game goes on from it. "
            + $"The saves that could not be read are kept, unchanged, as {Names(trouble)} in:"),
        SaveTroubleKind.Kept when trouble.Kept.Count == 1 => ("Save Kept",
            "A save of yours that could not be read has been set aside, and your game goes on without it. "
            + $"It is kept, unchanged, as {Names(trouble)} in:"),
        SaveTroubleKind.Kept => ("Saves Kept",
            "Saves of yours that could not be read have been set aside, and your game goes on without them. "
            + $"They are kept, unchanged, as {Names(trouble)} in:"),
        _ => ("Progress Not Saved",
            $"Your progress could not be saved: {trouble.Cause}. Your last save is safe. "
            + "The game tries again at the next save point. Your save is in:"),
    };

    static string Names(SaveTrouble trouble) => trouble.Kept.Count < 2
        ? string.Concat(trouble.Kept)
        : $"{string.Join(", ", trouble.Kept.SkipLast(1))} and {trouble.Kept[^1]}";

    static string Loaded(SaveTrouble trouble) =>
        trouble.Loaded.EndsWith(SaveFile.BackupSuffix, StringComparison.Ordinal) ? $"its backup, {trouble.Loaded}," : trouble.Loaded;
}
