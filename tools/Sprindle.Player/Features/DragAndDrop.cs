/*
 * Builds two workbench screens, one where animals are dragged onto their shadows and one of
 * effects, and a tour stop that photographs a drag on the first. A piece and its slot are tied
 * together by the animal's name alone: Piece gives it to the node, and ShadowSlot compares it at
 * the drop. Both screens call Burst, which dispatches a signal with a place, so neither holds a
 * reference to whatever shows the particles.
 */
using Sprindle.Scenes.Scenery;
using Sprindle.Scenes.Toolkit;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.DragDrop.Drop;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Playing.Features;

/// <summary>The workbenches of drag and drop and of the effects.</summary>
public static class DragAndDrop
{
    /// <summary>Each animal belongs on its shadow. The crab and the fish land by the pointer, the octopus by overlap.</summary>
    [Workbench("drag and drop")]
    public static Node Shadows() => Rig.Screen("Drag and drop",
        Backdrops.Game(LocationType.Underwater),
        Kit.Card(1160, 440).At(0, 190).With(Slot("octopus").At(-350, 0), Slot("crab"), Slot("fish").At(350, 0)),
        new Node("Pieces")
        {
            LandingByPointer("crab", Palette.Sky).At(-320, -270),
            LandingByPointer("fish", Palette.Sun).At(0, -270),
            Piece("octopus", Palette.Leaf, new BoxCollider(), new CollisionDropHandler()).At(320, -270),
        });

    [Workbench("effects")]
    public static Node Celebration() => Rig.Screen("Effects",
        Backdrops.Meadow(),
        new Node("Path") { new Line(18, Enumerable.Range(-30, 61).Select(Wave)) { Dashes = (0, 40) } },
        new Node("Ground") { new BoxCollider(4000, 200) { IsSolid = true } }.At(0, -520),
        new Node("Sweets") { Enumerable.Range(0, 14).Select(Sweet) },
        Effects.Confetti().Having<ParticleEmitter>(out var confetti),
        new Animator(new Motion(1.3f, loops: true).At(0, confetti.Play).At(1.25f, () => Burst(new(-4, 2)))));

    [TourStop("drag and drop")]
    private static void Visit(Tour tour)
    {
        using var app = Player.Showing(Shadows);
        app.Down("crab");
        app.Move((900, 470), seconds: 0.3);
        tour.Shot(app, "dragging");
        app.Up();
        // 0.22 s is less than the pieces' MoveDuration of 0.3 s, so the shot falls while the crab
        // is still moving into place.
        app.Wait(0.22);
        tour.Shot(app, "landing");
    }

    /// <summary>
    /// Celebration passes i from -30 to 30, so the line spans x from -720 to 720; i = 10 gives
    /// about (240, 82).
    /// </summary>
    private static Vector2 Wave(int i) => new(i * 24, 90 * MathF.Sin(i / 5f));

    /// <summary>
    /// Spreads the sweets over four columns that drift right by 3 and rise by 40 a step: sweet 5
    /// gets x = 70 - 120 + 15 = -35 and y = 300.
    /// </summary>
    private static Node Sweet(int i) => Kit.Picture(i % 2 == 0 ? "props/sweets/mint" : "props/sweets/gumdrop", 110)
        .At(i % 4 * 70 - 120 + i * 3, 100 + i * 40)
        .With(new CircleCollider(46) { IsSolid = true }, new Body { Bounciness = 0.4f });

    private static void Burst(Vector2 place) => Signals.Get<ParticleShowSignal>().Dispatch(place);

    private static Node Slot(string animal) => Kit.Slot(290, 290).Named($"{animal} slot").With(
        Kit.Picture($"emoji/{animal}", 190).Set(shadow =>
        {
            var image = shadow.Get<Image>();
            (image.Look, image.Color) = (ImageLook.Silhouette, Palette.Sand);
        }),
        new BoxCollider(),
        new ShadowSlot(animal)).Tagged(CollisionDropHandler.DropArea);

    /// <summary>
    /// Arguments are evaluated left to right, so the Group must come first for the two components
    /// after it to share it.
    /// </summary>
    private static Node LandingByPointer(string animal, Color color) =>
        Piece(animal, color, new Group().As(out var group), new DragRaycastBlockDisabler(group), new TouchableAgain(group));

    private static Node Piece(string animal, Color color, params ReadOnlySpan<Element?> landing) =>
        Kit.Tile(230, 230, color).Named(animal).With(Kit.Picture($"emoji/{animal}", 170)).With(landing).Draggable(
            new DragParentChanger(),
            new DragFollower(),
            new DroppableObject().As(out var droppable),
            new DropMovement { MoveDuration = 0.3f },
            new DragScaler(droppable) { Scale = 1.12f },
            new DragUISoundPlayer());

    private sealed class ShadowSlot(string animal) : BaseDropHandler
    {
        protected override bool CanDrop(IDroppable piece) => piece.Object.Name == animal;

        protected override void OnObjectDrop(IDroppable piece) => Burst(Position);
    }

    /// <summary>
    /// Lets the group catch the pointer again when the drag ends, so that a piece dropped in the
    /// wrong place can be picked up once more.
    /// </summary>
    private sealed class TouchableAgain(Group group) : Component, IEndDrag
    {
        public void EndDrag(PointerEvent pointer) => group.CatchesPointer = true;
    }
}
