using System.Text.RegularExpressions;
using Sprindle.Scenes.Games.WordsPuzzles.Book;
using Sprindle.Scenes.Games.WordsPuzzles.NurseryRhyme;

namespace Sprindle.Tests.Games.WordsPuzzles;

public sealed partial class StoryPictureTests
{
    // The package's pictures that are writing or signs more than things: a child who cannot read sees in them only a blot,
    // and one who can reads words that the page never says.
    [GeneratedRegex("^emoji/(white-flower|japanese-.+|input-.+|.+-button(-blood-type)?|atm-sign|name-badge|.*newspaper)$")]
    private static partial Regex Writing();

    [Fact]
    public void No_page_of_a_book_or_a_rhyme_shows_writing_or_a_sign()
    {
        var books = StoryBooks.All.SelectMany(story =>
            story.Pages.Prepend(story.Front).Select((page, at) => (At: $"{story.Id}, page {at}", Picture: page)));
        var rhymes = NurseryRhymes.All.SelectMany(rhyme =>
            rhyme.Verses.Select((verse, at) => (At: $"{rhyme.Id}, verse {at + 1}", Picture: verse)));
        var written = books.Concat(rhymes).SelectMany(page =>
            page.Picture.Drawn.Where(drawn => Writing().IsMatch(drawn.What)).Select(drawn => $"{page.At}: {drawn.What}"));
        Assert.Empty(written);
    }
}
