using System.Reflection;
using System.Runtime.InteropServices;

namespace Ramvolt.Desktop;

/// <summary>The few calls into SDL that the graphics library, which ships and starts it, does not pass on.</summary>
static partial class Sdl
{
    const string Library = "SDL2";

    static nint glFinish, glFlush, glReadPixels, glGetIntegerv, glBindFramebuffer, glIsEnabled, glEnable, glDisable, glBlitFramebuffer,
        glGetString;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public unsafe delegate int EventWatch(nint userData, SdlEvent* happened);

    /// <summary>With no display to open, SDL quietly settles for a driver whose windows nobody can see.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    /// <summary>Waits until OpenGL has done all that it was given.</summary>
    public static unsafe void FinishDrawing() => ((delegate* unmanaged<void>)Gl(ref glFinish, "glFinish"))();

    /// <summary>Hands OpenGL's workers all that it was given so far, and returns at once.</summary>
    public static unsafe void SubmitDrawing() => ((delegate* unmanaged<void>)Gl(ref glFlush, "glFlush"))();

    /// <summary>The colour of one pixel of what is drawn into, counted from the bottom left as GL counts.</summary>
    public static unsafe uint ReadPixel(int x, int y)
    {
        const int Rgba = 0x1908, UnsignedByte = 0x1401;
        uint color;
        ((delegate* unmanaged<int, int, int, int, int, int, uint*, void>)Gl(ref glReadPixels, "glReadPixels"))(x, y, 1, 1, Rgba, UnsignedByte, &color);
        return color;
    }

    /// <summary>The framebuffer that GL draws into, as the graphics library bound it for its render target.</summary>
    public static unsafe int DrawnFramebuffer()
    {
        const int DrawFramebufferBinding = 0x8CA6;
        int framebuffer;
        ((delegate* unmanaged<int, int*, void>)Gl(ref glGetIntegerv, "glGetIntegerv"))(DrawFramebufferBinding, &framebuffer);
        return framebuffer;
    }

    /// <summary>Whether GL can copy between framebuffers with <see cref="CopyFramebuffer"/>: from version 3.0 on, or with the extension.</summary>
    /// <remarks>
    /// GL is asked what it has, since a function's address proves nothing: under X11 one is handed out for any name at all.
    /// </remarks>
    public static bool CanCopyFramebuffers
    {
        get
        {
            const int Version = 0x1F02, Extensions = 0x1F03;
            return GlText(Version) is [>= '3' and <= '9', '.', ..]
                || (GlText(Extensions)?.Split(' ').Contains("GL_ARB_framebuffer_object") ?? false);
        }
    }

    /// <summary>
    /// Copies the colour, depth and stencil of a framebuffer, pixel for pixel and whatever the scissor, into another of the
    /// same size, which GL then draws into again as the graphics library had bound it.
    /// </summary>
    public static void CopyFramebuffer(int from, int into, int width, int height)
    {
        const int ColorDepthAndStencil = 0x4000 | 0x0100 | 0x0400;
        Copy(from, into, new Rect(0, 0, width, height), ColorDepthAndStencil, drawnAfter: into);
    }

    /// <summary>
    /// Copies the colour of a box of one framebuffer into the same box of another, pixel for pixel and whatever the scissor.
    /// GL then draws again into the framebuffer that it drew into before.
    /// </summary>
    /// <param name="box">Counted from the bottom left, as GL counts.</param>
    public static void CopyColor(int from, int into, Rect box)
    {
        const int Color = 0x4000;
        Copy(from, into, box, Color, drawnAfter: DrawnFramebuffer());
    }

    static unsafe void Copy(int from, int into, Rect box, int buffers, int drawnAfter)
    {
        const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ScissorTest = 0x0C11, Nearest = 0x2600;
        var bind = (delegate* unmanaged<int, int, void>)Gl(ref glBindFramebuffer, "glBindFramebuffer");
        bool isScissored = ((delegate* unmanaged<int, byte>)Gl(ref glIsEnabled, "glIsEnabled"))(ScissorTest) != 0;
        if (isScissored)
            ((delegate* unmanaged<int, void>)Gl(ref glDisable, "glDisable"))(ScissorTest);
        bind(ReadFramebuffer, from);
        bind(DrawFramebuffer, into);
        var (left, bottom, right, top) = (box.X, box.Y, box.X + box.Width, box.Y + box.Height);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Gl(ref glBlitFramebuffer, "glBlitFramebuffer"))(
            left, bottom, right, top, left, bottom, right, top, buffers, Nearest);
        bind(Framebuffer, drawnAfter);
        if (isScissored)
            ((delegate* unmanaged<int, void>)Gl(ref glEnable, "glEnable"))(ScissorTest);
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

    /// <summary>One of GL's own texts, such as its version; null where it has none by that name.</summary>
    static unsafe string? GlText(int name) => Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Gl(ref glGetString, "glGetString"))(name));

    /// <summary>
    /// GL's function of that name, looked up the first time it is called for. Its address holds for the life of the process,
    /// as the graphics library takes it to: it looks up its own once, with the first context.
    /// </summary>
    static nint Gl(ref nint function, string name) => function != 0 ? function : function = GetGlFunction(name);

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
