namespace Ramvolt.Desktop;

/// <summary>A window, hidden until it is run, and the graphics device that comes with it.</summary>
public class GraphicsHost : Xna.Game
{
    static GraphicsHost()
    {
        // A click that brings the window to the front is meant for the game as well, as it would be in any other window.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Outside a desktop login there can be no Wayland, and its library prints an error of its own if it is tried.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11,offscreen");
    }

    /// <exception cref="StartupException">The machine has no OpenGL that will do.</exception>
    public GraphicsDevice OpenDevice(Letterbox size)
    {
        try
        {
            var manager = new Xna.GraphicsDeviceManager(this)
            {
                GraphicsProfile = GraphicsProfile.HiDef,
                PreferredBackBufferWidth = size.Width,
                PreferredBackBufferHeight = size.Height,
                PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            };

            // Otherwise the window is cleared whenever it is drawn to after a texture, though every frame clears what it needs.
            manager.PreparingDeviceSettings += (_, settings) =>
                settings.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
            ((Xna.IGraphicsDeviceManager)manager).CreateDevice();
            return GraphicsDevice;
        }
        catch (Exception failure) when (failure is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartupException("Ramvolt needs OpenGL 2.1 or later, and could not start it on this display.", failure);
        }
    }
}
