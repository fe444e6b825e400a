/*
 * Speaks a batch of lines in a single Festival run and yields one finished take for each. Speak
 * writes a Scheme script with a "say" call per line, runs it in a scratch folder, then reads back
 * the samples, phone times and word times that each call left under the line's index. Phone and
 * word times count from the start of the untrimmed speech, which fixes the order of the steps
 * after the run.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Sprindle.Studio;

/// <summary>Has Festival speak lines, then trims them and brings them to one loudness.</summary>
public static partial class Speaker
{
    public const double Loudness = -17.5;
    internal const float SoftConsonantLift = 2.5f;

    /// <summary>
    /// "usual" keeps the engine's first parameters, so each call puts its speed in front of those
    /// and speeds don't pile up from line to line.
    /// </summary>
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

    /// <summary>
    /// Being an iterator, it runs nothing until enumerated, and the scratch folder lasts until the
    /// enumeration ends. Enumerating twice runs Festival twice.
    /// </summary>
    public static IEnumerable<Take> Speak(VoiceLine[] lines)
    {
        using var scratch = new Scratch();
        var script = new StringBuilder(Prelude);
        foreach (var (index, line) in lines.Index())
        {
            var unquoted = line.Said.Replace("\"", "").Replace("\\", "");
            // Coin appends its lexicon entry to the script during this replacement, so the entry
            // stands before the "say" that needs it.
            var text = Braces().Replace(unquoted, match => Coin(match.Groups[1].Value, script));
            script.AppendLine($"(say \"{text}\" \"{index}\" {line.Speed})");
        }
        File.WriteAllText(scratch["lines.scm"], script.ToString());
        scratch.Run("festival", "--batch", "lines.scm");

        foreach (var (index, line) in lines.Index())
        {
            var spoken = Wave.FromPcm(File.ReadAllBytes(scratch[$"{index}.raw"]));
            // Must come before trimming, which would shift the samples away from the phone times.
            LiftSoftConsonants(spoken.Samples, scratch[$"{index}.phones"]);
            var wave = spoken.Trimmed(out var cut).At(Loudness);
            var times = WordTimes(scratch[$"{index}.times"], cut, wave.Seconds);
            yield return new(line, wave, $"TITLE={line.Written}", $"WORDS={times}");
        }
    }

    /// <summary>Festival takes phonemes only through its lexicon, so they become a made-up word.</summary>
    private static string Coin(string phonemes, StringBuilder script)
    {
        // Spaces and stress digits become letters to give one unbroken word: "t uw1 th" turns into
        // "zotxuwixth".
        var word = "zo" + phonemes.Replace(' ', 'x').Replace('0', 'o').Replace('1', 'i');
        // Phonemes without a stress digit, such as "s", become one stressed syllable.
        var syllables = phonemes.Any(char.IsDigit) ? $"(lex.syllabify.phstress '({phonemes}))" : $"'((({phonemes}) 1))";
        script.AppendLine($"(lex.add.entry (list \"{word}\" 'nn {syllables}))");
        return word;
    }

    /// <summary>The voice says "f" and "th" some 35 dB under its vowels, which makes "tooth" sound like "too".</summary>
    private static void LiftSoftConsonants(float[] samples, string phonesPath)
    {
        var start = 0;
        foreach (var fields in File.ReadLines(phonesPath).Skip(1).Select(line => line.Split(' ')))
        {
            // A row gives only its end in seconds, so a phone starts where the last one ended;
            // 0.25 s is sample 8000.
            var end = Math.Min(samples.Length, (int)(double.Parse(fields[0]) * Wave.Rate));

            // Only the hiss is raised, not the hum that the neighbouring vowels spill into it.
            var hum = 0f;
            for (var i = start; i < end && fields[2] is "f" or "th"; i++)
            {
                hum += 0.2f * (samples[i] - hum);
                // The sine is zero at the phone's start and nears zero at its end, so the lift
                // adds no step; midway the hiss reaches 3.5 times its level.
                samples[i] += SoftConsonantLift * (samples[i] - hum) * MathF.Sin(MathF.PI * (i - start) / (end - start));
            }
            start = end;
        }
    }

    /// <summary>One "start-end" for each written word, though "21" is spoken as two.</summary>
    private static string WordTimes(string path, double cut, double length)
    {
        // With 0.30 s cut, a word at 0.25 to 0.80 becomes 0.00-0.50.
        string Time(string field) => Math.Clamp(double.Parse(field) - cut, 0, length).ToString("F2");

        // Words from the same token share an id, so the group runs from the first one's start to
        // the last one's end.
        return string.Join(' ',
            from line in File.ReadLines(path)
            let fields = line.Split(' ')
            where double.Parse(fields[2]) > 0
            group fields by fields[0] into word
            select $"{Time(word.First()[1])}-{Time(word.Last()[2])}");
    }

    [GeneratedRegex(@"\{([^}]*)\}")]
    private static partial Regex Braces();
}
