using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Sorting.Shapes;
using Sprindle.Scenes.Games.Matching.Board;
using SortingItems = Sprindle.Games.Matching.Sorting.ItemsInstantiater;
using SortingSlots = Sprindle.Games.Matching.Sorting.SlotsInstantiater;

namespace Sprindle.Scenes.Games.Matching.Sorting;

/// <summary>Shapes to sort into boxes, each box showing the shape it holds.</summary>
public static class ShapeSortGames
{
    private const float Tile = 170, Box = 300;

    private static readonly GameKind Kind = new("Shape sort", GameType.SortingThreeCategory, Categories.Shapes, "sorting/shapes");

    private static readonly string[] Colors = ["red", "orange", "yellow", "green", "blue", "purple"];

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Kind.Game("Circles and Squares", Suits.Toddler, new(Palette.Sky, "emoji/blue-square"),
            () => Board(["circle", "square"], perShape: 2, rounds: 3, varied: false)),
        Kind.Game("Sort the Shapes", Suits.PreK1, new(Palette.Coral, "emoji/red-heart"),
            () => Board(["circle", "square", "heart"], perShape: 2, rounds: 3, varied: true)),
        Kind.Game("Sort More Shapes", Suits.PreK2, new(Palette.Leaf, "emoji/green-circle"),
            () => Board(["circle", "square", "heart"], perShape: 2, rounds: 4, varied: true, valued: true)),
    ];

    /// <summary>
    /// The youngest sort two shapes of one colour, upright. Then colour and size vary, and the shapes turn a little, never so far
    /// that a square reads as a diamond.
    /// </summary>
    /// <param name="valued">Each box's shapes come from a builder of their own, which draws their looks as values.</param>
    private static Node Board(string[] shapes, int perShape, int rounds, bool varied, bool valued = false)
    {
        var board = new MatchingBoard(shapes.Length * (Box + 40) + 80, Box + 80);
        board.Card.Add(Kit.Row(40).As(out var row));
        var color = Colors.Random();
        string Look() => $"{(varied ? Colors.Random() : color)}|{(varied ? Run.Current.Random.Next(70, 101) : 100)}|"
            + $"{(varied ? Run.Current.Random.Next(-12, 13) : 0)}";

        IMechanicAsset Round()
        {
            var slots = shapes.Index().Select(shape => board.Add(new SortingSlots([new(() => Place(shape.Item), row)], $"{shape.Index}")));
            if (valued)
            {
                var groups = shapes.Index().Select(shape => board.Add(new SortingItems(
                    [board.Tiles(() => Piece(shape.Item, null))], $"{shape.Index}",
                    new ListedValueProvider([.. Enumerable.Range(0, perShape).Select(_ => Look())]), board.DragLayer, board.Tray)
                { Copies = perShape })).ToList();
                return board.Round([.. slots, .. groups]);
            }

            var sorting = board.Add(new SortingAsset(
                [.. shapes.Select(shape => new SortingAssetData(
                    [.. Enumerable.Range(0, perShape).Select(_ => board.Tiles(() => Piece(shape, Look())))], perShape))],
                board.DragLayer, board.Tray));
            return board.Round([.. slots, sorting]);
        }

        List<IMechanicAsset> all = [.. Enumerable.Range(0, rounds).Select(_ => Round())];
        return board.Build(board.Rounds(all), new Landings(shapes.Length * perShape));
    }

    /// <summary>A box that takes every shape of its kind, with that shape faintly in it.</summary>
    private static Node Place(string shape) => MatchingBoard.Slot(Box, Box, new ItemSlot { CanDropMultiple = true })
        .With(new Node("Shows").Sized(Box * 0.6f).With(
            new Image($"emoji/blue-{shape}") { Look = ImageLook.Silhouette, Color = Palette.Ink.WithAlpha(0.16f) }));

    /// <param name="look">Its colour, size in hundredths and turn in degrees; if null, its value says them.</param>
    private static Node Piece(string shape, string? look) => MatchingBoard.Item(Kit.Tile(Tile, Tile, Color.White), item =>
    [
        new ShowsValue(item, value => Shape(shape, look ?? value)),
        new SaysWhenLifted(() => Localization.Clip($"shapes/{shape}")),
    ]);

    private static Node Shape(string shape, string look)
    {
        var parts = look.Split('|');
        return new Node("Shape").Sized(Tile * 0.8f * int.Parse(parts[1]) / 100)
            .With(new Image($"emoji/{parts[0]}-{shape}")).Set(node => node.LocalRotation = int.Parse(parts[2]));
    }

    /// <summary>A round is sorted once every shape has landed.</summary>
    private sealed record Landings(int Count) : Sprindle.Games.Matching.Engine.ICountProvider;
}
