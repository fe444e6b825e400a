/*
 * Lays out short Arabic, Devanagari and Latin texts with TextLayout.Parse and checks the glyphs
 * and their order. Each laid-out letter carries the index it was typed at, so the order of the
 * indices shows the order of drawing.
 */
namespace Sprindle.Tests.Engine.Text;

public class ShapingTests
{
    [Theory]
    [InlineData("ليلى", "right to left")]
    [InlineData("نور علي", "right to left")]
    [InlineData("कि", "sign first")]
    [InlineData("fin", "as typed")]
    public void Joined_scripts_are_drawn_in_their_order_and_forms_and_latin_letters_stay_apart(string text, string order)
    {
        using var app = Player.Bare();
        var letters = TextLayout.Parse(text, Font.Title, 48, readsTags: false);
        var indices = letters.Select(letter => letter.Index).ToList();
        // The glyphs the same letters get when looked up one by one, without their neighbours.
        var alone = letters.Select(letter => Font.Title.GlyphOf(letter.Rune.Value).Id);

        // Glyph 0 is a font's sign for a missing character.
        Assert.DoesNotContain(letters, letter => letter.Glyph.Id == 0);
        // Shaping must change some glyph or its place, except in "fin", where a ligature would
        // fail the test.
        Assert.Equal(order != "as typed", !alone.SequenceEqual(letters.Select(letter => letter.Glyph.Id)));
        switch (order)
        {
            case "right to left":
                Assert.Equal(indices.OrderDescending(), indices);
                Assert.Equal((text.Length - 1, 0), (indices[0], indices[^1]));
                break;
            case "sign first":
                // The vowel sign is written after its consonant and drawn before it.
                Assert.Equal(Font.Title.GlyphOf('क').Id, letters[^1].Glyph.Id);
                break;
            default:
                Assert.Equal(Enumerable.Range(0, text.Length), indices);
                break;
        }
    }
}
