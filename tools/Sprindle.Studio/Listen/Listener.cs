using System.Globalization;
using System.Text.RegularExpressions;
using Sprindle.Studio.Voice;

namespace Sprindle.Studio.Listen;

/// <summary>One kind of clip that the recogniser must tell apart: each clip is heard as one of its own kind.</summary>
public sealed record ListeningGroup(string Name, IReadOnlyList<Choice> Choices);

/// <summary>A clip and what it should be heard as, in the recogniser's words and phones.</summary>
public sealed record Choice(string Id, string Name, string[] Words, string[] Phones);

/// <summary>What the recogniser made of one clip.</summary>
public sealed record Hearing(Choice Said, Choice? Heard, int Score)
{
    /// <summary>Two choices that sound alike (the sounds of C and K) cannot be told apart, so either is right.</summary>
    public bool IsRight => Heard is not null && Heard.Phones.SequenceEqual(Said.Phones);
}

/// <summary>
/// Runs the clips through an offline recogniser, forced to pick one of a group's own choices, to show which clips a
/// listener would mistake for another. A measure of the voice, like the bench is of speed, not a test.
/// </summary>
public static partial class Listener
{
    private const string Model = "/usr/share/pocketsphinx/model/en-us";
    private const int Rate = 16000;

    /// <summary>The lines that name what a child taps: a hero, an interest, a sticker.</summary>
    private static readonly string[] NamePrefixes =
        ["voice/onboarding/hero-", "voice/onboarding/interest-", "voice/stickers/name-"];

    public static int Run(ClipLibrary library, string[] filter)
    {
        if (!File.Exists(Path.Combine(Model, "cmudict-en-us.dict")))
            throw new StudioException("The recogniser is missing. Install pocketsphinx and pocketsphinx-en-us.");

        var dictionary = Dictionary();
        var ids = library.Ids.ToHashSet();
        foreach (var group in Groups(library.Assets, dictionary).Where(group => filter.All(group.Name.Contains)))
        {
            var present = group.Choices.Where(choice => ids.Contains(choice.Id)).ToList();
            var hearings = Hear(library, group with { Choices = present });
            var right = hearings.Count(hearing => hearing.IsRight);
            Console.WriteLine($"{group.Name,-14} {right,4} of {hearings.Count,-4} heard as themselves");
            foreach (var miss in hearings.Where(hearing => !hearing.IsRight).OrderBy(hearing => hearing.Score).Take(12))
                Console.WriteLine($"    {miss.Said.Id,-28} heard as {miss.Heard?.Name ?? "nothing"}");
        }
        return 0;
    }

    private static List<ListeningGroup> Groups(string assets, Dictionary<string, string[]> dictionary)
    {
        var sounds = new Dictionary<string, string>();
        var names = new Dictionary<string, string>();
        var wordPhonemes = new Dictionary<string, string>();
        foreach (var row in Rows(Path.Combine(assets, "pronunciations.tsv")))
            (row[0] switch { ['{', '/', ..] => sounds, ['{', _, '}'] => names, _ => wordPhonemes })[row[0]] = row[1];
        foreach (var row in Rows(Path.Combine(assets, "words.tsv")).Where(row => row is [_, _, { Length: > 0 }, ..]))
            wordPhonemes.TryAdd(row[0], row[2]);

        Choice Spoken(string id, string text)
        {
            var words = Regex.Split(text.ToLowerInvariant(), "[^a-z']+").Where(word => word.Length > 0).ToArray();
            var phones = words.Select(word => Pronounce(word, dictionary, wordPhonemes)).ToArray();
            return new(id, text, words, phones.Any(phone => phone is null) ? [] : [.. phones.SelectMany(phone => phone!)]);
        }

        var letters = Enumerable.Range('A', 26).Select(code => ((char)code).ToString()).ToList();
        var words = Rows(Path.Combine(assets, "words.tsv")).Select(row => row[0]).Distinct();
        var named = VoiceScript.Read(assets).OfType<VoiceLine>().Where(line => NamePrefixes.Any(line.Id.StartsWith));
        return
        [
            // A letter is chosen by its name, "ey" for A, not by the word "a", which the recogniser says as a schwa.
            new("letters", [.. letters.Select(letter =>
                new Choice($"voice/letters/{letter}", letter, [letter.ToLowerInvariant()], Sphinx(names[$"{{{letter}}}"])))]),
            new("letter sounds", [.. letters.Select(letter =>
                new Choice($"voice/phonics/{letter}", $"/{letter}/", [$"sound-{letter.ToLowerInvariant()}"],
                    Sphinx(sounds[$"{{/{letter}/}}"])))]),
            new("numbers", [.. Enumerable.Range(0, 101).Select(number =>
                Spoken($"voice/numbers/{number}", NumberWords(number)))]),
            new("words", [.. words.Select(word => Spoken($"voice/words/{word}", word))]),
            new("names", [.. named.Select(line => Spoken(line.Id, line.Written))]),
        ];
    }

    /// <summary>The recogniser's own pronunciation, then ours, then the word as two that it knows ("sandcastle").</summary>
    private static string[]? Pronounce(string word, Dictionary<string, string[]> dictionary, Dictionary<string, string> ours)
    {
        if (dictionary.TryGetValue(word, out var phones))
            return phones;
        if (ours.TryGetValue(word, out var phonemes))
            return Sphinx(phonemes);
        return Enumerable.Range(2, Math.Max(0, word.Length - 3))
            .Select(split => (dictionary.GetValueOrDefault(word[..split]), dictionary.GetValueOrDefault(word[split..])))
            .Where(halves => halves is ({ }, { }))
            .Select(halves => (string[]?)[.. halves.Item1!, .. halves.Item2!])
            .FirstOrDefault();
    }

    /// <summary>Our phonemes in the recogniser's set, which has no stress marks and no schwa of its own.</summary>
    private static string[] Sphinx(string phonemes) =>
        [.. phonemes.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(phoneme => phoneme.TrimEnd('0', '1', '2').ToUpperInvariant())
            .Select(phoneme => phoneme == "AX" ? "AH" : phoneme)];

    private static List<Hearing> Hear(ClipLibrary library, ListeningGroup group)
    {
        using var scratch = new Scratch();
        var known = group.Choices.Where(choice => choice.Phones.Length > 0).ToList();

        // Each choice is one word of a dictionary of our own, so that a choice of two words is still picked whole.
        var tokens = known.Select((choice, index) => (choice, token: $"choice{index}")).ToList();
        File.WriteAllLines(scratch["choices.dict"], tokens.Select(pair => $"{pair.token} {string.Join(' ', pair.choice.Phones)}"));
        File.WriteAllText(scratch["choices.gram"],
            $"#JSGF V1.0;\ngrammar choices;\npublic <choice> = {string.Join(" | ", tokens.Select(pair => pair.token))};\n");

        foreach (var (choice, token) in tokens)
            File.WriteAllBytes(scratch[token + ".raw"], Downsampled(library.Load(choice.Id)));
        File.WriteAllLines(scratch["clips.ctl"], tokens.Select(pair => pair.token));

        scratch.Run("pocketsphinx_batch", "-hmm", Path.Combine(Model, "en-us"), "-dict", "choices.dict",
            "-jsgf", "choices.gram", "-ctl", "clips.ctl", "-cepdir", ".", "-cepext", ".raw", "-adcin", "yes",
            "-samprate", Rate.ToString(CultureInfo.InvariantCulture), "-dither", "yes", "-remove_noise", "no", "-hyp", "heard.hyp", "-logfn", "recogniser.log");

        var byToken = tokens.ToDictionary(pair => pair.token, pair => pair.choice);
        var heard = new Dictionary<string, (Choice? Choice, int Score)>();
        foreach (var line in File.ReadLines(scratch["heard.hyp"]))
        {
            var match = Hypothesis().Match(line);
            if (match.Success)
                heard[match.Groups["clip"].Value] = (byToken.GetValueOrDefault(match.Groups["heard"].Value.Trim()),
                    int.Parse(match.Groups["score"].Value, CultureInfo.InvariantCulture));
        }
        return
        [
            .. tokens.Select(pair => heard.TryGetValue(pair.token, out var result)
                ? new Hearing(pair.choice, result.Choice, result.Score)
                : new Hearing(pair.choice, null, int.MinValue)),
            .. group.Choices.Except(known).Select(choice => new Hearing(choice, null, int.MinValue)),
        ];
    }

    /// <summary>
    /// The clip at the recogniser's rate: mono, halved through a low-pass that keeps the hiss above 8 kHz from folding
    /// down, as 16-bit samples. It lies in half a second of silence, as it is heard in the app, and the recogniser
    /// dithers it, so that it can tell the voice from the quiet.
    /// </summary>
    private static byte[] Downsampled(Wave wave)
    {
        var silence = new float[Wave.Rate / 2];
        float[] mono = [.. silence, .. wave.Channels == 1 ? wave.Samples : wave.Mono().Samples, .. silence];
        var taps = LowPass;
        var halved = new Wave(new float[mono.Length / 2], 1);
        for (var i = 0; i < halved.Samples.Length; i++)
        {
            var sum = 0f;
            for (var tap = 0; tap < taps.Length; tap++)
                sum += taps[tap] * mono[Math.Clamp(2 * i + tap - taps.Length / 2, 0, mono.Length - 1)];
            halved.Samples[i] = sum;
        }
        return halved.ToPcm();
    }

    /// <summary>A windowed sinc that passes up to 7 kHz at 32 kHz and stops what lies above 8 kHz.</summary>
    private static readonly float[] LowPass = MakeLowPass(cutoff: 7500.0 / Wave.Rate, length: 95);

    private static float[] MakeLowPass(double cutoff, int length)
    {
        var taps = new double[length];
        for (var i = 0; i < length; i++)
        {
            var x = i - (length - 1) / 2.0;
            var sinc = x == 0 ? 2 * cutoff : Math.Sin(2 * Math.PI * cutoff * x) / (Math.PI * x);
            var blackman = 0.42 - 0.5 * Math.Cos(2 * Math.PI * i / (length - 1)) + 0.08 * Math.Cos(4 * Math.PI * i / (length - 1));
            taps[i] = sinc * blackman;
        }
        var sum = taps.Sum();
        return [.. taps.Select(tap => (float)(tap / sum))];
    }

    private static Dictionary<string, string[]> Dictionary()
    {
        var dictionary = new Dictionary<string, string[]>();
        foreach (var fields in File.ReadLines(Path.Combine(Model, "cmudict-en-us.dict")).Select(line => line.Split(' ')))
            dictionary.TryAdd(fields[0], fields[1..]);
        return dictionary;
    }

    internal static string NumberWords(int number)
    {
        string[] small = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "eleven",
            "twelve", "thirteen", "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen"];
        string[] tens = ["", "", "twenty", "thirty", "forty", "fifty", "sixty", "seventy", "eighty", "ninety"];
        return number switch
        {
            100 => "one hundred",
            < 20 => small[number],
            _ when number % 10 == 0 => tens[number / 10],
            _ => $"{tens[number / 10]} {small[number % 10]}",
        };
    }

    private static IEnumerable<string[]> Rows(string path) =>
        from line in File.ReadLines(path)
        where line.Trim().Length > 0 && line[0] != '#'
        select line.Split('\t', StringSplitOptions.TrimEntries);

    [GeneratedRegex(@"^(?<heard>.*?)\s*\((?<clip>\S+)\s+(?<score>-?\d+)\)\s*$")]
    private static partial Regex Hypothesis();
}
