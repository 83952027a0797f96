using System.Text;

namespace Ramvolt.Game.Core;

/// <summary>
/// Small text files in the data folder. Names are relative to <see cref="RootPath"/>, except in the two copies.
/// </summary>
public static class FileTool
{
    const string FolderPreference = "DataPath";

    /// <summary>Ends in a slash.</summary>
    public static string RootPath
    {
        get
        {
            string folder = Host.Current.DataFolder;
            string? remembered = Preferences.Current.Get(FolderPreference);
            if (folder == "")
            {
                Log.Info("Persistent data path Is Null.");
                return $"{remembered}/";
            }
            if (string.IsNullOrEmpty(remembered))
                Preferences.Current.Set(FolderPreference, folder);
            return $"{folder}/";
        }
    }

    public static string ServerExtensionDataPath => $"{RootPath}ServerExtensionData/";

    /// <summary>Replaces the file with the text and a line feed.</summary>
    public static void createORwriteFile(string fileName, string info) =>
        AtomicFile.Write(RootPath + fileName, Encoding.UTF8.GetBytes($"{info}\n"));

    public static string? ReadAllFile(string fileName) => Read(fileName, path => DataFile.ReadText(path), Log.Error);

    /// <summary>The first line.</summary>
    public static string? ReadFile(string fileName) =>
        Read(fileName, path => DataFile.ReadLines(path)?.FirstOrDefault(), Log.Info);

    public static bool IsFileExists(string fileName) => File.Exists(RootPath + fileName);

    public static void DelectFile(string fileName) => File.Delete(RootPath + fileName);

    public static bool IsFolderExists(string folderName) => Directory.Exists(RootPath + folderName);

    public static void CreateFolder(string folderName) => Directory.CreateDirectory(RootPath + folderName);

    /// <summary>Names are appended to <paramref name="to"/> as it stands, so it should end in a slash.</summary>
    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string folder in Directory.GetDirectories(from))
            CopyFolder(folder, $"{to}{Path.GetFileName(folder)}/");
        foreach (string file in Directory.GetFiles(from))
            CopyFile(file, to + Path.GetFileName(file), overWrite: true);
    }

    public static void CopyFile(string from, string to, bool overWrite) => File.Copy(from, to, overWrite);

    static string? Read(string fileName, Func<string, string?> read, Action<string> report)
    {
        try
        {
            return read(RootPath + fileName);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            report(failure.Message);
            return null;
        }
    }
}
