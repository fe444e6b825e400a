/*
 * Plays the letter and word games through Player and checks what is offered, what is spoken and
 * when the hand helps. A tile belongs to a slot when it equals the slot's id, and the tests use
 * that to tell answers from spare tiles. Tests that go through several rounds rely on FinishRound,
 * which returns only after the old slots are gone or the game has ended. The speech tests compare
 * clip ids in the order they were played, so their waits must be long enough for the clips to
 * finish.
 */
using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Letters;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Games.Matching.Board;
using Sprindle.Scenes.Games.Matching.Letters;
using Sprindle.Scenes.Games.Matching.Numbers;

namespace Sprindle.Tests.Games.Matching;

public class LetterGameTests
{
    /// <summary>
    /// A null tile count means that the number grows with the round, as 3 + round: three, four,
    /// then five tiles. The last number is how many of the tiles have a slot.
    /// </summary>
    [Theory]
    [InlineData("Farm Letters 1", 4, 2, 1), InlineData("Sea Letters 3", 5, 5, 1), InlineData("Close Endings 1", 5, 4, 1)]
    [InlineData("Longer Words 2", 4, 6, 4), InlineData("Tricky B", 3, null, 1), InlineData("Little F to J", 5, 3, 1)]
    [InlineData("Home Riddles", 5, 4, 1), InlineData("Long Train 2", 4, 4, 4), InlineData("Sounds G W J", 3, 5, 3)]
    public void Every_round_has_its_own_tiles_in_one_case_and_no_wrong_one_shows_an_answer(
        string game, int rounds, int? tiles, int answers)
    {
        foreach (var seed in (int[])[1, 2, 3])
        {
            using var app = Player.InGame(game, seed);
            for (var round = 0; round < rounds; round++)
            {
                var offered = app.FindAll<MatchingItem>();
                // Splits the tiles by whether some slot on the board asks for them: right[true]
                // holds the values of the answers, right[false] those of the spare tiles.
                var right = offered.ToLookup(tile => app.Has<ItemSlot>(slot => tile.Equals(slot.Id)), tile => tile.Value);
                Assert.Equal((tiles ?? 3 + round, answers), (offered.Count, right[true].Count()));
                // Case is ignored, so a spare "B" counts as showing the answer "b".
                Assert.Empty(right[false].Intersect(right[true], StringComparer.OrdinalIgnoreCase));
                // Grouping by whether the first character is upper case leaves one tile only if
                // all of them share a case.
                Assert.Single(offered.DistinctBy(tile => char.IsUpper(tile.Value[0])));
                FinishRound(app, answers);
            }

            Assert.True(app.GameHasEnded);
        }
    }

    [Theory, InlineData("Tricky Q", "q"), InlineData("Little Train 1", "bcd"), InlineData("ABC Train 2", "JKL")]
    [InlineData("Pet Sentences", "cat")]
    public void The_tiles_that_fit_spell_the_answer_from_left_to_right(string game, string answer)
    {
        using var app = Player.InGame(game);

        // Reads the answer without moving a tile: the slots are sorted by their horizontal
        // position and each is replaced by the value of the tile that fits it.
        var tiles = app.FindAll<ItemSlot>().OrderBy(slot => slot.Position.X)
            .Select(slot => app.Find<MatchingItem>(tile => tile.Equals(slot.Id)).Value);

        Assert.Equal(answer, string.Concat(tiles));
    }

    [Fact]
    public void A_letters_pictures_begin_with_its_usual_sound()
    {
        using var app = Player.Bare();

        // X is left out of the string, so its pictures are not held to this rule.
        Assert.All("ABCDEFGHIJKLMNOPQRSTUVWYZ", letter => Assert.All(LetterPictures.Of(letter), word =>
            Assert.True(word.FirstLetter == letter && word.StartsWithUsualSound, $"{word} does not teach {letter}.")));
    }

    [Fact]
    public void The_word_is_said_after_the_task_on_request_and_when_its_letter_lands()
    {
        using var app = Player.InGame("Wild Letters 3");
        var word = Words.Get(app.Find<LetterItemSlot>().Value).VoiceId;
        const string task = "voice/words-games/first-letter";

        app.Wait(7);
        app.Click("Hear again");
        app.Wait(7);
        app.Solve(moves: 1);

        // The sound clip is named after the capital of the first character behind "voice/words/",
        // so an id ending in "bee" would give "voice/phonics/B". The first four clips are the
        // question and its repeat; the last two come from the landing.
        Assert.Equal([task, word, task, word, $"voice/phonics/{char.ToUpperInvariant(word["voice/words/".Length])}", word],
            app.Spoken);
    }

    [Theory]
    [InlineData("Toy Letters 2", 1), InlineData("Secret Words 1", 3), InlineData("Little U to Z", 1)]
    [InlineData("Long Train 1", 4), InlineData("Animal Riddles", 1)]
    public void The_praise_waits_for_what_the_last_landing_says(string game, int moves)
    {
        using var app = Player.InGame(game);
        // The listener below is added after this wait, so the opening question does not enter into
        // the timing.
        app.Wait(12);
        // quietAt is the moment the latest voice clip ends. cutOff takes the speech still left
        // when praise starts, so a positive number is an overlap and a negative one a pause.
        var (quietAt, cutOff) = (0.0, new List<double>());
        app.Run.Get<Mixer>().ClipStarted += clip =>
        {
            // Praise is tested for first, so that a praise clip never moves quietAt itself. If a
            // word starts at 20.0 and lasts 1.5 seconds, quietAt is 21.5, and praise at 21.7
            // records -0.2.
            if (Feedback.IsPraise(clip.Id))
                cutOff.Add(quietAt - Frame.Time);
            else if (clip.Id.StartsWith("voice/", StringComparison.Ordinal))
                quietAt = Frame.Time + clip.Length;
        };

        FinishRound(app, moves);

        // Exactly one praise is allowed. It may overlap the speech by 0.05 seconds at most and
        // must follow within a second of its end.
        Assert.InRange(Assert.Single(cutOff), -1, 0.05);
    }

    [Fact]
    public void A_touched_tile_cuts_the_question_short_and_speaks_alone()
    {
        using var app = Player.InGame("Words with A");
        app.WaitUntil(() => app.Heard.Exists(clip => clip.StartsWith("voice/words/", StringComparison.Ordinal)));
        // Remembers how many clips came before the touch, so that the last check looks only at
        // those started by it or after it.
        var heard = app.Heard.Count;
        var tile = app.Find<MatchingItem>();

        app.Click(tile);
        // There is no wait between the click and this check, so the question must already have
        // stopped when the click returns.
        Assert.Single(app.FindAll<GameSoundPlayer>(player => player.IsPlaying));
        app.Wait(5);

        Assert.Single(app.Heard.Skip(heard), clip => clip.StartsWith("voice/", StringComparison.Ordinal));
    }

    [Theory, InlineData("My Face 2", "Ring"), InlineData("Home Letters 2", "Disc")]
    public void A_drop_on_the_speaking_picture_counts_for_its_slot(string game, string picture)
    {
        using var app = Player.InGame(game);
        var slot = app.FindAll<ItemSlot>()[0];

        // The tile is dropped on a picture inside the slot, not on the slot itself, and the slot
        // must still receive it.
        app.Drag(app.Find<MatchingItem>(tile => tile.Equals(slot.Id)), onto: slot.Node.FindNode(picture)!);

        Assert.Single(slot.DroppedObjects);
    }

    [Fact]
    public void Three_tiles_never_lie_in_the_order_of_their_slots()
    {
        using var app = Player.Bare();
        var board = new MatchingBoard();
        // Three slots meet four tiles, so the tile with id 3 is a spare. It is taken out of each
        // order before the orders are compared.
        var slots = board.Add(new SlotsInstantiater([new(() => MatchingBoard.Slot(), board.Card)]) { Copies = 3 });
        var tiles = board.Shuffled(
            new ItemsInstantiater([board.NumberTiles()], new RangeValueProvider(), board.DragLayer, board.Tray) { Copies = 4 });
        app.Show(board.Root);
        slots.Instantiate();
        tiles.Instantiate();
        HashSet<string> orders = [];

        for (var deal = 0; deal < 100; deal++)
        {
            app.Find<MatchingItemsPlacer>().PlaceRandomly();
            orders.Add(string.Concat(board.Tray.FindAllBelow<MatchingItem>().Select(tile => tile.Id).Except(["3"])));
        }

        // Three tiles have six orders, and "012" is the one that would match the slots. A hundred
        // deals give each of the other five ample chance to appear, and the set must hold exactly
        // those.
        Assert.Equal(["021", "102", "120", "201", "210"], orders.Order());
    }

    [Fact]
    public void The_hand_guides_each_child_in_a_first_matching_game_only()
    {
        using var app = Player.InGame("Sea Letters 2");
        app.WaitUntil(() => app.Has("Tutorial/Hand"), seconds: 5);
        app.Solve(moves: 1);

        // The second game is a different one, so the missing tutorial shows that the first move
        // counts across games. The same game then shows the hand to a new child, which ties that
        // memory to the child.
        app.OpenGame("Word Endings 1");
        Assert.False(app.Has<FirstMoveTutorial>());

        app.SwitchTo(app.AddChild());
        app.OpenGame("Word Endings 1");
        app.WaitUntil(() => app.Has("Tutorial/Hand"), seconds: 5);
    }

    private static void FinishRound(Player app, int moves)
    {
        // The slot is taken before solving, because a search afterwards might find one of the next
        // round. Its destruction marks the end of the round; the last round may end the game
        // instead.
        var slot = app.FindAll<ItemSlot>()[0];
        app.Solve(moves: moves);
        app.WaitUntil(() => slot.IsDestroyed || app.GameHasEnded, seconds: 10);
        app.Wait(0.5);
    }
}
