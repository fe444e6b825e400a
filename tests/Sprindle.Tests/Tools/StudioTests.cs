/*
 * Tests the voice and music studio in two ways. Some tests read the clips in the assets folder
 * through the shared ClipLibrary and check that they are current, level, closely cut and smooth
 * when looped. The others feed small scores, lines and artificial sounds to Score, VoiceScript and
 * Speaker; for the sounds, Sound makes the samples and Decibels measures them before and after.
 */
using System.Globalization;
using NVorbis;
using Sprindle.Studio;
using Sprindle.Studio.Music;
using Sprindle.Studio.Voice;

namespace Sprindle.Tests.Tools;

public sealed class StudioTests
{
    private static readonly ClipLibrary Library = new(ClipLibrary.AssetsFolder);

    [Fact]
    public void Every_line_and_score_has_an_up_to_date_clip_and_every_clip_a_source()
    {
        List<IRecipe> recipes = [.. VoiceScript.Read(Library.Assets), .. Score.ReadAll(Library.Assets)];

        // Two faults share this list: recipes whose clip is not current, and clips whose id
        // belongs to no recipe.
        var stale = recipes.Where(recipe => !Library.IsCurrent(recipe)).Select(recipe => recipe.Id)
            .Concat(Library.Ids.Except(recipes.Select(recipe => recipe.Id))).ToList();

        Assert.True(stale.Count == 0, $"Run ./dev.sh voice and ./dev.sh music for {string.Join(", ", stale)}");
    }

    [Fact]
    public void Clips_are_of_one_loudness_and_do_not_clip() =>
        Assert.All(Library.Ids.Where(id => id.StartsWith("sounds/") || id.StartsWith("voice/letters/")), id =>
        {
            var wave = Library.Load(id);
            Assert.InRange(wave.Peak, 0.02, 0.85);
            if (id.StartsWith("voice/"))
                Assert.Equal(Speaker.Loudness, wave.Loudness(), tolerance: 1.5);
        });

    [Fact]
    public void A_letter_is_said_alone_and_nothing_sounds_after_its_name_or_sound() =>
        Assert.All(
            from folder in (string[])["letters", "phonics"]
            from code in Enumerable.Range('A', 26)
            select $"voice/{folder}/{(char)code}", id =>
        {
            using var reader = new VorbisReader(Path.Combine(Library.Assets, "audio", id + ".ogg"));
            // The tag parts words by spaces, so Single fails a clip with a second word. The part
            // after the hyphen is the word's end in seconds.
            var word = Assert.Single(reader.Tags.GetTagSingle("WORDS").Split(' '));
            var end = double.Parse(word.Split('-')[1], CultureInfo.InvariantCulture);
            Assert.InRange(reader.TotalTime.TotalSeconds - end, 0, 0.15);
        });

    [Fact]
    public void Tunes_are_long_and_soft_and_loop_without_a_click() =>
        Parallel.ForEach(Library.Ids.Where(id => id == "music/menu" || id.StartsWith("music/places/")), id =>
        {
            var wave = Library.Load(id);
            Assert.True(wave.Seconds >= 30, $"{id} is short");
            Assert.True(wave.Loudness() < Speaker.Loudness - 6 && wave.Peak < 0.5, $"{id} is loud");

            // The step from the last sample to the first must be like the steps just around it.
            float[] seam = [.. wave.Samples[^400..], .. wave.Samples[..400]];
            // A step spans two samples, so the 800 samples give 798 steps. The join lies between
            // samples 399 and 400, and just steps 398 (398 to 400) and 399 (399 to 401) cross it.
            var steps = seam.Zip(seam[2..], (from, to) => Math.Abs(to - from)).ToArray();
            Assert.True(steps[398..400].Max() <= 2 * steps[..398].Concat(steps[400..]).Max(), $"{id} clicks");
        });

    [Fact]
    public void A_score_shares_bars_among_steps_and_repeats_patterns_over_the_chords()
    {
        var score = new Score("[music/test]\nchords: C | Am F\nflute: C#5 - . Bb4 |\n  - E5+G5\nbass octave=2: 1 3");

        // Times are in bars. The first bar has four steps of 0.25 and the second has two of 0.5,
        // so Bb4 starts at 0.75 and is held over the bar line by "-" until 1.5.
        Assert.Equal([(0, 0.5, 73), (0.75, 0.75, 70), (1.5, 0.5, 76), (1.5, 0.5, 79)],
            score.Parts[0].Notes.Select(note => (note.Start, note.Length, note.Pitch)));
        // The one-bar pattern is played in both bars. Over C, 1 and 3 give C2 (36) and E2 (40); in
        // the second bar 1 falls on Am and 3 on F, and both give A2 (45).
        Assert.Equal([36, 40, 45, 45], score.Parts[1].Notes.Select(note => note.Pitch));
    }

    [Theory]
    [InlineData("kazoo: C4")]
    [InlineData("flute: H4")]
    [InlineData("flute: 1")]
    [InlineData("flute loud=3: C4")]
    [InlineData("chords: C | F | G\nflute: C4 | D4")]
    public void A_mistake_in_a_score_names_it(string parts) =>
        Assert.StartsWith("music/test", Assert.Throws<StudioException>(() => new Score($"[music/test]\n{parts}")).Message);

    [Fact]
    public void A_line_is_written_one_way_and_said_another()
    {
        Dictionary<string, string> known = new() { ["{A}"] = "ey1", ["{/A/}"] = "ae1", ["sloth"] = "s l ao1 th" };

        var line = VoiceScript.Line("id", "A Sloth can {read|r iy1 d} {A} as {/A/}.", known);

        Assert.Equal("A Sloth can read A as A.", line.Written);
        // A plain word is looked up whatever its case, a marker with its braces, and a word
        // without an entry stays as it is.
        Assert.Equal("A {s l ao1 th} can {r iy1 d} {ey1} as {ae1}.", line.Said);
        // The same marker passes above with "iy1", so it is the sound "ee" that is refused.
        Assert.Throws<StudioException>(() => VoiceScript.Line("id", "{read|r ee d}", known));
    }

    /// <summary>A tone at 220 Hz, or a hiss at 8 kHz, whose level follows <paramref name="level"/> over its samples.</summary>
    private static float[] Sound(int length, Func<int, float> level, bool hiss = false) =>
        [.. Enumerable.Range(0, length).Select(i =>
            level(i) * MathF.Sin(2 * MathF.PI * (hiss ? 8000 : 220) * i / Wave.Rate))];

    /// <summary>
    /// Takes the mean square, so half the amplitude reads about 6 dB lower.
    /// </summary>
    private static double Decibels(float[] samples, int from, int to) =>
        10 * Math.Log10(samples[from..to].Average(sample => (double)sample * sample));

    [Fact]
    public void A_vowel_that_dips_and_swells_again_is_filled_to_one_rise_and_fall()
    {
        // Loud, 12 dB down in its middle, loud again, then fading out: the "ee" of B said slowly.
        const int Length = 16000;
        var samples = Sound(Length, i => i switch
        {
            > 12800 => 0.2f * (Length - i) / 3200,
            > 4000 and < 8800 => 0.05f,
            _ => 0.2f,
        });
        // SmoothVowels works in place; a range of an array is a copy, so this keeps the old
        // ending.
        var ending = samples[^1600..];

        Speaker.SmoothVowels(samples, [new("b", 0, 0), new("iy", 0, Length)]);

        Assert.InRange(Decibels(samples, 5600, 7200) - Decibels(samples, 0, 1600), -3, 1);
        Assert.Equal(ending, samples[^1600..]);
    }

    [Fact]
    public void A_faint_hiss_is_raised_towards_the_vowel_and_a_loud_one_is_left_alone()
    {
        float[] Line(float hiss) => [.. Sound(8000, _ => 0.3f), .. Sound(8000, _ => hiss, hiss: true)];
        var (faint, loud) = (Line(0.001f), Line(0.1f));
        var before = (Faint: Decibels(faint, 11000, 13000), Loud: Decibels(loud, 11000, 13000));
        Phone[] phones = [new("eh", 0, 8000), new("f", 8000, 16000)];

        Speaker.LiftHisses(faint, phones);
        Speaker.LiftHisses(loud, phones);

        // The faint hiss starts about 50 dB under the vowel (0.001 to 0.3) and must gain at least
        // 20 dB yet stay 8 dB under it. The loud one starts less than 10 dB under and must not
        // move.
        Assert.InRange(Decibels(faint, 11000, 13000), before.Faint + 20, Decibels(faint, 0, 8000) - 8);
        Assert.Equal(before.Loud, Decibels(loud, 11000, 13000), tolerance: 0.01);
    }
}
