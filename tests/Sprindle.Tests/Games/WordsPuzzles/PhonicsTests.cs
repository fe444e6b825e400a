/*
 * Drives the phonics games through a simulated player and checks how a letter is dragged onto its
 * place in a word. One test plays a whole game: the capitals land first, then the small letter,
 * and each landing brings its own sound and a replay button. A second runs over the phonics games
 * of the catalogue and measures the card's layout in world units. The last calls the text splitter
 * directly, with no game open. The played tests wait until the plaster mover is in before they
 * touch a piece.
 */
using Sprindle.Games.WordsPuzzles.Phonics;
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;
using Sprindle.Games.WordsPuzzles.Puzzle.Tray;

namespace Sprindle.Tests.Games.WordsPuzzles;

public sealed class PhonicsTests
{
    [Fact]
    public void The_letter_in_both_cases_then_the_small_one_land_and_each_brings_a_sound_and_a_button_to_hear_it_again()
    {
        using var app = Player.InGame("The Sound of S");
        app.WaitUntil(() => app.Has<DragElementsInstantiater>() && app.Find<PlasterMover>().IsIn, seconds: 3);
        Assert.Contains("voice/phonics/task", app.Heard);
        // The index picks the place: 0 and 1 for the two letter places, while the third name,
        // "Word", falls back to 0 because its own index, 2, counts in another list.
        Assert.Equal(["Ss", "s", "un"], new[] { "Letter place", "Letter place", "Word" }
            .Select((name, index) => app.FindAll(name)[name == "Letter place" ? index : 0].FindBelow<Label>()!.Text));
        Assert.False(app.Has("Say the letter"));

        var element = app.Find<PositionCheckerOnDrag>();
        Assert.Equal("Ss", element.Node.FindBelow<TextContainer>()!.Text);
        // Held from before the drag, because landing destroys the place and the test asks about it
        // afterwards.
        var place = element.PairObject;

        // A miss flies home in well under a second.
        app.Drag(element, onto: place.Position + new Vector2(0, 3));
        app.Wait(0.6);
        Assert.Equal("Spot", element.Node.Parent!.Name);
        // A zero local position under "Spot" means the piece is back where it started, not merely
        // attached to its old parent.
        Assert.Equal(Vector2.Zero, element.Node.LocalPosition);

        app.Drag(element, onto: place.Position);
        app.WaitUntil(() => app.FindAll<DragElementsInstantiater>().Count == 2 && app.Has("Say the letter"), seconds: 3);
        Assert.Contains("voice/letters/S", app.Heard);
        Assert.True(place.IsDestroyed);
        Assert.False(app.Has("Say the sound"));
        app.Click("Say the letter");
        Assert.Equal(2, app.Heard.Count(clip => clip == "voice/letters/S"));

        // The capitals' piece still exists after it has landed, so it has to be left out for
        // exactly one to remain.
        var small = app.FindAll<PositionCheckerOnDrag>(piece => piece != element).Single();
        Assert.Equal("s", small.Node.FindBelow<TextContainer>()!.Text);
        app.WaitUntil(() => app.Find<PlasterMover>().IsIn && small.IsWaiting, seconds: 2);
        app.Drag(small, onto: small.PairObject);
        app.WaitUntil(() => app.Has("Say the sound"), seconds: 3);
        Assert.Contains("voice/phonics/S", app.Heard);
        app.WaitUntil(() => app.GameHasEnded, seconds: 8);
    }

    public static TheoryData<string> Letters()
    {
        using var app = Player.Bare();
        // The spread copies the names at once, so the data no longer needs the player when it is
        // disposed.
        return [.. Catalogue.All.Where(game => game.Type == GameType.Phonics).Select(game => game.Name)];
    }

    [Theory]
    [MemberData(nameof(Letters))]
    public void Every_word_fits_its_card_beside_the_capitals_and_the_small_letter_is_carried_at_its_places_size(string game)
    {
        using var app = Player.InGame(game);
        app.WaitUntil(() => app.Has<DragElementsInstantiater>() && app.Find<PlasterMover>().IsIn, seconds: 3);
        var margin = 20 / Canvas.PixelsPerUnit;
        var (board, capitals) = (app.Find("Board").WorldRect, app.FindAll("Letter place")[0].Parent!.WorldRect);
        var slot = app.FindAll("Letter place")[1];
        var (place, rest) = (slot.WorldRect, app.Find("Word").Get<Label>());
        // The label's box can be larger than its writing, so the measured text is centred in the
        // box and carried into world space; the overlap checks then concern the letters
        // themselves.
        var ink = Rect.Around(rest.Node.Rect.Center, rest.TextSize).Transformed(rest.Node.ToWorldMatrix);

        Assert.True(board.Grown(-margin).Contains(place.Union(ink)), $"{game}: the word {place.Union(ink)} runs off {board}.");
        Assert.False(capitals.Grown(margin).Overlaps(place.Union(ink)), $"{game}: the word crowds the capitals' card.");
        Assert.False(place.Overlaps(ink), $"{game}: the letter's place lies over the rest of its word.");

        app.Solve(moves: 1);
        app.WaitUntil(() => app.FindAll<PositionCheckerOnDrag>(piece => piece.IsWaiting).Count == 1 && app.Find<PlasterMover>().IsIn,
            seconds: 4);
        var small = app.FindAll<PositionCheckerOnDrag>(piece => piece.IsWaiting).Single();
        app.Down(small);
        // The piece is held over its place and not let go, since the sizes below are those of a
        // carried tile. Each side may differ by a fiftieth, so a place 2 units wide allows 0.04.
        app.Move(place.Center, seconds: 0.3);
        app.Wait(0.6);
        var (tile, letter) = (small.Node.FindNode("Tile")!.WorldRect, small.Node.FindBelow<Label>()!);
        Assert.Equal(place.Size.X, tile.Size.X, place.Size.X / 50);
        Assert.Equal(place.Size.Y, tile.Size.Y, place.Size.Y / 50);
        // Place and tile can stand at different scales, so fitted sizes compare fairly only after
        // multiplying by the world scale.
        var font = (Label label) => label.FittedFontSize * label.Node.WorldScale.Y;
        Assert.Equal(font(slot.FindBelow<Label>()!), font(letter), 1e-3);
        app.Up();
    }

    /// <summary>
    /// Covers a letter at the start (s + un), one that is the whole word and leaves an empty rest,
    /// and one at the end, where the rest is what comes before it (fo + x).
    /// </summary>
    [Theory]
    [InlineData("Ss", "sun", "s", "un")]
    [InlineData("Aa", "a", "a", "")]
    [InlineData("Xx", "fox", "x", "fo")]
    public void The_word_is_written_with_its_letter_apart(string both, string word, string apart, string rest)
    {
        using var app = Player.Bare();
        Label letter = new(), firstLetter = new(), others = new();
        new LetterTextChanger(both, word, letter, firstLetter, others).SetTexts();
        Assert.Equal((both, apart, rest), (letter.Text, firstLetter.Text, others.Text));
    }
}
