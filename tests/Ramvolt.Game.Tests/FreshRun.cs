using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

/// <summary>Base of tests that need the game's statics as a start leaves them, in an empty world.</summary>
public abstract class FreshRun : IDisposable
{
    protected FreshRun(Func<Host, Host>? arrange = null)
    {
        Test = new TestWorld(arrange);
        RamvoltGame.ResetStatics(new GameSettings());
    }

    protected TestWorld Test { get; }

    protected IEnumerable<string> Errors =>
        Test.Logged.Where(entry => entry.Kind == LogKind.Error).Select(entry => entry.Message);

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string InDataFolder(string name) => Path.Combine(Host.Current.DataFolder, name);
}
