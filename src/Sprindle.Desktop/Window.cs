using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Sprindle.Desktop;

/// <summary>The native window, with a Skia canvas on its OpenGL context. It starts hidden.</summary>
public sealed unsafe class Window : IDisposable
{
    private const uint Rgba8 = 0x8058;
    private const int StartWidth = 1280;
    private const int StartHeight = 720;

    /// <summary>
    /// The programs that Skia keeps compiled, which it otherwise lets grow to 256. Each one kept holds about a megabyte of the
    /// driver's in the C heap. A screen draws with a dozen or more of them: with fewer kept than it uses, they are compiled
    /// again and again, and its frames slow down several times over.
    /// </summary>
    private const int KeptPrograms = 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _graphics;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };

    // The last picture is kept for drawing only what changed over it. Where parts of the back buffer can be shown without a
    // swap, the back buffer keeps it; elsewhere a copy does, since what a swap leaves behind is not to be trusted.
    private readonly BackBufferCopy? _shower;
    private SKSurface? _kept;
    private bool _keptIsCurrent, _keptIsWhole;
    private SKSizeI? _swappedAt;

    public Window(bool fullScreen = false)
    {
        SDL_SetAppMetadata("Sprindle", typeof(Window).Assembly.GetName().Version!.ToString(3), "sprindle");
        // Fingers are read as fingers, and a click that brings the window forward still counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // With XInput 2, a quick tap arrives twice under window managers that grab clicks. X then gives a finger as the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Trying Wayland where there is none prints complaints that would bury our own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("Sprindle needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var scale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        _window = SDL_CreateWindow("Sprindle", (int)(StartWidth * scale), (int)(StartHeight * scale),
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (fullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0));
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        _graphics = (_context is null ? null : CreateGraphics())
            ?? throw new StartupException("Sprindle needs OpenGL, which this display lacks; install a graphics driver.");
        SDL_SetWindowMinimumSize(_window, StartWidth / 3, StartHeight / 3);
        SDL_GL_SetSwapInterval(1);
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            var screen = SDL_GetNumberProperty(SDL_GetWindowProperties(_window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
            _shower = BackBufferCopy.ForCurrentContext((int)screen);
        }
    }

    /// <summary>Whether the window shows only the parts of a picture that changed, rather than copying and swapping all of it.</summary>
    public bool ShowsChangedAreas => _shower is not null;

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool FullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(_window, value);
    }

    public bool WantsText
    {
        get => SDL_TextInputActive(_window);
        set
        {
            if (value != WantsText)
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels to each of the points in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public double RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window)) is var mode && mode is not null && mode->refresh_rate > 0
            ? mode->refresh_rate
            : 60;

    public void Show() => SDL_ShowWindow(_window);

    public static void StopWaitingForDisplay() => SDL_GL_SetSwapInterval(0);

    public void SetIcon(SKImage picture)
    {
        using var pixels = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        picture.ReadPixels(pixels.PeekPixels());
        var icon = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>The canvas of the whole window, in pixels.</summary>
    public SKCanvas BeginFrame(out Vector2 size)
    {
        size = PixelSize;
        if (_surface is null || new Vector2(_target!.Width, _target.Height) != size)
        {
            _surface?.Dispose();
            _target?.Dispose();
            _target = new((int)size.X, (int)size.Y, sampleCount: 0, stencilBits: 0, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_graphics, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            if (_shower is not null)
                _keptIsCurrent = false;
        }

        return _surface.Canvas;
    }

    /// <summary>
    /// A canvas the size of the window, kept from frame to frame, and whether it still holds the last picture: it does if the
    /// last was drawn on it too, and the window is the same size. Where the window shows changed areas, it is the window's own.
    /// </summary>
    public SKCanvas KeptFrame(out bool holdsLast)
    {
        if (_shower is not null)
        {
            var canvas = BeginFrame(out _);
            (holdsLast, _keptIsWhole) = (_keptIsCurrent, !_keptIsCurrent);
            return canvas;
        }

        var size = PixelSize;
        if (_kept is null || _kept.Canvas.DeviceClipBounds.Size != new SKSizeI((int)size.X, (int)size.Y))
        {
            _kept?.Dispose();
            _kept = SKSurface.Create(_graphics, budgeted: true,
                new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
            _keptIsCurrent = false;
        }

        (holdsLast, _keptIsCurrent) = (_keptIsCurrent, true);
        return _kept.Canvas;
    }

    /// <summary>
    /// Shows the kept picture where it <paramref name="changed"/>, in the canvas's pixels; all of it if it did not hold the last.
    /// </summary>
    public void ShowKept(IReadOnlyList<SKRectI> changed)
    {
        if (_shower is null)
        {
            _kept!.Draw(BeginFrame(out _), 0, 0, _copy);
            SwapFrame();
        }
        else if (_keptIsWhole)
            ShowBackBuffer(null);
        else
            ShowBackBuffer(changed);
    }

    /// <summary>
    /// Shows what was drawn on <see cref="BeginFrame"/>'s canvas. Only where the window shows changed areas does the kept
    /// picture then hold it, since it is the same canvas.
    /// </summary>
    public void EndFrame()
    {
        if (_shower is null)
        {
            _keptIsCurrent = false;
            SwapFrame();
        }
        else
            ShowBackBuffer(null);
    }

    /// <summary>Shows the back buffer round these areas, or all of it, which then keeps the picture for the next.</summary>
    private void ShowBackBuffer(IReadOnlyList<SKRectI>? areas)
    {
        var window = SKRectI.Create(_target!.Width, _target.Height);
        // The driver sizes the back buffer anew at the first drawing after a swap, to the window's size at that moment; the
        // drawing is sent first, so that the size measured next is the one the back buffer took, not one the window had before.
        _graphics.Flush();
        if (_swappedAt != window.Size || !_shower!.Fits(window.Width, window.Height))
        {
            // What the back buffer holds after its size changes is not to be trusted.
            SwapFrame();
            (_swappedAt, _keptIsCurrent) = (window.Size, false);
            return;
        }

        if (areas is null)
            _shower.Show(window, window.Height);
        else if (areas.Count > 0)
        {
            // One rectangle round them all. Each copy is a call of its own to the driver and the display, and a place's picture
            // changes in some twenty small areas: one copy costs less than twenty, though it takes in the pixels between them
            // too, which the back buffer holds as the window already shows them.
            var shown = areas[0];
            foreach (var area in areas)
                shown = SKRectI.Union(shown, area);
            _shower.Show(SKRectI.Intersect(shown, window), window.Height);
        }

        (_keptIsCurrent, _keptIsWhole) = (true, false);
        Purge();
    }

    /// <summary>
    /// By how much at most a colour of the kept picture, as last shown, differs from what <paramref name="draw"/> draws afresh
    /// on a canvas like it, from 0 to 255: a check of drawing only what changed, in the window itself.
    /// </summary>
    /// <remarks>
    /// Drawn in memory the two are the same pixel for pixel. On the graphics card, a shape drawn within a smaller clip may come
    /// out a shade apart here and there, by one, which the eye cannot tell; a part left as it was, where it changed, differs
    /// by far more.
    /// </remarks>
    public int DifferenceFromAfresh(Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(_target!.Width, _target.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Of the same origin as the kept picture, which decides where the edges of shapes fall.
        var origin = _shower is null ? GRSurfaceOrigin.TopLeft : GRSurfaceOrigin.BottomLeft;
        using var afresh = SKSurface.Create(_graphics, budgeted: true, info, 0, origin, null, shouldCreateWithMips: false);
        draw(afresh.Canvas);
        using SKBitmap expected = new(info), kept = new(info);
        if (!afresh.ReadPixels(info, expected.GetPixels(), expected.RowBytes, 0, 0)
            || !(_shower is null ? _kept! : _surface!).ReadPixels(info, kept.GetPixels(), kept.RowBytes, 0, 0))
            return byte.MaxValue;

        var most = 0;
        var drawn = expected.GetPixelSpan();
        var shown = kept.GetPixelSpan();
        for (var i = 0; i < drawn.Length; i++)
            most = Math.Max(most, Math.Abs(drawn[i] - shown[i]));
        return most;
    }

    private void SwapFrame()
    {
        _graphics.Flush();
        SDL_GL_SwapWindow(_window);
        Purge();
    }

    // Skia would keep the textures of every scene that was left, up to a quarter of a gigabyte.
    private void Purge() => _graphics.PurgeUnusedResources(milliseconds: 2000);

    /// <summary>
    /// Between scenes, the kept picture goes too: the next scene is drawn whole first. So does whatever else Skia keeps on the
    /// graphics card that nothing holds, not only the textures it would use again: its atlases of glyphs and paths, and what
    /// it keeps of the text it drew, would otherwise stay as large as the last scene made them.
    /// </summary>
    public void FreeSpareTextures()
    {
        _kept?.Dispose();
        _kept = null;
        _graphics.PurgeResources();
    }

    public void Dispose()
    {
        _kept?.Dispose();
        _copy.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
        _graphics.AbandonContext(releaseResources: true);
        _graphics.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(_window) & flag) != 0;

    private static GRContext? CreateGraphics()
    {
        // GLX answers every name, even those of EGL, with an address that crashes when called.
        var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        // With a stencil Skia would draw paths through a multisampled atlas: megabytes, and a long stall when first needed.
        // Each program kept holds the driver's compiled shaders in the C heap, for every screen visited so far.
        GRContextOptions options = new()
        {
            AvoidStencilBuffers = true, GlyphCacheTextureMaximumBytes = 1 << 20, RuntimeProgramCacheSize = KeptPrograms,
        };
        return functions is null ? null : GRContext.CreateGl(functions, options);
    }
}
