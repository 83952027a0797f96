/*
 * Turns the command line into one run of the game and the run's outcome into an exit code. Main
 * parses the options and invokes the command, whose action is Play; Play opens the data folder,
 * log and settings, then runs the window until it closes. A failure becomes one line on standard
 * error and a non-zero code: Main answers for bad usage and StartupException, Play for other
 * exceptions.
 */
using System.CommandLine;
using System.Runtime;
using System.Runtime.InteropServices;
using Ramvolt.Game;
using Ramvolt.Hosting;

namespace Ramvolt.Desktop;

public static class Program
{
    const int Failed = 1, BadUsage = 2;

    const string StartupProfile = "startup.profile";

    /// <summary>Logged once the first picture is on its way to the screen, which tells how long a start takes.</summary>
    public const string FirstFrameNote = "The first frame is drawn.";

    public static int Main(string[] args)
    {
        var data = new Option<string>("--data") { Description = "The folder for the save, settings and log.", HelpName = "DIR" };
        var scene = new Option<string>("--scene") { Description = "A developer scene to start instead of the game." };
        // A name outside this list becomes a parse error, so it ends with BadUsage before Play
        // opens anything.
        scene.AcceptOnlyFromAmong([.. RamvoltGame.SceneNames]);
        var command = new RootCommand("Ramvolt: hold the rooms against the waves.") { data, scene };
        command.SetAction(given =>
            Play(given.GetValue(data) ?? DataFolder.Default, given.GetValue(scene) ?? RamvoltGame.MainSceneName));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
            return Complain(error.Message, BadUsage);
        try
        {
            // With the library's own handler on, a StartupException would be caught inside Invoke
            // and never reach the catch below.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException refusal)
        {
            return Complain(refusal.Message, Failed);
        }
    }

    static int Play(string dataPath, string scene)
    {
        // Disposal runs in reverse, so the log closes before the folder, and both outlast the
        // window declared further down.
        using var folder = new DataFolder(dataPath);
        using var log = new LogFile(folder.PathOf(LogFile.Name));
        var settings = SettingsFile.Load(folder.PathOf(SettingsFile.Name));

        // Spare cores compile ahead whatever the last start needed. The runtime reads and writes the file in its own way.
        ProfileOptimization.SetProfileRoot(folder.Path);
        if (Usable(folder.PathOf(StartupProfile)))
            ProfileOptimization.StartProfile(StartupProfile);

        // Covers exceptions on other threads, which the catch below cannot see. The returned exit
        // code is dropped here.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash((Exception)crash.ExceptionObject, log);
        try
        {
            using var window = new RamvoltWindow(hasSound => new GameRun(ThisMachine.Host(folder, hasSound), settings, scene));
            using var interrupt = CloseOn(PosixSignal.SIGINT, window);
            using var terminate = CloseOn(PosixSignal.SIGTERM, window);
            using var hangUp = CloseOn(PosixSignal.SIGHUP, window);
            window.Play();
            return 0;
        }
        catch (Exception fault) when (fault is not StartupException)
        {
            // The window and signal registrations are already disposed here, but the log is still
            // open.
            return ReportCrash(fault, log);
        }
    }

    /// <summary>
    /// False for a file that cannot be used, which costs only the faster start: Play skips the
    /// profile and carries on.
    /// </summary>
    static bool Usable(string path)
    {
        try
        {
            DataFile.Check(path);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Starts without {path}: {failure.Message}");
            return false;
        }
    }

    /// <summary>Ctrl+C or a log-out closes the window as its button would, so the game saves.</summary>
    static PosixSignalRegistration CloseOn(PosixSignal signal, RamvoltWindow window) =>
        PosixSignalRegistration.Create(signal, request => request.Cancel = window.AskToClose());

    static int ReportCrash(Exception fault, LogFile log)
    {
        Log.Exception(fault);
        return Complain($"Ramvolt has stopped: {fault.Message} The details are in {log.Path}.", Failed);
    }

    static int Complain(string message, int exitCode)
    {
        // Folds a message of several lines into one: "a\r\n\tb" comes out as "a b".
        Console.Error.WriteLine(string.Join(' ', message.Split(['\r', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries)));
        return exitCode;
    }
}
