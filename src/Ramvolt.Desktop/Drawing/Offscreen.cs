namespace Ramvolt.Desktop;

/// <summary>The real renderer with no window to show: for pictures and measurements. It needs OpenGL, but no display.</summary>
public sealed class Offscreen : IDisposable
{
    readonly GraphicsHost host = new();
    readonly GraphicsDevice device;
    readonly Letterbox area;
    readonly RenderTarget2D target;

    /// <param name="height">Of the picture, in pixels; it has the canvas's shape.</param>
    /// <exception cref="StartupException">The machine has no OpenGL that will do.</exception>
    public Offscreen(int height)
    {
        area = Letterbox.Fit(int.MaxValue, height) with { X = 0 };
        device = host.OpenDevice(area);
        target = device.NewTarget(area.Width, area.Height);
        Renderer = new FrameRenderer(device);
    }

    public FrameRenderer Renderer { get; }

    /// <summary>Draws the current world, waits until the picture is done, and tells how much it took.</summary>
    /// <remarks>Nothing is started on ahead, since what is drawn next may be changed by other means than a step.</remarks>
    public DrawnFrame Draw() => Draw(static () => { }, isNextSteppedAgain: true);

    /// <summary>Draws the current world and, while GL fills it in, takes the next step as the window does; then waits for the picture.</summary>
    public DrawnFrame Draw(Action nextStep) => Draw(nextStep, isNextSteppedAgain: false);

    DrawnFrame Draw(Action nextStep, bool isNextSteppedAgain)
    {
        var before = device.Metrics;
        Renderer.Refresh();
        var (_, drawing) = FrameOrder.DrawThenStep(Renderer, target, area, nextStep, waitsForPicture: true, isNextSteppedAgain);
        var after = device.Metrics;
        return new DrawnFrame(after.DrawCount - before.DrawCount, after.PrimitiveCount - before.PrimitiveCount, drawing);
    }

    /// <summary>Writes the last picture.</summary>
    public void SavePng(string path)
    {
        using var file = File.Create(path);
        target.SaveAsPng(file, area.Width, area.Height);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        target.Dispose();
        host.Dispose();
    }
}

/// <summary>What one picture cost the graphics card, and how long it held up its frame.</summary>
public readonly record struct DrawnFrame(long DrawCalls, long Triangles, double Milliseconds);
