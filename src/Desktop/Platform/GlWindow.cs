using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Platform;

/// <summary>The game's window with its OpenGL 3.3 context. It stays hidden until it is shown.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Tendril";
    private const float TitleBarAllowance = 48;
    private const string X11InputExtensionHint = "SDL_VIDEO_X11_XINPUT2";

    private static readonly Vector2 PreferredSize = new(540, 960);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly Task<SKBitmap> _icon = WindowIcon.PaintAhead();

    /// <exception cref="UnfitMachineException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow()
    {
        SDL_SetAppMetadata(Title, Application.Version, Application.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Through XInput2, SDL reports every click twice on an X11 desktop with a window manager. The game needs
        // nothing that XInput2 adds to the core pointer; what still comes doubled the pointer drops.
        SDL_SetHint(X11InputExtensionHint, "0");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxDrivers());
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new UnfitMachineException("Tendril needs a display, and none was found.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var size = FittingSize();
        _window = SDL_CreateWindow(
            Title,
            size.X,
            size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new UnfitMachineException("Tendril needs OpenGL 3.3, which this display does not offer.");

        SDL_SetWindowMinimumSize(_window, 180, 180);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(FindFunction);
    }

    public GL Gl { get; }

    public Vector2Int PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2Int(width, height);
        }
    }

    /// <summary>How many pixels lie in one of the units that the mouse is reported in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Whether the calling thread may draw. Only one thread may at a time, and at first it is the maker.</summary>
    public bool IsCurrent
    {
        set => SDL_GL_MakeCurrent(_window, value ? _context : null);
    }

    /// <summary>Whether the display is kept from going to sleep.</summary>
    public bool KeepsDisplayAwake
    {
        set
        {
            if (value == SDL_ScreenSaverEnabled())
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Shows it, with its icon.</summary>
    public void Show()
    {
        WindowIcon.Give(_window, _icon);
        SDL_ShowWindow(_window);
        SDL_StartTextInput(_window);
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Left to itself, SDL would fall back on drivers that show nothing, or complain about absent ones.</summary>
    private static string LinuxDrivers() =>
        Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11";

    private static Vector2Int FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var size = PreferredSize * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            size *= MathF.Min(1, MathF.Min(desktop.w / size.X, (desktop.h - TitleBarAllowance) / size.Y));
        return new Vector2Int(Scalar.RoundToInt(size.X), Scalar.RoundToInt(size.Y));
    }
}
