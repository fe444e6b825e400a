using Sprindle.Games.Matching.Sorting;
using Sprindle.Games.Matching.Sorting.Order;
using Sprindle.Games.Matching.Tap;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Games.WordsPuzzles.Puzzle;
using Sprindle.Toolkit.DragDrop.Drag;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.Matching.Sorting.Order;

/// <summary>A row of things above, shuffled, and below a row of numbered places to put them in, in order.</summary>
public static class SortOrderScene
{
    private const float Tile = 200, Gap = 36;

    [Scene(SceneType.SortingByOrder)]
    [Plays(GameType.SortingByOrder, SceneType.SortingByOrder, 4, 6, [PatterningSkills, NumberConceptsAndRelations], Patterning)]
    private static Node Build() => new GameFrame { HasOneVoice = true }.Screen(
        Kit.Card(GameFrame.PlayArea.Width, 300).At(0, 230),
        Kit.Row(Gap).At(0, 230).As(out var up),
        Kit.Row(Gap).At(0, -200).As(out var down),
        new Node("Drag layer").As(out var dragLayer),
        GuidingHand.Build(hand => new FirstItemTutorial(hand)),
        new Node("Putting in order")
        {
            new SortOrderStorage().As(out var storage),
            new SortItemsInstantiater(storage, dragLayer, up, down),
        });

    /// <summary>
    /// A picture that is <paramref name="order"/>th in its round. Of a round of <paramref name="sizes"/> sizes it is drawn at its
    /// size, the smallest first; with none, at its full size.
    /// </summary>
    public static Node Picture(string picture, int order, int sizes) =>
        Item(Color.White, null, out _, order).With(Kit.Picture(picture, sizes == 0 ? Tile * 0.8f : Tile * (0.3f + 0.5f * order / sizes)));

    /// <summary>A number whose text and order its round gives.</summary>
    public static Node Number(int index) =>
        Item(Palette.Tile(index), Kit.TileLetters("", 110).Having<Label>(out var label), out _, 0, label);

    /// <summary>A numbered place, its number showing until it is filled; it shakes at a wrong drop.</summary>
    public static Node Place(int order) => Kit.Slot(Tile + 16, Tile + 16).Named($"Place {order}").Tagged(SortingObjectColliderCheckerOnEndDrag.PlaceTag)
        .With(Kit.Letters($"{order}", 110, Palette.Ink.WithAlpha(0.22f)).As(out var marker),
            new BoxCollider(), new Shaker { Duration = 0.5f, Strength = 14 }, new OrderContainer(order, marker));

    private static Node Item(Color color, Node? face, out DragEvents drag, int order, Label? label = null) =>
        Kit.Tile(Tile, Tile, color).Named("Item").With(face).Draggable(
            new BoxCollider(),
            new DragEvents().As(out drag),
            new DragFollower(),
            new SortingObjectColliderCheckerOnEndDrag(drag, label, order: order) { Speed = PuzzleKit.FlightSpeed },
            new TipsWhenPressed());

    private sealed class FirstItemTutorial(Node hand) : GuidingHand(hand)
    {
        protected override void OnEnabled() => Listen<SortingElementPlacedSignal>(DisableTutorial);

        protected override void OnMove()
        {
            if (Stage.Current.FindAll<SortingObjectColliderCheckerOnEndDrag>().FirstOrDefault(item => item.IsWaiting) is { } item
                && Stage.Current.FindAll<OrderContainer>().FirstOrDefault(place => place.Order == item.Order) is { } place)
                ShowDrag(item.Node.Position, place.Node.Position);
        }
    }
}
