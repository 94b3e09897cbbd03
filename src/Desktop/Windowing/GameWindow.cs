using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tidemoor.Desktop;

/// <summary>The window and its OpenGL context. While it is open it is the engine's graphics device and screen.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The camera keeps its width, so a narrower window would see past the island's edge.</summary>
    const float NarrowestShape = 9f / 21;

    const string Title = "Idle Tidemoor";

    /// <summary>How much of the display's height the window takes at first.</summary>
    const float DisplayShare = 0.9f;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <param name="size">Null fits a 9:16 window to the display.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(PixelSize? size, bool hidden = false)
    {
        NativeHeap.KeepFreedMemory();
        DriverOptions.RunDriverOnItsOwnThread();
        DriverOptions.LeaveCoresToTheGame();
        Warmup.Enabled = true;
        Warmup.Start(Font.Default.Preload);
        Warmup.Start(SvgFiles.Preload);
        StartVideo();
        var (width, height) = size ?? FitToDisplay();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Failure("OpenGL 3.3 is not available");
        DisplayLoss.Watch(window);
        SDL_SetWindowMinimumSize(window, PixelSize.Smallest, PixelSize.Smallest);
        SDL_SetWindowAspectRatio(window, NarrowestShape, (float)PixelSize.Largest / PixelSize.Smallest);
        SDL_GL_SetSwapInterval(1);
        Graphics.Device = Device = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        Measure();
    }

    public GlDevice Device { get; }
    public WindowLayout Layout { get; private set; }
    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Whether typed text is delivered.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            field = value;
        }
    }

    /// <summary>Tells the game the window's size in real pixels.</summary>
    public void Measure()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Layout = new WindowLayout(Math.Max(1, width), Math.Max(1, height));
        Screen.Resize(Layout.GameWidth, Layout.Height);
    }

    /// <summary>From the position in a mouse event to the game's pixels.</summary>
    public Vector2 ToGame(float x, float y) => Layout.ToGame(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <param name="picture">With four 8-bit channels and its bottom row first.</param>
    public void SetIcon(Texture picture)
    {
        fixed (byte* pixels = picture.Pixels.ToArray())
        {
            var surface = SDL_CreateSurfaceFrom(
                picture.Width,
                picture.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                picture.Width * picture.BytesPerPixel
            );
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Draw() => Device.RenderWindow(Layout);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Warmup.Enabled = false;
        Graphics.Device = new NullGraphicsDevice();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        // With XInput2, some window managers deliver one click as two.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // Left to itself the library probes for Wayland noisily, and falls back to drivers that draw nowhere.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER,
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11"
            );
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("There is no display to open a window on");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    static PixelSize FitToDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return new PixelSize(Screen.DefaultWidth, Screen.DefaultHeight);
        var unit = (int)Math.Min(usable.h * DisplayShare / 16, usable.w / 9f);
        return new PixelSize(9 * unit, 16 * unit);
    }

    static StartupException Failure(string what) => new($"{what} ({SDL_GetError()}).");
}
