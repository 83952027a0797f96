using System.Reflection;
using System.Runtime.InteropServices;

namespace Ramvolt.Desktop;

/// <summary>The few calls into SDL that the graphics library, which ships and starts it, does not pass on.</summary>
static partial class Sdl
{
    const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public unsafe delegate int EventWatch(nint userData, SdlEvent* happened);

    /// <summary>With no display to open, SDL quietly settles for a driver whose windows nobody can see.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    /// <summary>Waits until OpenGL has done all that it was given.</summary>
    public static unsafe void FinishDrawing() => ((delegate* unmanaged<void>)GetGlFunction("glFinish"))();

    /// <summary>Hands OpenGL's workers all that it was given so far, and returns at once.</summary>
    public static unsafe void SubmitDrawing() => ((delegate* unmanaged<void>)GetGlFunction("glFlush"))();

    /// <summary>The colour of one pixel of what is drawn into, counted from the bottom left as GL counts.</summary>
    public static unsafe uint ReadPixel(int x, int y)
    {
        const int Rgba = 0x1908, UnsignedByte = 0x1401;
        uint color;
        ((delegate* unmanaged<int, int, int, int, int, int, uint*, void>)GetGlFunction("glReadPixels"))(x, y, 1, 1, Rgba, UnsignedByte, &color);
        return color;
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Rect bounds);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string url);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetGlFunction(string name);

    static nint Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Library || OperatingSystem.IsWindows())
            return 0;
        return NativeLibrary.Load(OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, path);
    }

    public readonly record struct Rect(int X, int Y, int Width, int Height);
}
