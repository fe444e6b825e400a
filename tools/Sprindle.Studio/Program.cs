/*
 * Runs the command named by the first argument against the clip library. Its exit code is 0 when
 * done, 1 for a StudioException and 2 for an unknown command, while listen returns the code of its
 * Listener.
 */
using Sprindle.Studio;
using Sprindle.Studio.Listen;
using Sprindle.Studio.Music;
using Sprindle.Studio.Voice;

try
{
    var library = new ClipLibrary(ClipLibrary.AssetsFolder);
    switch (args)
    {
        case ["voice", .. var filter]:
            library.Update(VoiceScript.Read(library.Assets), ["voice"], Speaker.Speak, filter);
            return 0;
        case ["music"]:
            library.Update(Score.ReadAll(library.Assets), ["music", "sounds"], scores => scores.Select(Band.Play));
            return 0;
        case ["listen", .. var groups]:
            return Listener.Run(library, groups);
        case ["measure", .. var filter]:
            // A clip must contain every filter word in its id; with no filter, all clips are
            // measured.
            foreach (var id in library.Ids.Where(id => filter.All(id.Contains)))
            {
                var wave = library.Load(id);
                Console.WriteLine($"{id,-40} {wave.Seconds,6:F2} s {wave.Loudness(),6:F1} LUFS  peak {wave.Peak:F2}");
            }
            return 0;
        default:
            Console.Error.WriteLine("Usage: Sprindle.Studio voice [FILTER] | music | listen [GROUP] | measure [FILTER]");
            return 2;
    }
}
catch (Exception error) when (error.GetBaseException() is StudioException problem)
{
    // GetBaseException finds a StudioException wrapped in others too; a different root cause is
    // not caught here.
    Console.Error.WriteLine(problem.Message);
    return 1;
}
