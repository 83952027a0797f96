namespace Ramvolt.Desktop;

/// <summary>
/// Tells when the window may have lost what it showed: uncovered, shown again, resized or moved to another screen. The game
/// draws only frames that differ from the last, so such a window would otherwise keep what the system left in it.
/// </summary>
sealed unsafe class WindowWatch : IDisposable
{
    readonly Action changed;
    readonly Sdl.EventWatch watch;

    public WindowWatch(Action changed)
    {
        (this.changed, watch) = (changed, Pass);
        Sdl.AddEventWatch(watch, 0);
    }

    public void Dispose() => Sdl.DelEventWatch(watch, 0);

    int Pass(nint userData, SdlEvent* happened)
    {
        if (happened->Kind == SdlEventKind.Window)
            changed();
        return 0;
    }
}
