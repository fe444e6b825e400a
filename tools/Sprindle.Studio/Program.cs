using Sprindle.Studio;

try
{
    var library = new ClipLibrary(ClipLibrary.AssetsFolder);
    switch (args)
    {
        case ["voice"]:
            library.Update(VoiceScript.Read(library.Assets), ["voice"], Speaker.Speak);
            return 0;
        case ["music"]:
            library.Update(Score.ReadAll(library.Assets), ["music", "sounds"], scores => scores.Select(Band.Play));
            return 0;
        case ["measure", .. var filter]:
            foreach (var id in library.Ids.Where(id => filter.All(id.Contains)))
            {
                var wave = library.Load(id);
                Console.WriteLine($"{id,-40} {wave.Seconds,6:F2} s {wave.Loudness(),6:F1} LUFS  peak {wave.Peak:F2}");
            }
            return 0;
        default:
            Console.Error.WriteLine("Usage: Sprindle.Studio voice | music | measure [FILTER]");
            return 2;
    }
}
catch (Exception error) when (error.GetBaseException() is StudioException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
