using System.Globalization;
using Sprindle.Games;
using Sprindle.Games.MatchingMechanic;
using Sprindle.Games.MatchingMechanic.Interfaces;
using Sprindle.Games.MechanicLoading;
using Sprindle.Games.MechanicLoading.Interfaces;

namespace Sprindle.Scenes;

/// <summary>What the boards of the number games are made of.</summary>
public static class NumberKit
{
    /// <summary>A hint inside a dashed place.</summary>
    public static readonly Color Faint = Color.Hex(0xB89E6E);

    private static readonly Vector2[] Corners = [new(-1, 1), new(1, -1), new(1, 1), new(-1, -1)];

    public static string Line(string id) => $"counting/{id}";

    public static string Said(int number) => $"numbers/{number}";

    /// <summary>So many different numbers of a range, for the rounds of one game.</summary>
    public static int[] Draw(int count, int min, int max) => new RandomValueProvider(min, max).GetValue(count);

    public static ListedValueProvider Listed(params IEnumerable<int> numbers) => new([.. numbers.Select(number => $"{number}")]);

    /// <summary>
    /// Makes a sized node speak when it is tapped and, if it is <paramref name="asked"/>, in the round's question.
    /// </summary>
    public static Node Speaks(this Node node, bool asked, params string[] terms) => node
        .With(Image.HitArea(), new SpokenPart(terms, asked).As(out var part), new Button())
        .OnClick(() => node.FindAbove<NumberNarrator>()?.Say(part));

    public static Node Numeral(int number, float size, Color? color = null) => new Node("Numeral").Sized(size * 0.86f, size).With(
        new Label($"{number}")
        { Font = Font.Learning, FontSize = size * 0.72f, Color = color ?? Palette.Ink, CentersInk = true });

    /// <summary>A number that is given: flat and in ink, so that it is not taken for a tile.</summary>
    public static Node Plaque(int number, float size, bool asked = true, float radius = 36, Color? color = null) =>
        Kit.Patch(size, size, color ?? Palette.Peach, radius).With(Numeral(number, size)).Speaks(asked, Said(number));

    public static Node Sign(string sign, string term) =>
        new Node(sign).Sized(90, 130).With(Kit.Letters(sign, 140, Palette.Grape).At(0, 8)).Speaks(asked: true, term);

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

    public static Node Dots(int count, float size, Color color) => Pips(count, size, width => Kit.Disc(width * 0.78f, color));

    public static ObjectAppearWithScale Grows() => new() { Duration = 0.35f };

    public static ShowsValue Shows(IItem item, Func<int, Node> face) =>
        new(item, value => face(int.Parse(value, CultureInfo.InvariantCulture)));

    /// <summary>A slot that only shows its number.</summary>
    public static Node Given(float size, Func<int, Node> face) =>
        new Node("Given").Sized(size).With(new ItemSlot { CanDropItem = false }.As(out var slot), Shows(slot, face), Grows());

    /// <summary>A slot with a picture of its number beside the dashed place. A drop on either counts.</summary>
    public static Node Asking(float width, float height, Node place, Func<int, Node> face) =>
        new Node("Slot").Sized(width, height)
        .With(Image.HitArea(), new Node("Face").As(out var behind), place, new ItemSlot(place).As(out var slot), Grows())
        .Set(_ => behind.Add(Shows(slot, face)));

    /// <summary>A dashed place that asks the round's question in its turn.</summary>
    public static Node Question(float size, string line) => MatchingBoard.Slot(size, size).With(
        new Node("Question").Sized(size).With(Kit.Letters("?", size * 0.6f, Faint)).Speaks(asked: true, Line(line)));

    /// <summary>Tiles for the tray that say their number when lifted.</summary>
    public static MechanicAsset<MatchingItem> NumberTiles(
        this MatchingBoard board, float size = MatchingBoard.TileSize, bool dotted = false) =>
        board.Tiles(() => MatchingBoard.Item(board.Tile(size, size), item =>
        [
            Shows(item, number => dotted ? Dots(number, size * 0.86f, Color.White) : Numeral(number, size, Color.White)),
            new ItemDragSoundPlayer(item),
        ]));

    public static ItemsInstantiater Deal(
        this MatchingBoard board, MechanicAsset<MatchingItem> tile, IValueProvider<string[]> values,
        int count, int startId = 0) =>
        board.Add(new ItemsInstantiater([tile], values, board.DragLayer, board.Tray) { Copies = count, StartId = startId });

    /// <summary>
    /// Shuffles the tray into any order. With one or two answers, <see cref="MatchingBoard.Shuffled"/> would give them away
    /// by the order it avoids.
    /// </summary>
    public static T Mixed<T>(this MatchingBoard board, T builder) where T : Component, IMechanicAsset
    {
        board.Root.With(builder, new MatchingItemsPlacer(board.Tray, builder));
        return builder;
    }

    /// <summary>A part of the card that is built anew for a round.</summary>
    public static IMechanicAsset Scenery(this MatchingBoard board, Func<Node> build) =>
        board.Add(new RoundScenery(new(build, board.Card)));

    public static Node Place(this MatchingBoard board, float x, float y) =>
        new Node("Place").At(x, y).Set(place => board.Card.Add(place));

    public static IMechanicAsset Rounds(this MatchingBoard board, IEnumerable<IMechanicAsset> rounds) =>
        board.Add(new MatchingAssetContainer(rounds));

    /// <summary>The finished content, with its narrator.</summary>
    public static Node Narrated(this MatchingBoard board, IMechanicAsset game, ICountProvider landings) =>
        board.Build(game, landings).With(new AudioSource().As(out var voice), new NumberNarrator(game, board.Card, voice));

    private sealed class RoundScenery(MechanicAsset scenery) : RoundBuilder
    {
        protected override void Build() => Create(scenery);
    }
}

/// <summary>Lets a piece of scenery answer a landing or a solved round.</summary>
public sealed class Reacts<TSignal>(Action<Node> reaction) : Component where TSignal : Signal, new()
{
    protected override void Enabled() => Listen<TSignal>(() => reaction(Node));
}
