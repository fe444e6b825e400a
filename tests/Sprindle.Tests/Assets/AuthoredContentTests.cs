/*
 * Checks the authored content itself, so a mistake in a template or in the word table fails here.
 * The tests load all named assets, then examine the words for voices, pictures, flags and
 * sufficient numbers.
 */
using Sprindle.Scenes.Assets;

namespace Sprindle.Tests.Assets;

public class AuthoredContentTests
{
    [Fact]
    public void Every_asset_written_in_code_builds_once_for_each_run()
    {
        using var app = Player.Bare();
        var built = Config.Names.ToDictionary(name => name, Config.Load<object>);
        // There is no assertion here: a template that cannot be built fails the test by throwing.
        foreach (var template in built.Values.OfType<Template>())
            template.Build();

        const string name = "Draggable Objects";
        Assert.Same(built[name], Config.Load<object>(name));
        app.Restart();
        Assert.NotSame(built[name], Config.Load<object>(name));
    }

    [Fact]
    public void Every_word_has_a_voice_a_picture_of_its_own_and_known_flags()
    {
        using var app = Player.Bare();
        string[] flags = ["odd-start", "sounds-out", "needs-naming", "plural", "no-article"];

        Assert.All(Words.All, word => Assert.True(word.Voice.Length > 0.15f));
        Assert.Distinct(Words.All.Select(word => word.Picture));
        // Cells from the fifth on hold flags separated by spaces, and Except leaves the unknown
        // ones.
        Assert.Empty(Content.Table("words").SelectMany(row => row.Skip(4)).SelectMany(cell => cell.Split(' ')).Except(flags));
    }

    [Fact]
    public void Every_letter_and_every_place_has_enough_words_for_a_game()
    {
        using var app = Player.Bare();
        // X is not among the letters, so it needs no three words.
        Assert.DoesNotContain(
            "ABCDEFGHIJKLMNOPQRSTUVWYZ", letter => Words.StartingWith(letter).Count(w => w.StartsWithUsualSound) < 3);
        // Places are chosen by enum order, so moving a Theme across Underwater changes what is
        // checked.
        Assert.DoesNotContain(
            Enum.GetValues<Theme>().Where(theme => theme >= Theme.Underwater), place => Words.Of(place).Count() < 8);
    }
}
