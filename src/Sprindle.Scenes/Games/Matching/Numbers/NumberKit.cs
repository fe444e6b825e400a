using Sprindle.Games.Matching.Decorators;
using Sprindle.Games.Matching.Displays;
using Sprindle.Games.Matching.Engine;
using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Scenes.Games.Matching.Board;

namespace Sprindle.Scenes.Games.Matching.Numbers;

/// <summary>What the boards of the number games are made of.</summary>
public static class NumberKit
{
    /// <summary>A hint inside a dashed place.</summary>
    public static readonly Color Faint = Color.Hex(0xB89E6E);

    private static readonly Vector2[] Corners = [new(-1, 1), new(1, -1), new(1, 1), new(-1, -1)];

    public static string Line(string id) => $"counting/{id}";

    public static string Said(int number) => $"numbers/{number}";

    /// <summary>
    /// A picture of a thing to count, which says the next number when a child first taps it. A finger may land anywhere within
    /// <paramref name="reach"/>.
    /// </summary>
    public static Node Counted(Sprite? picture, float size, float reach = 0) => new Node("Counted").Sized(Math.Max(size, reach))
        .Pressable(SoundType.None, Kit.Picture(picture, size)).Having<Button>(out var button)
        .With(new Sprindle.Games.Matching.Variants.Counting.CountAloud(button));

    /// <summary>So many different numbers of a range, for the rounds of one game.</summary>
    public static int[] Draw(int count, int min, int max) => new RandomValueProvider(min, max).GetValue(count);

    public static ListedValueProvider Listed(params IEnumerable<int> numbers) => new([.. numbers.Select(number => $"{number}")]);

    public static Node Numeral(int number, float size, Color? color = null) => new Node("Numeral").Sized(size * 0.86f, size).With(
        new Label($"{number}")
        { Font = Font.Learning, FontSize = size * 0.72f, Color = color ?? Palette.Ink, CentersInk = true });

    /// <summary>A number that is given: flat and in ink, so that it is not taken for a tile.</summary>
    public static Node Plaque(int number, float size, bool asked = true, float radius = 36, Color? color = null)
    {
        var plaque = Kit.Patch(size, size, color ?? Palette.Peach, radius).With(Numeral(number, size));
        return asked ? plaque.Asks(Said(number)) : plaque.SaysWhenTapped(Said(number));
    }

    public static Node Sign(string sign, string term) =>
        new Node(sign).Sized(90, 130)
        .With(Kit.Letters(sign, 140, Palette.Grape).At(0, 8), Kit.Reach()).Asks(term);

    /// <summary>One to ten things, set out as on a die, in a square of this size.</summary>
    public static Node Pips(int count, float size, Func<float, Node> thing)
    {
        IEnumerable<Vector2> places = count == 10
            ? [.. new[] { 3, 4, 3 }.SelectMany((length, row) =>
                Enumerable.Range(0, length).Select(i => new Vector2((i - (length - 1) / 2f) * 0.8f, (1 - row) * 0.85f)))]
            : Corners.Concat([new(-1, 0), new(1, 0), new(0, 1), new(0, -1)]).Take(count / 2 * 2)
                .Concat(count % 2 == 1 ? [Vector2.Zero] : []);
        var (reach, width) = count switch { <= 5 => (0.27f, 0.36f), <= 9 => (0.32f, 0.3f), _ => (0.33f, 0.26f) };
        return new Node("Pips").Sized(size).With(places.Select(place => thing(size * width).At(place * size * reach)));
    }

    /// <summary>Ten blocks in a stack.</summary>
    public static Node Rod(float block, Color color) =>
        new Node("Ten").Sized(block, 10 * block).With(new Image("counting/rod") { Color = color });

    public static Node Dots(int count, float size, Color color) => Pips(count, size, width => Kit.Disc(width * 0.78f, color));

    public static ShowsValue Shows(IItem item, Func<int, Node> face) =>
        new(item, _ => face(item.Number()));

    /// <summary>A slot that only shows its number.</summary>
    public static Node Given(float size, Func<int, Node> face) => new Node("Given").Sized(size)
        .With(new ItemSlot { CanDropItem = false }.As(out var slot), Shows(slot, face), MatchingBoard.GrowsIn());

    /// <summary>A slot with a picture of its number beside the dashed place. A drop on either counts.</summary>
    public static Node Asking(float width, float height, Node place, Func<int, Node> face) => MatchingBoard.WideSlot(
        new(width, height), new ItemSlot(place).As(out var slot), new Node("Face") { Shows(slot, face) }, place);

    /// <summary>A dashed place that asks the round's question in its turn.</summary>
    public static Node Question(float size, string line) => MatchingBoard.Slot(size, size).With(
        new Node("Question").Sized(size).With(Kit.Letters("?", size * 0.6f, Faint)).Asks(Line(line)));

    /// <summary>Tiles that say their number. Dots are there to be counted, so they say it only once they land.</summary>
    public static MechanicAsset<MatchingItem> NumberTiles(
        this MatchingBoard board, float size = MatchingBoard.TileSize, bool dotted = false) =>
        board.Tiles(() => MatchingBoard.Item(board.Tile(size, size), item =>
        [
            Shows(item, number => dotted ? Dots(number, size * 0.86f, Color.White) : Numeral(number, size, Color.White)),
            dotted ? new ItemDropSoundPlayer(item) : new ItemDragSoundPlayer(item),
        ]));
}
