/*
 * Derives the player record's path from the current host's data folder at each read.
 */
namespace Ramvolt.Game.Data;

public static class DataPath
{
    public static string PlayerDataFilePath => Path.Combine(Host.Current.DataFolder, "PlayerData");
}
