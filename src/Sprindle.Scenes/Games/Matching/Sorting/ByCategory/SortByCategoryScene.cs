using Sprindle.Scenes.Assets;
using Sprindle.Games.Matching.Sorting.ByCategory;
using ItemPlacedSignal = Sprindle.Games.WordsPuzzles.Puzzle.Cutout.ItemPlacedSignal;
using SoundsContainer = Sprindle.Games.WordsPuzzles.Puzzle.Cutout.SoundsContainer;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Games.WordsPuzzles.Puzzle;
using Sprindle.Toolkit.DragDrop.Drag;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.Matching.Sorting.ByCategory;

/// <summary>
/// Two or three areas, each showing what it takes, and a tray at the right edge that slides in with one picture at a time
/// and out while it is dragged.
/// </summary>
public static class SortByCategoryScene
{
    /// <summary>An element's size in its area, as a share of its size on the tray.</summary>
    public const float Placed = 0.62f;

    private const float Piece = 210, Spot = 150, AreaHeight = 720;

    [Scene(SceneType.SortingByCategory)]
    [Plays(GameType.SortingByCategory, SceneType.SortingByCategory, 2, 6, [PatterningSkills, LanguageAndLiteracy], Patterning)]
    private static Node Build()
    {
        var areas = GameLoader.CurrentGame is { } game ? SortByCategoryGames.AreasOf(game.Name) : [];
        var width = areas.Count > 2 ? 390f : 560f;
        var gap = areas.Count > 2 ? 20f : 40f;
        var tray = PuzzleKit.SlidingTray(-20, out var spot);
        return new GameFrame { HasOneVoice = true }.Screen(
            new Node("Areas").At(-20, -40).With(areas.Select((area, index) =>
                Area(area, width).At((index - (areas.Count - 1) / 2f) * (width + gap), 0))),
            tray,
            new Node("Drag layer").As(out var dragLayer),
            GuidingHand.Build(hand => new FirstElementTutorial(hand, spot)),
            new Node("Sorting")
            {
                new SortingGameStorage().As(out var storage),
                new DragElementsInstantiater(storage, spot, new(Carrier), dragLayer),
            });
    }

    /// <summary>An element's picture, with its name to say when it is picked up.</summary>
    public static Node Element(Word word) =>
        Kit.Picture(word.Picture, Piece * 0.78f).Named(word.Text).With(new SoundsContainer(word.Voice, null));

    /// <summary>A card with the picture of what it takes at its top, and spots for what it has taken below.</summary>
    private static Node Area(SortByCategoryGames.Area area, float width)
    {
        var columns = (int)(width / Spot);
        var spots = Enumerable.Range(0, columns * 3).Select(index => new Node($"Spot {index}")
            .At((index % columns - (columns - 1) / 2f) * Spot, 40 - index / columns * Spot)).ToList();
        return Kit.Card(width, AreaHeight, Color.White).Named($"Area {area.Tag}").Tagged(area.Tag).With(
            Kit.Disc(190).At(0, AreaHeight / 2 - 130).With(Kit.Picture(area.Shows, 150)),
            Kit.Patch(width - 40, AreaHeight - 270, Palette.Cream, 30).At(0, -115),
            new BoxCollider(), new GridPositionsContainer(spots)).With(spots);
    }

    private static Node Carrier() => Kit.Tile(Piece, Piece, Color.White).Named("Element").Draggable(
        new BoxCollider().As(out var collider),
        new DragEvents().As(out var drag),
        new DragFollower(),
        new ScaleOnDrag().As(out var scaler),
        new DragBeginSoundPlayer().As(out var sound),
        new ColliderChecker(collider, drag, scaler, sound) { Speed = PuzzleKit.FlightSpeed },
        new TipsWhenPressed());

    private sealed class FirstElementTutorial(Node hand, Node tray) : GuidingHand(hand)
    {
        protected override void OnEnabled() => Listen<ItemPlacedSignal>(DisableTutorial);

        protected override void OnMove()
        {
            if (tray.FindBelow<ColliderChecker>() is { IsWaiting: true } element
                && Stage.Current.FindAll<GridPositionsContainer>().FirstOrDefault(area => area.Node.Tag == element.Tag) is { } home)
                ShowDrag(element.Node.Position, home.Node.Position);
        }
    }
}
