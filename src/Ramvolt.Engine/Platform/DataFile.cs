using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ramvolt.Engine;

/// <summary>
/// The one way that the game opens a file of its own: only a plain file, never more of it than a file of that kind can
/// hold, and never waiting. A pipe, a device or an endless stream in a file's place is refused in one line, as damage.
/// </summary>
/// <remarks>
/// A pipe opened the ordinary way waits for a writer that never comes, and would hang the start for good, so on Unix
/// every file is opened without waiting and then asked what it is.
/// </remarks>
public static class DataFile
{
    /// <summary>Settings, preferences, ids and the like: far more than the game writes in any of them.</summary>
    public const int SmallFile = 1 << 20;

    /// <summary>Tables and fonts.</summary>
    public const int LargeFile = 64 << 20;

    /// <summary>The whole of the file, or null when there is none.</summary>
    /// <exception cref="IOException">It is not a plain file, is larger than <paramref name="mostBytes"/>, or cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not read it.</exception>
    public static byte[]? Read(string path, int mostBytes)
    {
        using var file = Open(path, FileAccess.Read);
        if (file is null)
            return null;
        long length = file.Length;
        if (length > mostBytes)
            throw new IOException($"{Path.GetFileName(path)} is larger than any file that the game writes.");
        // A plain file yields what it says it holds; a device in its place yields more.
        byte[] bytes = new byte[length + 1];
        int read = 0, last;
        while (read < bytes.Length && (last = file.Read(bytes, read, bytes.Length - read)) > 0)
            read += last;
        return read <= length ? bytes[..read] : throw NotPlain(path);
    }

    /// <summary>The file as UTF-8 text, or null when there is none.</summary>
    /// <inheritdoc cref="Read" path="/exception"/>
    public static string? ReadText(string path, int mostBytes = SmallFile) =>
        Read(path, mostBytes) is { } bytes ? new StreamReader(new MemoryStream(bytes)).ReadToEnd() : null;

    /// <summary>The file's lines, as <see cref="File.ReadAllLines(string)"/> gives them, or null when there is none.</summary>
    /// <inheritdoc cref="Read" path="/exception"/>
    public static string[]? ReadLines(string path, int mostBytes = SmallFile)
    {
        if (ReadText(path, mostBytes) is not { } text)
            return null;
        List<string> lines = [];
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return [.. lines];
    }

    /// <summary>
    /// Makes sure that what lies at <paramref name="path"/>, if anything, is a plain file and not a link, before it is
    /// handed to something that opens it in its own way and may write to it.
    /// </summary>
    /// <inheritdoc cref="Read" path="/exception"/>
    public static void Check(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            throw Linked(path);
        Open(path, FileAccess.Read)?.Dispose();
    }

    /// <summary>
    /// Opens the plain file at <paramref name="path"/> to add to it, creating it if there is none. A link in its place is
    /// never written through, for it may lead out of the data folder.
    /// </summary>
    /// <inheritdoc cref="Read" path="/exception"/>
    public static FileStream Append(string path) =>
        Open(path, FileAccess.Write) ?? new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);

    /// <summary>Null when nothing is there.</summary>
    static FileStream? Open(string path, FileAccess access)
    {
        if (OperatingSystem.IsWindows())
        {
            var mode = access == FileAccess.Read ? FileMode.Open : FileMode.Append;
            try
            {
                return new FileStream(path, mode, access, FileShare.ReadWrite, bufferSize: 0);
            }
            catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
        }

        var flags = Unix.Flags;
        int options = flags.NonBlocking | flags.CloseOnExec
            | (access == FileAccess.Read ? 0 : flags.WriteOnly | flags.Append | flags.NoFollow);
        int descriptor = Unix.Open(path, options);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error == flags.NoSuchFile ? null : throw Unix.Failure(path, error);
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var file = new FileStream(handle, access, bufferSize: 0);
        if (file.CanSeek)
            return file;
        file.Dispose();
        throw NotPlain(path);
    }

    static IOException NotPlain(string path) => new($"{Path.GetFileName(path)} is not a plain file.");

    static IOException Linked(string path) => new($"{Path.GetFileName(path)} is a link, which the game does not write through.");

    static class Unix
    {
        public static readonly OpenFlags Flags = OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD()
            ? new(WriteOnly: 0x1, Append: 0x8, NonBlocking: 0x4, NoFollow: 0x100, CloseOnExec: 0x1000000, NoSuchFile: 2,
                Loop: 62, NoReader: 6)
            : new(WriteOnly: 0x1, Append: 0x400, NonBlocking: 0x800,
                NoFollow: RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000,
                CloseOnExec: 0x80000, NoSuchFile: 2, Loop: 40, NoReader: 6);

        const string Library = "libc";

        static Unix() => NativeLibrary.SetDllImportResolver(typeof(Unix).Assembly, Resolve);

        [DllImport(Library, EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        public static Exception Failure(string path, int error)
        {
            if (error == Flags.Loop)
                return Linked(path);
            if (error == Flags.NoReader)
                return NotPlain(path);
            string reason = Marshal.GetPInvokeErrorMessage(error);
            return error == 13 ? new UnauthorizedAccessException($"{path}: {reason}") : new IOException($"{path}: {reason}");
        }

        static nint Resolve(string name, System.Reflection.Assembly assembly, DllImportSearchPath? path) =>
            name == Library && NativeLibrary.TryLoad(OperatingSystem.IsLinux() ? "libc.so.6" : "libSystem.dylib", assembly,
                path, out nint library) ? library : 0;
    }

    /// <summary>The numbers of the flags and errors of open(2), which differ between systems.</summary>
    readonly record struct OpenFlags(int WriteOnly, int Append, int NonBlocking, int NoFollow, int CloseOnExec,
        int NoSuchFile, int Loop, int NoReader);
}
