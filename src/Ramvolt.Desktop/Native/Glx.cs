using System.Runtime.InteropServices;

namespace Ramvolt.Desktop;

/// <summary>The window's size as X11's GL has it, which SDL learns only from an event that may come a frame late.</summary>
static unsafe class Glx
{
    const int Width = 0x801D, Height = 0x801E;

    static readonly delegate* unmanaged<nint> currentDisplay, currentDrawable;
    static readonly delegate* unmanaged<nint, nint, int, uint*, void> queryDrawable;

    static Glx()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD() || !NativeLibrary.TryLoad("libGL.so.1", out var library))
            return;
        if (NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out var display)
            && NativeLibrary.TryGetExport(library, "glXGetCurrentDrawable", out var drawable)
            && NativeLibrary.TryGetExport(library, "glXQueryDrawable", out var query))
        {
            currentDisplay = (delegate* unmanaged<nint>)display;
            currentDrawable = (delegate* unmanaged<nint>)drawable;
            queryDrawable = (delegate* unmanaged<nint, nint, int, uint*, void>)query;
        }
    }

    /// <summary>
    /// The size of the window that GL draws into, as the X server has it at this moment: a round trip to it. Null where GL
    /// is not X11's, as on another system or under EGL.
    /// </summary>
    public static (int Width, int Height)? DrawableSize()
    {
        if (queryDrawable is null)
            return null;
        nint display = currentDisplay(), drawable = currentDrawable();
        if (display == 0 || drawable == 0)
            return null;
        uint width, height;
        queryDrawable(display, drawable, Width, &width);
        queryDrawable(display, drawable, Height, &height);
        return ((int)width, (int)height);
    }
}
