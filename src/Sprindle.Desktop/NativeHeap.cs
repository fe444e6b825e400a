using System.Runtime.InteropServices;

namespace Sprindle.Desktop;

public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>
    /// What the app's launcher puts in its environment, since glibc reads it only as the process starts: one heap for every
    /// thread. Each heap of its own keeps pieces of what its threads freed, and the renderer's threads and the decoders
    /// left five or more of them holding a few megabytes each.
    /// </summary>
    /// <remarks><c>run.sh</c> sets the same, and the bench gives it to the process it measures.</remarks>
    public static readonly IReadOnlyDictionary<string, string> FromTheStart = new Dictionary<string, string>
    {
        ["MALLOC_ARENA_MAX"] = "1",
    };

    /// <summary>
    /// Has glibc give freed pictures back to the system, but not the smaller blocks that every frame takes again, and share its
    /// heaps among threads when the launcher has not (see <see cref="FromTheStart"/>). Left alone it keeps what each thread
    /// has freed, and memory grows with each scene.
    /// </summary>
    /// <remarks>
    /// Call it first: the heaps made before it stay in use. The runtime has made a few by then, and <see cref="Trim"/> does
    /// not give back the free end of theirs, so each of them gives back what lies past the threshold as soon as it is freed.
    /// </remarks>
    public static void Tune()
    {
        if (Function("mallopt") is not { } address)
            return;

        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThreshold, 400 << 10);
        set(TrimThreshold, 1 << 20);
        set(MostArenas, 2);
    }

    /// <summary>Gives back the free pages in the middle of the heap too.</summary>
    internal static void Trim()
    {
        if (Function("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint? Function(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address)
            ? address
            : null;
}
