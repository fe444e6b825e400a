/*
 * Lets outside programs work on files in a folder that lives as long as its Scratch. Callers write
 * input through the indexer, call Run, and read the results before Dispose deletes the folder with
 * all it holds.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Sprindle.Studio;

/// <summary>A mistake in what was authored, or a missing program: shown as one sentence.</summary>
public sealed class StudioException(string message) : Exception(message);

/// <summary>A temporary folder in which outside programs do their work.</summary>
internal sealed class Scratch : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sprindle-studio-");

    public string this[string name] => Path.Combine(_folder.FullName, name);

    public void Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments)
            {
                WorkingDirectory = _folder.FullName,
                RedirectStandardError = true,
            })!;
            // Reading to the end comes before waiting: a program blocked on a full error pipe
            // would never exit.
            var complaints = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new StudioException($"{program} failed: {complaints.Trim()}");
        }
        catch (Win32Exception)
        {
            // Process.Start throws Win32Exception when the program cannot be started.
            throw new StudioException(
                $"{program} is missing. Install festival, festvox-us-slt-hts, fluidsynth, fluid-soundfont-gm and vorbis-tools.");
        }
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
