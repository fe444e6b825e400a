using System.Runtime.InteropServices;

namespace Sprindle.Desktop;

internal static unsafe class NativeHeap
{
    private const int MapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Has glibc give freed pictures back to the system. Left alone it keeps them, and memory grows with each scene.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MapThreshold, LargeBlock);
    }
}
