using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Orvane.Desktop.Windowing;

/// <summary>The window and its graphics. MonoGame opens them; we read the events, since its polling loses clicks.</summary>
sealed class GameWindow : IDisposable
{
    public const string Title = "Orvane Trucks";

    const int LeastWidth = 320;
    const int LeastHeight = 180;

    readonly Xna.Game game;
    readonly InputTranslator input = new();

    public GameWindow(int width, int height, bool waitForDisplay)
    {
        StartVideo();
        try
        {
            game = new Xna.Game { IsMouseVisible = true, IsFixedTimeStep = false };
            game.Window.Title = Title;
            game.Window.AllowUserResizing = true;
            var graphics = new Xna.GraphicsDeviceManager(game)
            {
                GraphicsProfile = GraphicsProfile.HiDef,
                PreferredBackBufferWidth = width,
                PreferredBackBufferHeight = height,
                PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
                SynchronizeWithVerticalRetrace = waitForDisplay,
            };
            graphics.ApplyChanges();
            Device = graphics.GraphicsDevice;
        }
        catch (Exception e) when (e is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new NoDisplayException($"{Title} cannot open its window: OpenGL is not available.");
        }
        // MonoGame would size the window only in its own loop, which we do not run.
        Sdl.SetWindowSize(Handle, width, height);
        Sdl.SetWindowPosition(Handle, Sdl.Centred, Sdl.Centred);
        Sdl.SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        WindowIcon.Set(Handle);
        Sdl.ShowWindow(Handle);
    }

    public GraphicsDevice Device { get; }
    public bool IsMinimised { get; private set; }
    public bool IsClosed { get; private set; }

    public int Width => Device.PresentationParameters.BackBufferWidth;
    public int Height => Device.PresentationParameters.BackBufferHeight;

    /// <summary>Keeps the screen saver away.</summary>
    public bool KeepsAwake
    {
        set
        {
            if (value && !field)
                Sdl.DisableScreenSaver();
            else if (!value && field)
                Sdl.EnableScreenSaver();
            field = value;
        }
    }

    nint Handle => game.Window.Handle;

    /// <summary>Takes all that has happened at the window. Without a queue, the player's input is dropped.</summary>
    public void ReadEvents(InputQueue? queue)
    {
        while (Sdl.PollEvent(out var next) != 0)
        {
            if (next.Type == SdlEventType.Quit)
                IsClosed = true;
            else if (next.Type == SdlEventType.Window)
                Change(next.WindowChange, queue);
            else if (queue is not null && !IsTrackpadFinger(next))
                input.Translate(next, Width, Height, queue);
        }
    }

    /// <summary>Sleeps until there is an event to read, or the time is up.</summary>
    public static unsafe void AwaitEvent(TimeSpan most) => Sdl.WaitEvent(null, (int)most.TotalMilliseconds);

    public void Dispose() => game.Dispose();

    static void StartVideo()
    {
        // The press that brings the window to the front counts, and a finger is not reported as a mouse as well.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        Sdl.SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");

        // Wayland cannot work without this folder, and its library would say so on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");

        // Without a display SDL does not fail: it picks a driver that shows nothing.
        if (Sdl.Init(Sdl.Video) != 0 || Sdl.VideoDriver is null or "offscreen" or "dummy" or "evdev")
            throw new NoDisplayException($"{Title} cannot open its window: there is no display.");
    }

    static bool IsTrackpadFinger(in SdlEvent next) =>
        next.Type == SdlEventType.FingerDown && Sdl.GetTouchDeviceType(next.TouchDevice) != Sdl.DirectTouchDevice;

    void Change(SdlWindowChange change, InputQueue? queue)
    {
        if (change is SdlWindowChange.Minimised or SdlWindowChange.FocusLost && queue is not null)
            input.ReleaseAll(queue);
        IsClosed |= change == SdlWindowChange.Close;
        IsMinimised = change switch
        {
            SdlWindowChange.Minimised => true,
            SdlWindowChange.Restored or SdlWindowChange.Maximised => false,
            _ => IsMinimised,
        };
        Sdl.GetWindowSize(Handle, out int width, out int height);
        Device.PresentationParameters.BackBufferWidth = Math.Max(1, width);
        Device.PresentationParameters.BackBufferHeight = Math.Max(1, height);
    }
}
