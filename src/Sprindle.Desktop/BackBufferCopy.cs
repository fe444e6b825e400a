using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sprindle.Desktop;

/// <summary>
/// Shows rectangles of the window's back buffer without a swap, which leaves the back buffer as it was, so that it keeps the
/// last picture and the next need only be drawn where it changes. Mesa's GLX offers this as <c>GLX_MESA_copy_sub_buffer</c>.
/// </summary>
/// <remarks>
/// Taken only with a software renderer, where a swap is itself a copy of the whole window into it and nothing waits for the
/// display. A graphics card's driver may offer the same, but shows the copy whenever it is made rather than with the display's
/// refresh, and there a swap costs little.
/// </remarks>
internal sealed unsafe class BackBufferCopy
{
    private const int RendererName = 0x1F01;

    private readonly nint _display, _drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copy;
    private readonly delegate* unmanaged<nint, nint, nint*, int*, int*, uint*, uint*, uint*, uint*, int> _measure;

    private BackBufferCopy(nint display, nint drawable, nint copy, nint measure)
    {
        (_display, _drawable) = (display, drawable);
        _copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
        _measure = (delegate* unmanaged<nint, nint, nint*, int*, int*, uint*, uint*, uint*, uint*, int>)measure;
    }

    /// <summary>The copy for the GLX context that is current, on the X screen given; none where there is no such thing.</summary>
    public static BackBufferCopy? ForCurrentContext(int screen)
    {
        if ((!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) || !NativeLibrary.TryLoad("libGL.so.1", out var gl))
            return null;

        if (Function(gl, "glXGetCurrentContext") is not { } context || Function(gl, "glXGetCurrentDisplay") is not { } display
            || Function(gl, "glXGetCurrentDrawable") is not { } drawable
            || Function(gl, "glXQueryExtensionsString") is not { } extensions
            || Function(gl, "glXGetProcAddressARB") is not { } lookUp || Function(gl, "glGetString") is not { } glString
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11) || Function(x11, "XGetGeometry") is not { } geometry)
            return null;

        // Under EGL no GLX context is current.
        if (((delegate* unmanaged<nint>)context)() == 0)
            return null;

        var x = ((delegate* unmanaged<nint>)display)();
        var window = ((delegate* unmanaged<nint>)drawable)();
        var offered = Text(((delegate* unmanaged<nint, int, byte*>)extensions)(x, screen));
        var renderer = Text(((delegate* unmanaged<int, byte*>)glString)(RendererName));
        if (x == 0 || window == 0 || !offered.Split(' ').Contains("GLX_MESA_copy_sub_buffer") || !IsSoftware(renderer))
            return null;

        // GLX gives an address for any name at all, so the function is looked up only once the extension is known to be there.
        fixed (byte* name = "glXCopySubBufferMESA"u8)
        {
            var copy = ((delegate* unmanaged<byte*, nint>)lookUp)(name);
            return copy == 0 ? null : new(x, window, copy, geometry);
        }
    }

    /// <summary>
    /// Whether the window is this large on the display now. The driver sizes the back buffer as the window was at the first
    /// drawing after a swap, and a rectangle copied from beyond it is an error of the display that ends the app: asked after
    /// that drawing was sent, this tells whether the back buffer is this large too.
    /// </summary>
    public bool Fits(int width, int height)
    {
        nint root;
        int x, y;
        uint shownWidth, shownHeight, border, depth;
        return _measure(_display, _drawable, &root, &x, &y, &shownWidth, &shownHeight, &border, &depth) != 0
            && shownWidth == width && shownHeight == height;
    }

    /// <summary>Shows one rectangle of the back buffer, given from the top left as Skia gives it, in a window so high.</summary>
    public void Show(SKRectI area, int height)
    {
        if (!area.IsEmpty)
            _copy(_display, _drawable, area.Left, height - area.Bottom, area.Width, area.Height);
    }

    private static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.Ordinal) || renderer.Contains("softpipe", StringComparison.Ordinal)
        || renderer.Contains("swrast", StringComparison.Ordinal);

    private static nint? Function(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name, out var address) ? address : null;

    private static string Text(byte* text) => Marshal.PtrToStringUTF8((nint)text) ?? "";
}
