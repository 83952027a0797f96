namespace Ramvolt.Publisher;

/// <summary>For a name that comes from a server or a caller, and must not be able to point out of its folder.</summary>
public static class PlainFileName
{
    const string Reserved = @"/\:*?""<>|";

    /// <summary>Where the file of that name lies in the data folder; null for anything but a plain file name.</summary>
    public static string? InDataFolder(string name) =>
        name.Trim('.', ' ') is "" || name.Any(letter => char.IsControl(letter) || Reserved.Contains(letter))
            ? null
            : Path.Combine(Host.Current.DataFolder, name);
}
