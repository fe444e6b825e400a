/*
 * Builds the arithmetic boards that work with written numbers. Written asks the listed sums, Cards
 * sets three sums side by side, and Makers reverses the task by giving a number and offering sums
 * as tiles. Each describes its slots and tiles as templates, and the engine's asset runs the
 * rounds; Cards and Makers share Pairs for that. WholeSlot makes a large drop area around a small
 * answer place, and Dots draws the counting frame.
 */
using Sprindle.Games.Matching.Displays;
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Arithmetic;
using Sprindle.Scenes.Games.Matching.Board;
using Sprindle.Scenes.Games.Matching.Numbers;

namespace Sprindle.Scenes.Games.Matching.Arithmetic;

// The boards with numbers alone.
public static partial class SumBoards
{
    /// <summary>One sum a round, over a frame of dots for a child who still counts.</summary>
    public static Node Written(SumRange range, Sum[] sums)
    {
        var board = new MatchingBoard(CardWidth, 560);
        // Pairs each answer with the text of its sum. The text is what the slot shows and speaks,
        // and what finds the sum again for the dots.
        var values = new ValueProvider([.. sums.Select(sum => new ValueData(sum.Answer, $"{sum}"))])
        {
            MinRandom = range.Least,
            MaxRandom = range.Most,
        };
        // One slot on the card, and as many number tiles as the range has choices.
        var data = new MatchingAssetsData([new(Equation, board.Card)], [board.NumberTiles()], ItemsCount: range.Choices);
        var game = board.Shuffled(new MatchingArithmeticAsset(data, values, board.DragLayer, board.Tray)
        {
            MatchingItemHasValue = true,
            LevelsCount = sums.Length,
        });
        return board.Build(game, game, Pause);

        // Runs as a template, so the label, answer place and slot are made together and the
        // setters below refer to their own slot. The dots find their sum by comparing texts, so
        // the slot's value must equal the sum's ToString exactly, or First throws; a repeated sum
        // does no harm, as its twin draws the same dots.
        Node Equation() => WholeSlot(new(CardWidth, 560), Line(out var text, out var answer).At(0, 135), answer, slot =>
        [
            new ItemValueSetter(text, slot),
            new ShowsValue(slot, written => Dots(range.Most, sums.First(sum => $"{sum}" == written)).At(0, -125)),
            new AsksAloud(() => Sum.Spoken($"{slot.Value} =")),
        ]);
    }

    /// <summary>Three sums with different answers, and a tile too many.</summary>
    public static Node Cards(SumRange range, bool takesAway)
    {
        var board = new MatchingBoard(CardWidth, 560);
        board.Card.Add(Kit.Row(30).As(out var row));
        // Bounds for the answers. With a range from 2 to 10, say, plus cards are given 3 and 10,
        // and minus cards 1 and 7, with 11 as the setter's MaxNumber.
        var answers = takesAway ? new RandomValueProvider(range.Least - 1, range.Most - 3) : new(range.Least + 1, range.Most);
        return Pairs(board, new([new(Card, row)], [board.NumberTiles()], SlotsCount: 3, ItemsCount: 4), answers, rounds: 3);

        // The setter writes both numbers into the labels later, so the tap reads the labels when
        // it happens instead of keeping a text from now.
        Node Card()
        {
            var sign = takesAway ? Sum.Minus : Sum.Plus;
            var sum = Kit.Patch(356, 180, Palette.Peach, 36).At(0, 155).With(
                Figure(-108, Anchor.Right).Having(out Label first),
                Kit.Letters(sign, 100),
                Figure(108, Anchor.Left).Having(out Label second));
            var face = new Node("Face")
            {
                sum.SaysWhenTapped(() => Sum.Spoken($"{first.Text} {sign} {second.Text}")),
                Kit.Letters("=", 110).At(0, 14),
                AnswerPlace().At(0, -140).As(out var answer),
            };
            return WholeSlot(new(356, 500), face, answer, slot =>
            [
                takesAway
                    ? new SlotSubtractionSetter(first, second, slot) { MaxNumber = range.Most + 1 }
                    : new SlotAdditionSetter(first, second, slot),
            ]);
        }

        // The first number is aligned right and the second left, so both stay close to the sign
        // whether they have one digit or two.
        static Node Figure(float x, Vector2 alignment) => Aligned(100, alignment).Sized(124, 160).At(x, 0);
    }

    /// <summary>The other way round: the card has the number, and the tiles have sums.</summary>
    public static Node Makers(SumRange range)
    {
        // Shared by the tiles and the answer place, so that a tile with a whole sum on it fits
        // where it lands.
        const float Wide = 340;
        var board = new MatchingBoard(CardWidth, 560);
        // The setter writes a sum into the tile's label for the item's value, with 1 as the
        // smallest number, and lifting the tile reads out whatever the label holds then.
        var tiles = board.Tiles(() => MatchingBoard.Item(
            board.Tile(Wide).With(Kit.TileLetters("", 116).Having(out Label sum)),
            item => [new AdditionItemValueSetter(sum, item) { MinNumber = 1 }, new SaysWhenLifted(() => Sum.Spoken(sum.Text))]));
        return Pairs(board, new([new(Target, board.Card)], [tiles], ItemsCount: 3), new(range.Least + 1, range.Most), rounds: 4);

        // The dots are drawn from a sum of the number and 0, so a 6 gives six plain dots with none
        // added or crossed out.
        Node Target()
        {
            var line = Kit.Row(30, Kit.Disc(220).With(Kit.Letters("", FigureSize).Having(out Label number)), Sign("="),
                AnswerPlace().Sized(Wide, MatchingBoard.TileSize).As(out var answer));
            return WholeSlot(new(CardWidth, 560), line.At(0, 135), answer, slot =>
            [
                new ItemValueSetter(number, slot),
                new ShowsValue(slot, _ => Dots(range.Most, new(slot.Number(), 0, TakesAway: false)).At(0, -125)),
                new AsksAloud(() => [Localization.Clip("sums/what-makes"), .. Sum.Spoken(slot.Value)]),
            ]);
        }
    }

    private static Node Pairs(MatchingBoard board, MatchingAssetsData data, RandomValueProvider values, int rounds)
    {
        var game = board.Shuffled(new MatchingAssets(data, values, board.DragLayer, board.Tray) { LevelsCount = rounds });
        return board.Build(game, game, Pause);
    }

    /// <summary>A question that takes a drop anywhere on it, and lands it in its <paramref name="answer"/> place.</summary>
    private static Node WholeSlot(Vector2 size, Node face, Node answer, Func<ItemSlot, Element?[]> decorate)
    {
        // The visible slot copies the answer place's size, so that size must be set before this
        // call.
        answer.Add(Kit.Slot(answer.Size.X, answer.Size.Y));
        var slot = new ItemSlot(answer);
        // The components are made only now because they need the finished slot; the wide area
        // takes the drop, and the slot points at the answer place.
        return MatchingBoard.WideSlot(size, face, slot).With(decorate(slot));
    }

    /// <summary>Frames of five or ten places. What is added has another colour, and what is taken away is crossed out.</summary>
    private static Node Dots(int places, Sum sum)
    {
        // Five places get one row of large cells. Otherwise the places are cut into tens, so 20
        // gives two frames of two rows, each 524 by 224.
        var cell = places == 5 ? 150 : 100;
        return Kit.Row(36, Enumerable.Range(0, places).Chunk(10).Select(frame =>
            Kit.Patch(cell * 5 + 24, cell * frame.Length / 5 + 24, Palette.Peach, 36)
                .With(Kit.Grid(5, cell, cell, frame.Select(Dot)))));

        // For 3 + 2 the first three dots are blue, the next two orange and the rest cream. For 5 −
        // 2 five are blue and those at index 3 and 4 are crossed; orange cannot occur, since First
        // is then the larger bound.
        Node Dot(int index) =>
            index >= Math.Max(sum.First, sum.Answer) ? Kit.Disc(cell * 0.8f, Palette.Cream)
            : index >= sum.First ? Kit.Disc(cell * 0.8f, Palette.Orange)
            : Kit.Disc(cell * 0.8f, Palette.Sky).With(index >= sum.Answer ? Cross(cell * 0.8f) : null);
    }

    /// <summary>The mark on a thing that is taken away.</summary>
    internal static Node Cross(float size) => new Node(nameof(Cross)).With(
        from stroke in new[] { (Color: Color.White, Width: 0.18f), (Color: Palette.Ink, Width: 0.1f) }
        from degrees in new[] { 45, -45 }
        select Kit.Patch(size * (0.8f + stroke.Width), size * stroke.Width, stroke.Color, Box.Round).Rotated(degrees));
}
