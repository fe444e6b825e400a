using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sprindle.Desktop;

/// <summary>
/// Keeps the Linux sound library's own complaints off the terminal. With no sound device it prints a dozen lines at every start,
/// though the app goes on silently and says so in its log.
/// </summary>
internal static unsafe class QuietSoundLibrary
{
    public static void Hush()
    {
        // The sound layer opens the same library later, and finds it already loaded, with this handler.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        }
    }

    // The library calls it with more arguments, after these, which it never reads.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
