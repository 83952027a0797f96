/*
 * Checks how DataFile and AtomicFile treat plain files, links, pipes and devices. Each test works
 * in a fresh temporary folder that stands for the data folder, while a second one holds the
 * targets that links lead to. Reads may follow a link to a plain file, whereas writes must leave
 * the target of a link untouched. Put makes the special kinds, and calls that could block run on
 * another thread under a time limit.
 */
using System.Diagnostics;

namespace Ramvolt.Engine.Tests;

public sealed class DataFileTests : IDisposable
{
    /// <summary>Far longer than any read takes, and far shorter than a start that hangs for good.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly string folder = Directory.CreateTempSubdirectory("datafile").FullName;
    readonly string outside = Directory.CreateTempSubdirectory("outside").FullName;

    /// <summary>
    /// Pipes and these device paths belong to Unix-like systems, so Windows gets no cases. The two
    /// devices never come to an end, so reading one whole would not finish.
    /// </summary>
    public static TheoryData<string> NotFiles => OperatingSystem.IsWindows() ? [] : ["a pipe", "/dev/zero", "/dev/urandom"];

    string File1 => Path.Combine(folder, "settings.json");

    public void Dispose()
    {
        // A recursive delete removes links themselves and leaves what they lead to alone.
        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    [Theory]
    [MemberData(nameof(NotFiles))]
    public async Task What_is_not_a_plain_file_is_refused_at_once_in_one_line_without_waiting_or_reading_it_all(string kind)
    {
        Put(File1, kind);

        // A read that waits on the pipe times out here instead of hanging the tests.
        var refusal = await Task.Run(() => Assert.Throws<IOException>(() => DataFile.Read(File1, DataFile.SmallFile)))
            .WaitAsync(Patience);

        Assert.Equal("settings.json is not a plain file.", refusal.Message);
        Assert.Throws<IOException>(() => DataFile.Check(File1));
    }

    [Theory]
    [MemberData(nameof(NotFiles))]
    public async Task Nothing_is_added_to_what_is_not_a_plain_file(string kind)
    {
        Put(File1, kind);

        // Opening a pipe for writing waits for a reader, and here there is none, so this call
        // needs the time limit too.
        await Task.Run(() => Assert.Throws<IOException>(() => DataFile.Append(File1)))
            .WaitAsync(Patience);
    }

    [Fact]
    public void A_plain_file_is_read_whole_also_through_a_link_and_one_too_large_is_refused()
    {
        // A missing file gives null, not an exception.
        Assert.Null(DataFile.Read(File1, 10));
        string target = Path.Combine(outside, "kept");
        File.WriteAllText(target, "one\r\ntwo\n");
        File.CreateSymbolicLink(File1, target);

        Assert.Equal(["one", "two"], DataFile.ReadLines(File1) ?? []);
        // The text is 9 bytes long: 3 + 2 for the first line and 3 + 1 for the second. The limit
        // is inclusive, so 9 passes and 8 is refused.
        Assert.Equal("one\r\ntwo\n"u8.ToArray(), DataFile.Read(File1, 9));
        Assert.Throws<IOException>(() => DataFile.Read(File1, 8));
    }

    /// <summary>
    /// The first case plants the link under the .tmp name beside the file, the second at the file's
    /// own name.
    /// </summary>
    [Theory]
    [InlineData("settings.json.tmp")]
    [InlineData("settings.json")]
    public void A_link_in_the_data_folder_is_replaced_and_never_written_through(string linked)
    {
        string target = Path.Combine(outside, "precious");
        File.WriteAllText(target, "keep me");
        File.CreateSymbolicLink(Path.Combine(folder, linked), target);

        AtomicFile.Write(File1, "{}"u8);

        Assert.Equal("keep me", File.ReadAllText(target));
        Assert.Equal("{}", File.ReadAllText(File1));
        // File.Exists follows links and the target still exists, so a link left behind here would
        // be noticed as well.
        Assert.False(File.Exists(File1 + ".tmp"));
    }

    [Fact]
    public void A_log_is_added_to_but_never_through_a_link()
    {
        string log = Path.Combine(folder, "ramvolt.log"), target = Path.Combine(outside, "precious");
        using (var file = DataFile.Append(log))
            file.Write("one\n"u8);
        using (var file = DataFile.Append(log))
            file.Write("two\n"u8);
        Assert.Equal("one\ntwo\n", File.ReadAllText(log));

        File.WriteAllText(target, "keep me");
        File.Delete(log);
        File.CreateSymbolicLink(log, target);

        // A log link is refused, not replaced as AtomicFile does it. On Windows the call is left
        // out.
        if (!OperatingSystem.IsWindows())
            Assert.Throws<IOException>(() => DataFile.Append(log));
        Assert.Equal("keep me", File.ReadAllText(target));
    }

    static void Put(string path, string kind)
    {
        if (kind != "a pipe")
        {
            // The kind is itself a device path here, so it serves as the link's target.
            File.CreateSymbolicLink(path, kind);
            return;
        }
        using var made = Process.Start("mkfifo", path);
        made.WaitForExit();
        // Without this check a failed mkfifo would leave no file, and the test would then fail for
        // a misleading reason.
        Assert.Equal(0, made.ExitCode);
    }
}
