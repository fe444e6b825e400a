/*
 * Plays the spelling games, where letter tiles are dragged onto the outlines of a word. The tests
 * cover the spoken lines and praise, the layout of long names, tiles with the same letter, the
 * tutorial hand and the info button that describes the word. Most of them wait for the tiles
 * first, since a word can be worked on only once its tiles are out. The private helpers at the end
 * carry a tile and look for the tutorial hand.
 */
using Sprindle.Assets.Locations;
using Sprindle.Games.WordsPuzzles.Spelling;
using Sprindle.Playing.Games.Solvers;
using Sprindle.Scenes.Games.Framework;

namespace Sprindle.Tests.Games.WordsPuzzles;

public class SpellingTests
{
    [Theory]
    [InlineData("Spell with U", "spelling/task words/up letters/U letters/P letters/U letters/P puzzles/U-is-for words/up", 1)]
    [InlineData("Forest Words",
        "spelling/task words/bee letters/B letters/E letters/E letters/B letters/E letters/E words/bee", 4)]
    public void Names_the_word_and_its_letters_and_praises_all_but_a_letters_last_word(string game, string lines, int praises)
    {
        using var app = Player.InGame(game);

        app.Solve();

        string[] expected = [.. lines.Split(' ').Select(line => $"voice/{line}")];
        // Only the opening lines are compared, as many as are listed; whatever is spoken after
        // them is free.
        Assert.Equal(expected, app.Spoken.Take(expected.Length));
        Assert.Equal(praises, app.Heard.Count(Feedback.IsPraise));
    }

    [Theory]
    [InlineData("Spell with X", 1, "xylophone")]
    [InlineData("Arctica Words", 3, "polarbear")]
    [InlineData("Spell with Y", 2, "yoyo")]
    public void A_long_or_divided_name_fits_and_its_tiles_land_clear_of_everything(string game, int word, string letters)
    {
        using var app = Player.InGame(game);
        // Spells the words before the one under test; word 3 means that three are solved first and
        // the fourth is measured.
        for (var done = 0; done < word; done++)
            app.SpellWord();

        var tiles = app.WaitForTiles();
        var outlines = app.FindAll<NonDraggableLetter>();

        // Sorting by x reads the outlines from left to right as a player would, whatever order the
        // scene returns them in.
        Assert.Equal(letters, string.Concat(outlines.OrderBy(outline => outline.Node.X).Select(outline => outline.Text)));
        Assert.Equal(letters.Length, tiles.Count);
        // A tile whose collider touches another could be picked up by mistake or cover an outline.
        Assert.All(tiles, tile => Assert.Empty(tile.Node.Get<Collider>().Overlapping()));
        Assert.All<Letter>([.. tiles, .. outlines], letter =>
        {
            Assert.True(letter.Node.Size.X >= 120);
            // Takes the letter's distance from the centre in pixels plus half its width. The
            // absolute value holds the left side to the same limit as the right edge.
            Assert.True(MathF.Abs(letter.Node.X) * Canvas.PixelsPerUnit + letter.Node.Size.X / 2 < GameFrame.PlayArea.Max.X);
        });
        app.Solve();
    }

    [Fact]
    public void Twin_tiles_fit_either_outline_but_not_the_same_one_and_the_hand_shows_the_free_one()
    {
        using var app = Player.InGame("Spell with E");
        var (tiles, outlines) = (app.WaitForTiles(), app.FindAll<NonDraggableLetter>());
        // Remembered before anything moves, as the spot the third tile must return to after each
        // refused drop.
        var home = tiles[2].Node.Position;

        // These two drops fill outlines 0 and 2, which leaves outline 1 as the only free one.
        Flick(app, tiles[0], outlines[0]);
        Flick(app, tiles[1], outlines[2]);
        foreach (var taken in new[] { outlines[0], outlines[2] })
        {
            Flick(app, tiles[2], taken);
            app.Wait(1);
            Assert.True(Vector2.Distance(home, tiles[2].Node.Position) < 0.01f);
        }

        app.WaitUntil(() => Hand(app) is not null);
        app.Wait(2.75);
        // The hand is matched to the outline nearest to it, as it need not stand exactly on one.
        Assert.Same(outlines[1], outlines.MinBy(outline => Vector2.Distance(outline.Node.Position, Hand(app)!.Position)));
        // The word's closing line must still be unheard here, which shows that neither refused
        // drop was counted as a landing.
        Assert.DoesNotContain("voice/puzzles/E-is-for", app.Heard);
        Flick(app, tiles[2], outlines[1]);
        app.WaitUntil(() => app.Heard.Contains("voice/puzzles/E-is-for"), seconds: 1);
    }

    /// <summary>
    /// In both games the hand goes once a word is spelled. After a restart it stays away if that
    /// word was in a letter's game (C, then D), but returns if it was in a place's game.
    /// </summary>
    [Theory]
    [InlineData("Spell with C", false)]
    [InlineData("Forest Words", true)]
    public void The_hand_leaves_after_the_first_word_and_after_a_letters_for_good(string game, bool comesBack)
    {
        using var app = Player.InGame(game);
        Assert.True(HandComes(app));

        app.SpellWord();
        Assert.False(HandComes(app));

        app.Restart();
        app.OpenGame("Spell with D");
        Assert.Equal(comesBack, HandComes(app));
    }

    [Fact]
    public void The_info_button_plays_pauses_and_resumes_the_description_of_the_word_in_hand()
    {
        using var app = Player.InGame("Underwater Words");
        // No word is out yet, so the button is there but does not answer.
        Assert.False(app.Find("Info").Get<Button>().Responds);
        app.WaitForTiles();
        bool IsTelling() => app.Has<AudioSource>(source => source is { IsPlaying: true, Clip.Id: "voice/things/crab" });

        // Three clicks in a row: the first starts the description, the second pauses it, the third
        // lets it sound again.
        foreach (var tells in new[] { true, false, true })
        {
            app.Click("Info");
            app.Wait(0.1);
            Assert.Equal(tells, IsTelling());
        }

        app.SpellWord();
        Assert.False(IsTelling());
        app.WaitForTiles();
        app.Click("Info");
        Assert.Contains("voice/things/shark", app.Heard);
    }

    [Fact]
    public void A_touched_tile_ends_the_description_which_can_then_be_heard_again()
    {
        using var app = Player.InGame("Underwater Words");
        var tile = app.WaitForTiles()[0];
        app.Click("Info");

        app.Click(tile);
        app.Wait(0.1);
        Assert.False(app.Has<AudioSource>(source => source is { IsPlaying: true, Clip.Id: "voice/things/crab" }));
        app.Click("Info");

        // Counted twice, so the second click started the clip afresh instead of resuming it as
        // after a pause.
        Assert.Equal(2, app.Heard.Count(clip => clip == "voice/things/crab"));
    }

    [Fact]
    public void Every_word_of_a_place_is_described_and_a_word_without_a_description_has_no_button()
    {
        using var app = Player.InGame("Beach Words", arrange: _ =>
        {
            // A word whose description is missing would fail on the null lookup, and one whose
            // clip is missing on the assertion.
            Assert.All(
                Catalogue.In(Categories.Spelling).Select(game => game.Data).OfType<SpellingWordGameData>()
                    .SelectMany(game => game.AssetsModel.SpellingWords).OfType<EnvironmentObjectSpellingWordAssetItem>(),
                word =>
                    Assert.True(Clips.Has(EnvironmentClickableObjectModelCollection.Find(word.EnvironmentObjectID)!.Sound.Id)));
            // Replaces the descriptions with a collection that knows only the kite, so the first
            // word keeps its button and the next one has none.
            Config.Provide(EnvironmentClickableObjectModelCollectionInitialization.AssetName,
                new EnvironmentClickableObjectModelCollectionInitialization(
                    [new("KITE", LocationType.Beach, "voice/things/kite")]));
        });
        Assert.True(app.Has("Info"));

        app.SpellWord();
        app.WaitForTiles();

        Assert.False(app.Has("Info"));
    }

    /// <summary>Straight to the outline, touching no other on the way.</summary>
    private static void Flick(Player app, DraggabeLetter tile, NonDraggableLetter outline)
    {
        app.Down(tile);
        app.Move(outline.Node.Position);
        app.Up();
    }

    private static bool HandComes(Player app)
    {
        app.WaitForTiles();
        // Gives the hand time to show itself; a false result means that it did not stand there 2.5
        // seconds after the tiles came.
        app.Wait(2.5);
        return Hand(app) is not null;
    }

    /// <summary>
    /// Other nodes may also be called "Hand", so the parent decides; null means that no tutorial
    /// hand is out.
    /// </summary>
    private static Node? Hand(Player app) => app.FindAll("Hand").FirstOrDefault(hand => hand.Parent!.Name == "Tutorial");
}
