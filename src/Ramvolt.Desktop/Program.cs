namespace Ramvolt.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        string folder = Directory.CreateDirectory(args is ["--data", var given, ..] ? given : "data").FullName;
        string scene = args is [.., "--scene", var name] ? name : RamvoltGame.MainSceneName;
        using var console = Log.Subscribe(entry => Console.Error.WriteLine(entry.Exception?.ToString() ?? entry.Message));
        using var window = new RamvoltWindow(() => new GameRun(new Host { DataFolder = folder }, new Settings(), scene));
        window.Run();
        return 0;
    }
}
