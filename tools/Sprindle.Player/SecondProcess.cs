/*
 * Starts this same program as a child process and hands it to the caller, who waits for it and
 * disposes it.
 */
using System.Diagnostics;

namespace Sprindle.Playing;

internal static class SecondProcess
{
    /// <summary>Starts this program again, with other arguments, and with <paramref name="environment"/> added to its own.</summary>
    public static Process Start(
        string[] args, bool readsOutput = false, IReadOnlyDictionary<string, string>? environment = null)
    {
        // Under "dotnet Some.dll" the process path is the dotnet host, which needs the assembly's
        // path as its first argument; the program's own executable needs none.
        var throughDotnet = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        string[] program = throughDotnet ? [typeof(SecondProcess).Assembly.Location] : [];
        var start = new ProcessStartInfo(Environment.ProcessPath!, [.. program, .. args]) { RedirectStandardOutput = readsOutput };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;

        return Process.Start(start)!;
    }
}
