using System.Text;

namespace Ramvolt.Game.Core;

/// <summary>
/// What ships with the game, by path: the world's templates, and the files in <c>Resources</c> beside the program.
/// </summary>
public static class ResourceFolder
{
    /// <summary>
    /// A template's instance, or a file, named without its extension, as text or bytes; null when there is none.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        if (typeof(T) == typeof(Node))
            return World.Current.Templates.Build(path) as T;
        var wanted = new FileInfo(Path.Join(Host.Current.Device.AppFolder, "Resources", path));
        var file = wanted.Directory is { Exists: true } folder
            ? folder.EnumerateFiles().FirstOrDefault(each => Path.GetFileNameWithoutExtension(each.Name) == wanted.Name)
            : null;
        return file is null ? null : Interpret<T>(File.ReadAllBytes(file.FullName));
    }

    /// <summary>A file is only ever text or bytes: nothing that runs is made from one.</summary>
    internal static T? Interpret<T>(byte[] content) where T : class =>
        typeof(T) == typeof(string) ? Encoding.UTF8.GetString(content).TrimStart('\uFEFF') as T : content as T;
}
