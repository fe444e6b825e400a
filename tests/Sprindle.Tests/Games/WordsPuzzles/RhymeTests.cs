/*
 * Checks the nursery rhymes' text, paging and play-on mode. The first test measures verses on a
 * bare canvas without opening a game; the others swipe or play a real rhyme and record the page
 * signals or the scroll's snaps. Pages and words are counted from zero.
 */
using System.Globalization;
using Sprindle.Games.WordsPuzzles.Book;
using Sprindle.Scenes.Games.WordsPuzzles.NurseryRhyme;
using Sprindle.Toolkit.Scroll.World;

namespace Sprindle.Tests.Games.WordsPuzzles;

public sealed class RhymeTests
{
    [Fact]
    public void Every_verse_of_every_rhyme_is_set_at_the_one_size_and_fits_its_card_at_it_whichever_word_is_lit()
    {
        using var app = Player.Showing(() => new("Scene") { new Canvas(), new Node("Words").Sized(Rhyme.Words).With(Rhyme.Verse("")) });
        var label = app.Find<Label>();
        // The invariant culture keeps a point in the size; a culture with a decimal comma would
        // put a comma into the tag.
        var lit = $"<size={(Rhyme.LitSize * Rhyme.FontSize).ToString(CultureInfo.InvariantCulture)}><#FF6B6B>";
        List<string> squeezed = [];
        foreach (var verse in NurseryRhymes.All.SelectMany(rhyme => Narration.Of(Clips.Get(rhyme.Narration)).Pages))
        {
            label.Text = verse;
            // Copied first, because the loop rewrites the label's text and with it the words being
            // walked.
            foreach (var (first, last) in label.Words.ToArray())
            {
                // The closing tags go in first, behind the word, so that the index of its first
                // letter still holds. For a word at 4 to 7 they are inserted at 8, then the
                // opening tags at 4.
                label.Text = verse.Insert(last + 1, "</color></size>").Insert(first, lit);
                // Two ways to fail: the label shrank its font to fit, or the text grew taller than
                // its card.
                if (label.FittedFontSize < Rhyme.FontSize || label.TextSize.Y > Rhyme.Words.Y)
                    squeezed.Add($"{verse[first..(last + 1)]} in \"{verse}\"");
            }
        }

        Assert.Empty(squeezed);
    }

    [Fact]
    public void The_first_verse_is_read_a_second_in_a_swipe_reads_the_next_and_a_verse_fallen_back_onto_is_read_again()
    {
        using var app = Player.InGame("Row Your Boat");
        List<(int, int)> played = [];
        Signals.Get<PlayPageSyncSignal>().AddListener((page, word) => played.Add((page, word)));

        // The player hands the game over when its scene has stood for 0.6 s.
        app.Wait(0.2);
        Assert.Empty(played);
        app.Wait(0.4);
        Assert.Equal([(0, 0)], played);

        var scroll = app.Find("Scroll");
        app.Drag(scroll.ToWorld(new(500, 0)), scroll.ToWorld(new(-500, 0)));
        app.Wait(1);
        // Pulls the second page aside by only 60 units and holds it before letting go, so it falls
        // back instead of turning; that gives the second (1, 0).
        app.Down(scroll.ToWorld(new(0, -300)));
        app.Move(scroll.ToWorld(new(-60, -300)), seconds: 0.3);
        app.Wait(0.3);
        app.Up();
        app.Wait(1);

        // A finger lifted from a word also asks for that word, as a tap would.
        Assert.Equal([(0, 0), (1, 0), (1, 0)], played.Where(play => play.Item2 == 0));
    }

    [Fact]
    public void With_play_on_each_verse_leads_to_the_next_and_the_last_brings_the_tick_and_stays()
    {
        using var app = Player.InGame("Humpty Dumpty");
        var snap = app.Find<ScrollSnapBehaviour>();
        List<int> snapped = [];
        snap.Snapped += snapped.Add;
        app.Click("Play");
        app.WaitUntil(() => app.CanReach("Complete"), seconds: 30);
        app.Wait(3);

        // One snap, to page 1, means the verse turned once by itself and the last did not move on
        // during the three extra seconds.
        Assert.Equal([1], snapped);
        Assert.False(app.Find("Play").Get<Button>().IsInteractable);
        Assert.Equal(1, app.Find<PageAudioTextSync>().CurrentPage);
        app.Click("Complete");
        app.Wait(1);
        Assert.True(app.GameHasEnded);
    }
}
