using System.Text;
using System.Text.RegularExpressions;

namespace Sprindle.Studio.Voice;

/// <summary>Has Festival speak lines, then trims them and brings them to one loudness.</summary>
public static partial class Speaker
{
    public const double Loudness = -17.5;

    /// <summary>Raised whenever the mastering below changes in a way that its figures do not show.</summary>
    private const int MasteringRevision = 2;

    /// <summary>Everything that decides how a line is mastered, so that changing it renders every line again.</summary>
    internal static string Mastering => FormattableString.Invariant(
        $"{Loudness} hiss {HissUnderVowel}/{MostHissLift} vowels {MostVowelFill} r{MasteringRevision}");

    private const string Prelude = """
        (voice_cmu_us_slt_arctic_hts)
        (define usual hts_engine_params)
        (define (say text name speed)
          (set! hts_engine_params (cons (list "-r" speed) usual))
          (let ((utt (SynthText text)) (times (fopen (string-append name ".times") "w")))
            (utt.save.wave utt (string-append name ".raw") 'raw)
            (utt.save.segs utt (string-append name ".phones"))
            (mapcar
              (lambda (word)
                (format times "%s %f %f\n"
                  (item.feat word "R:Token.parent.id") (item.feat word "word_start") (item.feat word "word_end")))
              (utt.relation.items utt 'Word))
            (fclose times)))

        """;

    /// <summary>Silence between the pages of a book read aloud, in seconds.</summary>
    public const double PagePause = 0.6;

    public static IEnumerable<Take> Speak(IRecipe[] recipes)
    {
        var lines = recipes.SelectMany(recipe => recipe is ReadAloud book ? book.Pages : [(VoiceLine)recipe]).ToArray();
        var spoken = Render(lines).ToDictionary(take => take.Line.Id);
        foreach (var recipe in recipes)
        {
            if (recipe is VoiceLine line)
            {
                var (_, wave, times) = spoken[line.Id];
                yield return new(line, wave, $"TITLE={line.Written}", $"WORDS={Format(times)}");
                continue;
            }

            var pages = ((ReadAloud)recipe).Pages.Select(page => spoken[page.Id]).ToList();
            yield return Joined((ReadAloud)recipe, pages);
        }
    }

    /// <summary>
    /// One clip of all the pages, a pause between each two, with every page's word times moved by where it begins. PAGES holds
    /// the number of each page's last word, and each PAGE the text of one page.
    /// </summary>
    private static Take Joined(ReadAloud book, List<Spoken> pages)
    {
        var pause = new float[(int)(PagePause * Wave.Rate)];
        var samples = new List<float>();
        var times = new List<(double Start, double End)>();
        var ends = new List<int>();
        foreach (var (index, page) in pages.Index())
        {
            if (index > 0)
                samples.AddRange(pause);
            var offset = (double)samples.Count / Wave.Rate;
            samples.AddRange(page.Wave.Samples);
            times.AddRange(page.Times.Select(time => (time.Start + offset, time.End + offset)));
            ends.Add(times.Count - 1);
        }

        return new(book, new Wave([.. samples], 1), [
            $"TITLE={string.Join(' ', book.Pages.Select(page => page.Written))}", $"WORDS={Format(times)}",
            $"PAGES={string.Join(' ', ends)}", .. book.Pages.Select(page => $"PAGE={page.Written}"),
        ]);
    }

    private static string Format(IEnumerable<(double Start, double End)> times) =>
        string.Join(' ', times.Select(time => FormattableString.Invariant($"{time.Start:F2}-{time.End:F2}")));

    private sealed record Spoken(VoiceLine Line, Wave Wave, List<(double Start, double End)> Times);

    private static IEnumerable<Spoken> Render(VoiceLine[] lines)
    {
        using var scratch = new Scratch();
        var script = new StringBuilder(Prelude);
        foreach (var (index, line) in lines.Index())
        {
            var unquoted = line.Said.Replace("\"", "").Replace("\\", "");
            var text = Braces().Replace(unquoted, match => Coin(match.Groups[1].Value, script));
            if (line.IsLetterAlone)
                text = $"{text.TrimEnd('.')}! {Unheard}";
            script.AppendLine($"(say \"{text}\" \"{index}\" {line.Speed})");
        }
        File.WriteAllText(scratch["lines.scm"], script.ToString());
        scratch.Run("festival", "--batch", "lines.scm");

        foreach (var (index, line) in lines.Index())
        {
            var spoken = Wave.FromPcm(File.ReadAllBytes(scratch[$"{index}.raw"]));
            var (from, to) = line.IsLetterAlone ? HeardPart(scratch[$"{index}.times"]) : (0, spoken.Samples.Length);
            spoken = spoken with { Samples = spoken.Samples[from..Math.Min(to, spoken.Samples.Length)] };
            var phones = Phones(scratch[$"{index}.phones"], from, spoken.Samples.Length);
            SmoothVowels(spoken.Samples, phones);
            LiftHisses(spoken.Samples, phones);
            var wave = spoken.Trimmed(out var cut).At(Loudness);
            var times = WordTimes(scratch[$"{index}.times"], cut + (double)from / Wave.Rate, wave.Seconds, (double)to / Wave.Rate);
            yield return new(line, wave, times);
        }
    }

    /// <summary>
    /// Whatever the voice says last trails away: its vowel fades and loses its ring from half way, and a lone "ee" is heard
    /// as "er". A letter's name or sound is therefore said as the first of two sentences, with a pause between them, and the
    /// second, these words, is cut off unheard; the letter keeps the length it has on its own.
    /// </summary>
    internal const string Unheard = "And then.";

    /// <summary>
    /// The samples from a little before the first word to the middle of the pause before the unheard sentence. The voice
    /// hums faintly in a long pause, and that hum would be taken for the start of the line.
    /// </summary>
    private static (int From, int To) HeardPart(string times)
    {
        var words = File.ReadLines(times).Select(line => line.Split(' ')).Where(fields => double.Parse(fields[2]) > 0).ToList();
        var said = words.Count - Unheard.Split(' ').Length;
        var start = double.Parse(words[0][1]) - Lead;
        var end = (double.Parse(words[said - 1][2]) + double.Parse(words[said][1])) / 2;
        return ((int)(Math.Max(0, start) * Wave.Rate), (int)(end * Wave.Rate));
    }

    /// <summary>How long before its first word a line is sought: a "b" may sound a little before the word begins.</summary>
    private const double Lead = 0.05;

    /// <summary>Festival takes phonemes only through its lexicon, so they become a made-up word.</summary>
    private static string Coin(string phonemes, StringBuilder script)
    {
        var word = "zo" + phonemes.Replace(' ', 'x').Replace('0', 'o').Replace('1', 'i');
        var syllables = phonemes.Any(char.IsDigit) ? $"(lex.syllabify.phstress '({phonemes}))" : $"'((({phonemes}) 1))";
        script.AppendLine($"(lex.add.entry (list \"{word}\" 'nn {syllables}))");
        return word;
    }

    /// <summary>
    /// The voice says its hisses ("f", "s", "th", "sh") 20 to 35 dB under its vowels, so that "six" is heard as "sick" under
    /// the music. The hiss of each is raised to within this many decibels of the loudest vowel, and no further.
    /// </summary>
    internal const double HissUnderVowel = 15, MostHissLift = 30;

    /// <summary>How far a dip in the middle of a vowel is filled, in decibels.</summary>
    internal const double MostVowelFill = 15;

    private const int Window = Wave.Rate / 100;

    /// <summary>The phones of the samples kept, which begin at <paramref name="from"/> of those spoken.</summary>
    private static List<Phone> Phones(string path, int from, int length)
    {
        var phones = new List<Phone>();
        var start = 0;
        foreach (var fields in File.ReadLines(path).Skip(1).Select(line => line.Split(' ')))
        {
            var end = Math.Clamp((int)(double.Parse(fields[0]) * Wave.Rate) - from, start, length);
            phones.Add(new(fields[2], start, end));
            start = end;
        }
        return phones;
    }

    /// <summary>The level of each 10 ms, as the root of its mean square.</summary>
    private static float[] Envelope(ReadOnlySpan<float> samples)
    {
        var levels = new float[Math.Max(1, samples.Length / Window)];
        for (var i = 0; i < levels.Length; i++)
        {
            var block = samples.Slice(i * Window, Math.Min(Window, samples.Length - i * Window));
            var power = 0f;
            foreach (var sample in block)
                power += sample * sample;
            levels[i] = MathF.Sqrt(power / Math.Max(1, block.Length));
        }
        return levels;
    }

    private static float Decibels(double decibels) => (float)Math.Pow(10, decibels / 20);

    /// <summary>
    /// Said slowly, a vowel such as the "ee" of B dips by 15 dB in its middle and swells again, which sounds like two. The
    /// dip is filled up to the lower of the peaks on either side of it, so that the vowel rises and falls once.
    /// </summary>
    public static void SmoothVowels(float[] samples, IReadOnlyList<Phone> phones)
    {
        foreach (var (_, start, end) in phones.Where(phone => phone.IsVowel && phone.End - phone.Start > 4 * Window))
        {
            var levels = Envelope(samples.AsSpan(start, end - start));
            var fromLeft = new float[levels.Length];
            var fromRight = new float[levels.Length];
            for (var i = 0; i < levels.Length; i++)
                fromLeft[i] = Math.Max(levels[i], i > 0 ? fromLeft[i - 1] : 0);
            for (var i = levels.Length - 1; i >= 0; i--)
                fromRight[i] = Math.Max(levels[i], i < levels.Length - 1 ? fromRight[i + 1] : 0);
            var gains = levels.Select((level, i) =>
                Math.Min(Math.Min(fromLeft[i], fromRight[i]) / Math.Max(level, 1e-6f), Decibels(MostVowelFill))).ToArray();

            // From one window's middle to the next, the gain glides, so that it adds no click of its own.
            for (var i = start; i < end; i++)
            {
                var at = Math.Clamp((i - start) / (float)Window - 0.5f, 0, gains.Length - 1);
                var below = (int)at;
                samples[i] *= float.Lerp(gains[below], gains[Math.Min(below + 1, gains.Length - 1)], at - below);
            }
        }
    }

    /// <summary>Only the hiss is raised, not the hum that the neighbouring vowels spill into it.</summary>
    public static void LiftHisses(float[] samples, IReadOnlyList<Phone> phones)
    {
        var loudestVowel = phones.Where(phone => phone.IsVowel && phone.End > phone.Start)
            .Select(phone => Envelope(samples.AsSpan(phone.Start, phone.End - phone.Start)).Max()).DefaultIfEmpty(0).Max();
        foreach (var (_, start, end) in phones.Where(phone => phone.IsHiss && phone.End > phone.Start))
        {
            var hiss = new float[end - start];
            var hum = 0f;
            for (var i = start; i < end; i++)
            {
                hum += 0.2f * (samples[i] - hum);
                hiss[i - start] = samples[i] - hum;
            }
            // The middle level of the hiss: the phone's edges, where the vowels ring on, would count for too much.
            var windows = Envelope(hiss).Order().ToArray();
            var level = windows[windows.Length / 2];
            var lift = Math.Clamp(loudestVowel * Decibels(-HissUnderVowel) / Math.Max(level, 1e-6f), 1, Decibels(MostHissLift));
            for (var i = start; i < end; i++)
                samples[i] += (lift - 1) * hiss[i - start] * MathF.Sin(MathF.PI * (i - start) / (end - start));
        }
    }

    /// <summary>One "start-end" for each written word said before <paramref name="heard"/>, though "21" is spoken as two.</summary>
    private static List<(double Start, double End)> WordTimes(string path, double cut, double length, double heard)
    {
        double Time(string field) => Math.Clamp(double.Parse(field) - cut, 0, length);

        return
        [
            .. from line in File.ReadLines(path)
               let fields = line.Split(' ')
               where double.Parse(fields[2]) > 0 && double.Parse(fields[1]) < heard
               group fields by fields[0] into word
               select (Time(word.First()[1]), Time(word.Last()[2])),
        ];
    }

    [GeneratedRegex(@"\{([^}]*)\}")]
    private static partial Regex Braces();
}

/// <summary>One phone of a spoken line, as the samples from <paramref name="Start"/> to <paramref name="End"/>.</summary>
public sealed record Phone(string Name, int Start, int End)
{
    private static readonly string[] Vowels =
        ["aa", "ae", "ah", "ao", "aw", "ax", "ay", "eh", "er", "ey", "ih", "iy", "ow", "oy", "uh", "uw"];

    public bool IsVowel => Vowels.Contains(Name);
    public bool IsHiss => Name is "f" or "th" or "s" or "sh";
}
