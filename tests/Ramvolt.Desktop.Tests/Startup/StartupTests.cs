/*
 * Checks how the program starts and how it refuses to, on real files in a temporary folder that
 * each test gets to itself and deletes afterwards. Some tests call SettingsFile, DataFolder and
 * LogFile directly; others go through Refusal, which runs Program.Main in this process and catches
 * what it writes to the error stream. The environment variable and Console.Error belong to the
 * whole process, so Dispose and Refusal put them back.
 */
namespace Ramvolt.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ramvolt-test-");

    string SettingsPath => Path.Combine(folder.FullName, SettingsFile.Name);

    public void Dispose()
    {
        // A value left here would override the port in tests that run later in the same process.
        Environment.SetEnvironmentVariable("RAMVOLT_Port", null);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_first_run_draws_its_own_keys_and_keeps_them_where_only_the_owner_can_read()
    {
        var first = SettingsFile.Load(SettingsPath);

        // A second load that equals the first shows that the keys came back from the file, and the
        // load from another path shows that each new file gets a key of its own.
        Assert.Equal(first, SettingsFile.Load(SettingsPath));
        Assert.NotEqual(first.Game.SigningKey, SettingsFile.Load(SettingsPath + ".other").Game.SigningKey);
        Assert.Null(first.GmCode);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SettingsPath));
    }

    [Fact]
    public void The_environment_overrides_the_file_and_leaves_it_as_it_is()
    {
        const string json = """{ "Port": 5000, "Offline": true, "GmCode": "", "TimeAddend": 4321 }""";
        File.WriteAllText(SettingsPath, json);
        Environment.SetEnvironmentVariable("RAMVOLT_Port", "6000");

        var settings = SettingsFile.Load(SettingsPath);

        // The port comes from the environment and the rest from the file, with an empty GmCode
        // read as null.
        Assert.Equal((6000, true, null, 4321), (settings.Port, settings.Offline, settings.GmCode, settings.Game.TimeAddend));
        Assert.Equal(json, File.ReadAllText(SettingsPath));

        // The file is still valid, so the refusal has to lay the fault to the variable.
        Environment.SetEnvironmentVariable("RAMVOLT_Port", "many");
        Assert.Contains("RAMVOLT_Port", Refusal("--data", folder.FullName));
    }

    [Theory]
    [InlineData("""{ "Port": """, "not valid JSON")]
    [InlineData("", "not valid JSON")]
    [InlineData("[1, 2]", "Cannot use")]
    [InlineData("""{ "Port": 1, "Port": 2 }""", "Port")]
    [InlineData("""{ "Port": 70000 }""", "Port")]
    [InlineData("""{ "Port": { "Number": 1 } }""", "Port")]
    [InlineData("""{ "Offline": "sometimes" }""", "Offline")]
    [InlineData("""{ "SaveKey": "secret" }""", "SaveKey")]
    [InlineData("""{ "SigningKey": "" }""", "SigningKey")]
    [InlineData("""{ "TimeAddend": 12 }""", "TimeAddend")]
    [InlineData("""{ "PublisherUrl": "ftp://secret/" }""", "PublisherUrl")]
    public void Bad_settings_stop_the_start_with_a_line_that_names_the_file_and_the_fault(string json, string fault)
    {
        File.WriteAllText(SettingsPath, json);

        string line = Refusal("--data", folder.FullName);

        Assert.Contains(SettingsPath, line);
        Assert.Contains(fault, line);
        // Two of the rows carry this word inside a value: the line may name a setting, but must
        // not print what it was set to.
        Assert.DoesNotContain("secret", line);
        Assert.Equal(json, File.ReadAllText(SettingsPath));
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--scene Nowhere", "Nowhere")]
    [InlineData("--data", "--data")]
    public void A_bad_command_line_is_named_in_one_line(string arguments, string culprit) =>
        Assert.Contains(culprit, Refusal(arguments.Split(' ')));

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named_and_what_is_in_its_way_is_kept()
    {
        string file = Path.Combine(folder.FullName, "letter");
        File.WriteAllText(file, "Dear diary");

        Assert.Contains($"Cannot write to the data folder {file}", Refusal("--data", file));
        Assert.Equal("Dear diary", File.ReadAllText(file));
    }

    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_has_gone()
    {
        // DataFolder holds the folder until it is disposed, and turns away even a second user
        // within the same process.
        using (new DataFolder(folder.FullName))
            Assert.Contains("already running", Refusal("--data", folder.FullName));

        // The refused start must not have got as far as writing settings into a folder that
        // another copy holds.
        Assert.False(File.Exists(SettingsPath));
        new DataFolder(folder.FullName).Dispose();
    }

    [Fact]
    public void The_log_keeps_the_latest_lines_within_its_limit()
    {
        string path = Path.Combine(folder.FullName, LogFile.Name);
        using (new LogFile(path, sizeLimit: 1000))
        {
            for (int i = 1; i <= 200; i++)
                Log.Info($"line {i}");
        }

        Assert.EndsWith("Info: line 200\n", File.ReadAllText(path));
        // The 200 lines come to at least 2892 bytes, so some must have been dropped. The sum takes
        // in every file in the folder, and together they may reach twice the limit.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 900, 2000);
    }

    /// <summary>Runs the program, which must fail before it opens a window, and returns the one line that it printed.</summary>
    static string Refusal(params string[] arguments)
    {
        // Put back in the finally block, so that a failed assertion does not leave later tests
        // writing into this buffer.
        var console = Console.Error;
        var printed = new StringWriter();
        Console.SetError(printed);
        try
        {
            Assert.NotEqual(0, Program.Main(arguments));
        }
        finally
        {
            Console.SetError(console);
        }
        // The last line break leaves an empty piece behind it, which is removed before Single
        // demands exactly one line.
        return Assert.Single(printed.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
