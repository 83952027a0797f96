/*
 * Registers Pass as an SDL event watch, so each event reaches the feed as SDL queues it rather
 * than at the next frame. Pass turns mouse positions into canvas coordinates and sorts keyboard
 * events into key presses and typed text. Dispose ends the watch.
 */
using System.Runtime.InteropServices;

namespace Ramvolt.Desktop;

/// <summary>
/// Passes mouse and keyboard events to the game as they come. The graphics library only offers the state once a frame,
/// which misses a quick click.
/// </summary>
sealed unsafe class DeviceInput : IDisposable
{
    const byte LeftButton = 1;
    const int Backspace = 42, KeypadEnter = 88;

    readonly InputFeed feed;
    /// <summary>
    /// Asked anew at each mouse event, so positions follow the picture when the window changes
    /// size.
    /// </summary>
    readonly Func<Letterbox> picture;
    /// <summary>
    /// Held in a field so that the delegate is not collected while SDL can still call it, and so
    /// that Dispose removes the same one.
    /// </summary>
    readonly Sdl.EventWatch watch;

    public DeviceInput(InputFeed feed, Func<Letterbox> picture)
    {
        (this.feed, this.picture, watch) = (feed, picture, Pass);
        Sdl.AddEventWatch(watch, 0);
    }

    public void Dispose() => Sdl.DelEventWatch(watch, 0);

    int Pass(nint userData, SdlEvent* happened)
    {
        switch (*happened)
        {
            case { Kind: SdlEventKind.MouseMotion }:
                feed.MovePointer(picture().ToCanvas(happened->X, happened->Y));
                break;
            case { Kind: SdlEventKind.MouseButtonDown, Button: LeftButton }:
                // Moved first, so the press lands where the click happened.
                feed.MovePointer(picture().ToCanvas(happened->X, happened->Y));
                feed.PressPointer();
                break;
            case { Kind: SdlEventKind.MouseButtonUp, Button: LeftButton }:
                feed.ReleasePointer();
                break;
            case { Kind: SdlEventKind.MouseWheel }:
                feed.TurnWheel(happened->WheelNotches);
                break;
            // Must stand before the general KeyDown case, which would take it as a plain key.
            case { Kind: SdlEventKind.KeyDown, ScanCode: Backspace }:
                feed.Type("\b");
                break;
            case { Kind: SdlEventKind.KeyDown, ScanCode: var code }:
                feed.PressKey((Key)code);
                // SDL sends no text event for Enter, so the line break is typed here.
                if (code is (int)Key.Enter or KeypadEnter)
                    feed.Type("\n");
                break;
            case { Kind: SdlEventKind.KeyUp }:
                feed.ReleaseKey((Key)happened->ScanCode);
                break;
            case { Kind: SdlEventKind.TextInput }:
                feed.Type(Marshal.PtrToStringUTF8((nint)(&happened->TextStart)) ?? "");
                break;
        }
        // SDL ignores what a watch returns.
        return 0;
    }
}
