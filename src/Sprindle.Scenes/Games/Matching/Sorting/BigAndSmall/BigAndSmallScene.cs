using Sprindle.Scenes.Games.Matching.Board;
using Sprindle.Games.Matching.Sorting;
using Sprindle.Games.Matching.Sorting.BigAndSmall;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Games.WordsPuzzles.Puzzle;
using Sprindle.Toolkit.DragDrop.Drag;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.Matching.Sorting.BigAndSmall;

/// <summary>Things in a row above, and below them a box for each size, as small, as middling or as big as what it takes.</summary>
public static class BigAndSmallScene
{
    private const float ItemsY = 250, BoxesY = -240;

    private static readonly Dictionary<SizeType, (float Item, Vector2 Box)> Sizes = new()
    {
        [SizeType.Small] = (120, new(250, 190)), [SizeType.Medium] = (190, new(320, 240)), [SizeType.Big] = (270, new(400, 290)),
    };

    [Scene(SceneType.BigAndSmall)]
    [Plays(GameType.BigAndSmall, SceneType.BigAndSmall, 2, 4, [MeasurementAndComparisonSkills, GeometryAndSpatialSkills], Patterning)]
    private static Node Build()
    {
        Node Spot(float x, float y) => new Node("Spot").At(x, y);
        Node[] two = [Spot(-465, ItemsY), Spot(-155, ItemsY), Spot(155, ItemsY), Spot(465, ItemsY)];
        Node[] three = [Spot(-400, ItemsY), Spot(0, ItemsY), Spot(400, ItemsY)];
        Node[] alone = [Spot(-260, BoxesY), Spot(260, BoxesY)], around = [Spot(-440, BoxesY), Spot(440, BoxesY)];
        Node[] boxes = [Box(SizeType.Small).At(-440, BoxesY), Box(SizeType.Big).At(440, BoxesY), Box(SizeType.Medium).At(0, BoxesY)];
        TagContainer tags = new([.. Sizes.Keys.Select(size => new TagModel(size, $"{size} box"))]);
        return new GameFrame { HasOneVoice = true }.Screen(
            new Node("Spots").With(two).With(three).With(alone).With(around),
            new Node("Boxes").With(boxes),
            new Node("Drag layer").As(out var dragLayer),
            GuidingHand.Build(hand => new FirstItemTutorial(hand)),
            new Node("Big and small")
            {
                new BigAndSmallStorage().As(out var storage),
                new ElementsInstantiater(storage, two, three, tags, boxes, dragLayer, alone, around),
            });
    }

    /// <summary>A thing at the size of its class, which says its name when picked up.</summary>
    public static Node Item(Word word, SizeType size) => new Node($"{size} {word.Text}").Sized(Sizes[size].Item).Draggable(
        Image.HitArea(),
        new BoxCollider(),
        new DragEvents().As(out var drag),
        new DragFollower(),
        new ColliderChecker(drag) { Speed = PuzzleKit.FlightSpeed },
        new SaysWhenLifted(() => word.Voice),
        new TipsWhenPressed()).With(Kit.Picture(word.Picture, Sizes[size].Item));

    /// <summary>An open box, a place above it where things arrive, and a shadow.</summary>
    private static Node Box(SizeType size)
    {
        var box = Sizes[size].Box;
        return new Node($"{size} box").Sized(box).Tagged($"{size} box").With(
            Kit.Shadow(box.X * 1.1f).At(0, -box.Y / 2),
            Kit.Card(box.X, box.Y, Color.Hex(0xD9A066), 30),
            Kit.Patch(box.X - 40, 40, Color.Hex(0xB97F45), 16).At(0, box.Y / 2 - 36),
            new Node("Above").At(0, box.Y / 2 + 80).As(out var above),
            new BoxCollider(), new AdditivePositionContainer(above));
    }

    private sealed class FirstItemTutorial(Node hand) : GuidingHand(hand)
    {
        protected override void OnEnabled() => Listen<SortingElementPlacedSignal>(DisableTutorial);

        protected override void OnMove()
        {
            if (Stage.Current.FindAll<ColliderChecker>().FirstOrDefault(item => item.IsWaiting) is { } item
                && Stage.Current.FindAll<AdditivePositionContainer>().FirstOrDefault(box => box.Node.Tag == item.Tag) is { } box)
                ShowDrag(item.Node.Position, box.Node.Position);
        }
    }
}
