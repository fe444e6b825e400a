using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Matching.Decorators;
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Emotions;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.DragDrop.Drop;

namespace Sprindle.Scenes.Games.Matching.Feelings;

/// <summary>What happened, and how it feels; what a child did, and whether that was good.</summary>
public static class FeelingsGames
{
    private const float Picture = 380, Place = 250;

    private static readonly GameKind
        Feelings = new("Feelings", GameType.MatchingEmotions, Categories.AboutMe, Line("feelings")),
        GoodOrBad = new("Good or bad", GameType.MatchingEmotions, Categories.AboutMe, Line("good-or-bad"));

    // Each cause fits one feeling only: its line, not its picture, tells what happened.
    private static readonly (string Feeling, (string Line, string Picture)[] Causes)[] Causes =
    [
        ("happy", [("gift", "emoji/wrapped-gift"), ("cake", "emoji/birthday-cake"), ("ice-cream", "emoji/ice-cream")]),
        ("sad", [("flower", "emoji/wilted-flower"), ("rain", "emoji/cloud-with-rain"), ("bandage", "emoji/adhesive-bandage")]),
        ("scared", [("spider", "emoji/spider"), ("thunder", "emoji/cloud-with-lightning"), ("shark", "emoji/shark")]),
        ("angry", [("mosquito", "emoji/mosquito"), ("tower", "emoji/brick"), ("scribble", "emoji/crayon")]),
    ];

    private static readonly (string Name, Suits Suits, Color Color, string Good, string Bad)[] Deeds =
    [
        ("Good or Not 1", Suits.PreK2, Palette.Leaf,
            "teeth:toothbrush hands:soap sweep:broom", "walls:crayon cat-tail:cat sand:bucket"),
        ("Good or Not 2", Suits.Kindergarten, Palette.Sky,
            "rubbish:wastebasket plants:potted-plant share:cookie", "tap:droplet food:fork-and-knife-with-plate bed:bed"),
    ];

    [Games]
    private static IEnumerable<GameEntry> FeelingGames() =>
    [
        Feelings.Game("Happy or Sad", Suits.Toddler, new(Palette.Sun, "happy"), () => FeelingsBoard(2)),
        Feelings.Game("Happy, Sad or Scared", Suits.PreK1, new(Palette.Sky, "scared"), () => FeelingsBoard(3)),
        Feelings.Game("How Do You Feel", Suits.PreK2, new(Palette.Coral, "angry"), () => FeelingsBoard(4)),
    ];

    [Games]
    private static IEnumerable<GameEntry> GoodOrBadGames() =>
        from set in Deeds
        select GoodOrBad.Game(set.Name, set.Suits, new(set.Color, $"emoji/{set.Good.Split(' ')[0].Split(':')[1]}", "?"),
            () => GoodOrBadBoard(set.Good, set.Bad));

    private static string Line(string id) => $"feelings/{id}";

    private static Node FeelingsBoard(int feelings)
    {
        var board = Board();
        var chance = Run.Current.Random;
        var rounds = from feeling in Causes[..feelings].Index()
                     from cause in chance.Shuffled(feeling.Item.Causes).Take(2)
                     select new EmotionsAssetData(
                         new(() => Cause(cause.Line, cause.Picture), board.Card),
                         new(() => Slot(new ItemValueSlot($"{feeling.Index}")), board.Card));
        var faces = Causes[..feelings].Select(feeling => board.Tiles(() => Face(board, feeling.Feeling)));
        var game = board.Shuffled(new EmotionsAsset([.. rounds], [.. faces], board.DragLayer, board.Tray));
        return board.Build(game, game);
    }

    private static Node GoodOrBadBoard(string good, string bad)
    {
        var board = Board();
        var deeds = from set in new[] { ("good", good), ("bad", bad) }
                    from deed in set.Item2.Split(' ').Select(deed => deed.Split(':'))
                    select new MechanicAsset<GoodAndBadItem>(() => Deed(set.Item1, deed[0], deed[1]), board.Card);
        var game = board.Add(new MechanicAssetInstantiater(
            Run.Current.Random.Shuffled(deeds), new(() => Slot(new ItemSlot()), board.Card)));
        board.Tray.With(Sign(board, "good", Glyph.Check, Palette.Leaf), Sign(board, "bad", Glyph.Close, Palette.Coral));
        return board.Build(game, game);
    }

    private static MatchingBoard Board() => new(960, 500);

    /// <summary>What happened, which says so as it comes and when tapped.</summary>
    private static Node Cause(string line, string picture) => Told(line, Kit.Picture(picture, Picture * 0.66f));

    /// <summary>A child at it, which says what the child does.</summary>
    private static Node Deed(string verdict, string line, string thing) =>
        Told(line, Kit.Picture("emoji/child", Picture * 0.5f).At(-62, -40), Kit.Picture($"emoji/{thing}", Picture * 0.42f).At(78, 62))
            .Set(node => node.Add(new GoodAndBadItem(verdict, node.Get<ObjectAppearWithScale>())));

    private static Node Told(string line, params Node[] pictures) => Kit.Disc(Picture).At(-210, 0).With(pictures)
        .Asks(Line(line)).With(MatchingBoard.GrowsIn(), new AsksWhenBuilt());

    private static Node Slot(ItemSlot slot) => MatchingBoard.Slot(Place, Place, slot).At(230, 0);

    /// <summary>A face that stays for the whole game; it says its feeling when lifted.</summary>
    private static Node Face(MatchingBoard board, string feeling) => Piece(board.Tile(), feeling,
        Kit.Patch(MatchingBoard.TileSize - 24, MatchingBoard.TileSize - 24, Palette.Cream, 30)
            .With(Kit.Picture(Words.Get(feeling).Picture, MatchingBoard.TileSize * 0.7f)),
        () => Words.Get(feeling).Voice);

    private static Node Sign(MatchingBoard board, string verdict, Glyph glyph, Color color)
    {
        var sign = Piece(Kit.Tile(MatchingBoard.TileSize, MatchingBoard.TileSize, color), verdict, Kit.Icon(glyph, 130),
            () => Localization.Clip(Line(verdict)), new MatchingItem { Id = verdict, Value = verdict });
        return sign.Set(node => node.Get<DragParentChanger>().Init(board.DragLayer));
    }

    private static Node Piece(Node tile, string name, Node face, Func<AudioClip> says, MatchingItem? item = null)
    {
        var slab = tile.Get<Slab>();
        return MatchingBoard.Item(tile.Named(name), _ =>
        [
            face,
            new SaysWhenLifted(says),
            new ItemDragColorChanger(slab) { DropColor = Palette.Sun },
        ], item).Set(node => node.Add(new ItemHomecoming(node.Get<DroppableObject>())));
    }
}
