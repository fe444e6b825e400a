/*
 * Checks how a Label splits its text into words, finds the word under a point and breaks its last
 * line. Showing puts one label on a page of a given size, and the tests then read positions back
 * as indices into the raw text, tags included.
 */
namespace Sprindle.Tests.Engine.Text;

public class LabelWordsTests
{
    [Theory]
    [InlineData("Tig has a hat.", new[] { "Tig", "has", "a", "hat." })]
    [InlineData("Jack <#FF6B6B>and</color> Jill", new[] { "Jack", "and", "Jill" })]
    [InlineData("Humpty-Dumpty sat - on a wall!", new[] { "Humpty-Dumpty", "sat", "on", "a", "wall!" })]
    [InlineData("One, two,\nbuckle my shoe", new[] { "One,", "two,", "buckle", "my", "shoe" })]
    [InlineData("<size=52.5><#FFFFFF>Row</color></size> row", new[] { "Row", "row" })]
    public void A_label_counts_words_between_spaces_that_hold_a_letter_and_leaves_tags_out(string text, string[] words)
    {
        using var app = Showing(new Label(text), 400);
        var label = app.Find<Label>();

        // Last is the index of a word's final letter, not one past it, hence the + 1.
        Assert.Equal(words, label.Words.Select(word => text[word.First..(word.Last + 1)]));
    }

    [Fact]
    public void The_word_under_a_point_is_found_also_while_a_tag_draws_it_larger()
    {
        using var app = Showing(new Label("Tig <size=60><#FFFFFF>has</color></size> a hat") { FontSize = 50, Alignment = Anchor.Left }, 200);
        var label = app.Find<Label>();

        // The gaps before the first and after the last letter bound the word, so their mean is an
        // x in its middle.
        var left = label.GapAt(label.Words[1].First);
        var right = label.GapAt(label.Words[1].Last + 1);
        Assert.Equal(1, label.WordAt(new((left + right) / 2, 20)));
        // Points beside or off the line give -1, not the nearest word.
        Assert.Equal(-1, label.WordAt(new(550, 20)));
        Assert.Equal(-1, label.WordAt(new((left + right) / 2, 95)));
    }

    // The number of a game in a series, or of a level, reads wrongly on a line of its own.
    [Theory]
    [InlineData("Diploma de Infantil 4", "Infantil 4")]
    [InlineData("Memoria de la granja 12", "granja 12")]
    [InlineData("Diploma de Infantil grande", "grande")]
    public void A_short_last_word_is_not_left_alone_on_the_last_line(string text, string lastLine)
    {
        // The page is one unit wider than the text without its last word, so plain wrapping would
        // leave that word alone. Neither size nor height gives way, so the first overflowing index
        // is where line two starts: 21 - 10 = 11 for "Infantil 4".
        float width;
        using (var measuring = Showing(new Label(text[..text.LastIndexOf(' ')]) { FontSize = 48 }, 0))
            width = measuring.Find<Label>().TextSize.X;

        using var app = Showing(new Label(text) { FontSize = 48, MinFontSize = 48, Wraps = true }, 50, width + 1);
        Assert.Equal(text.Length - lastLine.Length, app.Find<Label>().FirstOverflowingIndex);
    }

    private static Player Showing(Label label, float height, float width = 1200) =>
        Player.Showing(() => new("Scene") { new Canvas(), new Node("Page").Sized(width, height).With(label) });
}
