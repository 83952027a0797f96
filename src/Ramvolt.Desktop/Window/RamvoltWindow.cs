using Ramvolt.Hosting;

namespace Ramvolt.Desktop;

/// <summary>The window that the player sees, and the loop that steps and draws the game in it.</summary>
sealed class RamvoltWindow : GraphicsHost
{
    /// <summary>After a longer stall the game carries on from where it was, rather than rush through what it missed.</summary>
    const int LongestCatchUp = 6;

    /// <summary>Left free for the title bar and the window's frame.</summary>
    const int ScreenMargin = 64;

    const int SmallestHeight = 480, LargestFirstHeight = 1920;

    const int FramesBeforeFirstStep = 3;

    /// <summary>Told whether a sound device opened.</summary>
    readonly Func<bool, GameRun> startRun;

    /// <summary>Kept, so that a frame asks for no new delegate.</summary>
    readonly Action stepAhead;
    readonly FrameClock clock = new(Time.FramesPerSecond, LongestCatchUp);
    Session? session;
    bool isAskedToClose;
    SoundOutput? sound;
    AntialiasBudget? antialiasBudget;
    SwapCheck? swapCheck;
    int frames;
    bool isDrawn;

    public RamvoltWindow(Func<bool, GameRun> startRun)
    {
        this.startRun = startRun;
        stepAhead = StepAhead;
        // The clock is the window's own, which sleeps until a frame is due rather than spin on the time.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = "Ramvolt";
        Window.AllowUserResizing = true;
    }

    Letterbox Picture => Letterbox.Fit(
        GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>Tells the world the window's shape, so that it lays out and hears the pointer all over it.</summary>
    Letterbox FitWorld(World world)
    {
        var parameters = GraphicsDevice.PresentationParameters;
        var picture = Picture;
        world.FitWindow(picture.OnCanvas(parameters.BackBufferWidth, parameters.BackBufferHeight));
        return picture;
    }

    /// <summary>Shows the window and plays until it is closed.</summary>
    /// <exception cref="StartupException">There is nothing to show it on, or to draw it with.</exception>
    public void Play()
    {
        if (!Sdl.HasDisplay)
            throw new StartupException("Ramvolt needs a display to open its window on, and found none.");
        OpenDevice(FirstSize());
        Run();
    }

    /// <summary>Safe from any thread. False when it had been asked already, and so may be stuck.</summary>
    public bool AskToClose() => !Interlocked.Exchange(ref isAskedToClose, true);

    protected override void LoadContent()
    {
        var smallest = Letterbox.Fit(int.MaxValue, SmallestHeight);
        Sdl.SetWindowMinimumSize(Window.Handle, smallest.Width, smallest.Height);
        antialiasBudget = GraphicsDevice.IsSoftware ? new AntialiasBudget() : null;

        // A graphics card copies a page for next to nothing, and this game's path for a card that keeps could not be tried.
        swapCheck = GraphicsDevice.IsSoftware ? new SwapCheck(GraphicsDevice) : null;
        sound = SoundOutput.Open();
        var run = startRun(sound is not null);
        session = new Session(new FrameRenderer(GraphicsDevice), run, new Stepper(() => Step(run)));
        session.Run.World.Own(new DeviceInput(session.Run.World.Input, () => Picture));
        session.Run.World.Own(new WindowWatch(session.Renderer.Refresh));

        // The window opens once this returns: the first frame is made now, so that it opens on the loading screen, not black.
        session.Renderer.Foresee();
        session.Renderer.Draw(target: null, FitWorld(session.Run.World));

        // The loop's first frame is drawn whatever it shows, so the window's first picture never rests on this one alone.
        session.Renderer.Refresh();
    }

    bool IsClosing => Volatile.Read(ref isAskedToClose) || session is { Run.World.IsAskedToQuit: true };

    // The first frames are shown before the first step, which builds the map and takes a while, and the window is given those
    // frames to settle at its size.
    bool MayStep => frames >= FramesBeforeFirstStep;

    /// <summary>Once a frame is due: takes each step due by then, and then the frame is drawn.</summary>
    protected override void Update(Xna.GameTime gameTime)
    {
        int due = clock.WaitForDue();
        if (IsClosing)
        {
            // The frame that sees the close takes its one step and no more, however many were due.
            Exit();
            due = 1;
        }
        for (; due > 0; due--)
        {
            if (MayStep)
                session?.Steps.StepDue();
        }
    }

    /// <summary>
    /// On software GL the frame's picture goes to GL, and the next step is taken while GL fills it in, before the picture is
    /// shown. A graphics card fills the picture while this thread goes on anyway, so there each step waits for the last picture.
    /// </summary>
    /// <remarks>
    /// A step taken early sees the input that came before this frame is shown, not after it: what the player does shows a
    /// frame later, which is worth it only where it keeps the frame rate.
    /// </remarks>
    protected override void Draw(Xna.GameTime gameTime)
    {
        if (session is null)
            return;
        bool isFirst = frames++ == 0;
        var area = FitWorld(session.Run.World);
        session.Renderer.Antialias = antialiasBudget?.CanAfford ?? true;
        if (antialiasBudget is null)
            isDrawn = session.Renderer.Draw(target: null, area);
        else
        {
            (isDrawn, double drawing) = FrameOrder.DrawThenStep(session.Renderer, target: null, area, stepAhead,
                waitsForPicture: true, isNextSteppedAgain: session.Steps.IsBehind);
            // A frame drawn only where the world changed costs a small share of one in play.
            if (isDrawn && !session.Renderer.IsDrawnInParts)
                antialiasBudget.Record(drawing);
        }
        if (isFirst)
            Log.Info(Program.FirstFrameNote);
    }

    void StepAhead()
    {
        if (MayStep && !IsClosing)
            session?.Steps.StepAhead();
    }

    void Step(GameRun run)
    {
        FitWorld(run.World);
        run.World.Step();
        sound?.Follow(run.World.Audio);
    }

    /// <summary>A frame that showed just what the last one did was not drawn, and the window keeps showing that one.</summary>
    protected override void EndDraw()
    {
        if (!isDrawn)
            return;

        // The window is checked once it has settled at its first size and the game has started.
        var check = MayStep ? swapCheck : null;
        check?.BeforeShow();
        base.EndDraw();
        if (check?.AfterShow() is { } keeps && session is not null)
        {
            session.Renderer.IsWindowKept = keeps;
            Log.Info(keeps ? "The window keeps its picture from frame to frame." : "The window does not keep its picture from frame to frame.");
        }
    }

    protected override void OnDeactivated(object sender, EventArgs args) => session?.Run.World.LoseFocus();

    protected override void EndRun() => session?.Run.World.Quit();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            session?.Run.Dispose();
            session?.Renderer.Dispose();
            sound?.Dispose();
            swapCheck?.Dispose();
            (session, sound, swapCheck) = (null, null, null);
        }
        base.Dispose(disposing);
    }

    static Letterbox FirstSize()
    {
        var screen = Sdl.GetDisplayUsableBounds(0, out var usable) == 0 ? usable : new Sdl.Rect(0, 0, 1280, 1024);
        return Letterbox.Fit(screen.Width, Math.Clamp(screen.Height - ScreenMargin, SmallestHeight, LargestFirstHeight));
    }

    sealed record Session(FrameRenderer Renderer, GameRun Run, Stepper Steps);
}
