using System.Diagnostics;

namespace Ramvolt.Desktop;

/// <summary>
/// The order in which a frame is drawn and the next one stepped. Once the picture is handed to GL, and while GL's threads fill
/// it in, the next step is taken and the next frame's scene collected; only then is the picture waited for. On software GL
/// this thread would otherwise sit idle while they fill, and they while it steps. The window and the frame bench both go this
/// way, so the bench measures the window's frames.
/// </summary>
public static class FrameOrder
{
    /// <summary>
    /// Draws the current world, takes <paramref name="nextStep"/>, which must not draw, starts on the next frame's scene unless
    /// <paramref name="isNextSteppedAgain"/>, and then, if <paramref name="waitsForPicture"/>, waits until the picture is done.
    /// </summary>
    /// <param name="isNextSteppedAgain">
    /// Whether the next frame is likely to take a step of its own before its picture, as while catching up: what would be
    /// started on for it now would only be collected again, and its lighting would take cores from GL's threads for nothing.
    /// </param>
    /// <returns>What <see cref="FrameRenderer.Draw"/> returned, and how long the drawing held up the frame, the step left out.</returns>
    public static (bool IsDrawn, double DrawingMilliseconds) DrawThenStep(
        FrameRenderer renderer, RenderTarget2D? target, Letterbox area, Action nextStep, bool waitsForPicture,
        bool isNextSteppedAgain = false)
    {
        long start = Stopwatch.GetTimestamp();
        bool isDrawn = renderer.Draw(target, area);

        // GL keeps the last of what it was given until it is told to go on, and the step would leave its threads idle.
        if (isDrawn)
            Sdl.SubmitDrawing();
        long stepStart = Stopwatch.GetTimestamp();
        nextStep();
        long stepEnd = Stopwatch.GetTimestamp();
        if (!isNextSteppedAgain)
            renderer.PrepareAhead();
        if (isDrawn && waitsForPicture)
            Sdl.FinishDrawing();
        var drawing = Stopwatch.GetElapsedTime(start) - Stopwatch.GetElapsedTime(stepStart, stepEnd);
        return (isDrawn, drawing.TotalMilliseconds);
    }
}
