using System.Diagnostics;

namespace Sprindle.Playing;

internal static class SecondProcess
{
    /// <summary>Starts this program again, with other arguments.</summary>
    public static Process Start(string[] args, bool readsOutput = false)
    {
        var throughDotnet = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        string[] program = throughDotnet ? [typeof(SecondProcess).Assembly.Location] : [];
        return Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, [.. program, .. args]) { RedirectStandardOutput = readsOutput })!;
    }
}
