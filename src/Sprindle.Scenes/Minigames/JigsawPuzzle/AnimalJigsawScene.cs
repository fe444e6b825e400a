using Sprindle.Minigames.JigsawPuzzle;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Toolkit.Ambience;
using Sprindle.Toolkit.DragDrop.Drag;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Minigames.JigsawPuzzle;

/// <summary>
/// An animal on a board, its name over it and a row of three slots below: the animal falls apart, and the child puts its
/// parts back, three at a time.
/// </summary>
public static class AnimalJigsawScene
{
    /// <summary>World units to a pixel of the drawings.</summary>
    public const float Scale = 0.01f;

    public const int Slots = 3, MostParts = 9;

    public const float SlotSize = 2.1f;

    /// <summary>A part's square in its slot, in world units: the slot's card shows round it.</summary>
    public const float PartInSlot = SlotSize * 0.85f;

    private const float BoardY = 0.75f, SlotsY = -3.55f;

    /// <summary>
    /// Under a part that waits or is carried: a soft ink shadow of its own shape, which shows the edge of a white or cream part
    /// on the cream slot and board. In the animal it lies flat, as the whole animal does.
    /// </summary>
    public static readonly DropShadow PartShadow = new(Palette.Ink.WithAlpha(0.4f), new(0, -0.05f), 0.06f);

    [Scene(SceneType.JigsawPuzzle)]
    [Plays(GameType.JigsawPuzzle, SceneType.JigsawPuzzle, 2, 5, [FineMotorSkills, GeometryAndSpatialSkills], Patterning)]
    private static Node Build()
    {
        var slots = Enumerable.Range(0, Slots).Select(index => new Node($"Slot {index + 1}").At((index - 1) * 2.6f, 0)
            .With(new Node("Place") { new Box(Palette.Cream.WithAlpha(0.9f), 0.45f) }.Sized(SlotSize))).ToArray();

        // Round the board, so that a part flying off never crosses another part's place.
        var away = Enumerable.Range(0, MostParts).Select(index =>
        {
            var angle = MathF.PI * (0.5f + 2 * index / (float)MostParts);
            return new Node($"Away {index + 1}").At(7.5f * MathF.Cos(angle), BoardY + 4.5f * MathF.Sin(angle));
        }).ToArray();

        return new GameFrame().World(
            new Node("Backing") { new Image().As(out var backing) }.Sized(7.2f, 5.8f).At(0, BoardY - 0.1f),
            new Node("Shadow") { new Box(Palette.Ink.WithAlpha(0.14f)) { IsOval = true } }.Sized(4.2f, 0.5f)
                .At(0.2f, BoardY - 2.15f),
            new Node("Board").At(0, BoardY).As(out var board),
            new Node("Slots").At(0, SlotsY).With(slots).As(out var row),
            new Node("Away").With(away),
            Rig.Canvas("Name", Kit.Card(480, 106, Palette.Cream, Box.Round).At(0, 452)
                .With(Kit.Text("", 72, Palette.Ink).Sized(440, 100).Having(out Label name))),
            new Node("Jigsaw")
            {
                new JigsawPuzzleStorage().As(out var storage),
                new BackgroundLoader(storage, backing),
                new NameDisplayer(storage, name),
                new AnimatedObjectPresenter(storage, board).As(out var presenter),
                new PartsInsantiater(storage, board, slots, away, new Template<DragInitializer>(Draggable), presenter),
                new SideBarRemover(row),
            });
    }

    /// <summary>
    /// The animal built of its parts, each where it belongs, in the drawing's order, over the whole animal's outline in ink at
    /// about a quarter, as the tray puzzles' holes are. Each part is also drawn as large as a slot shows it: the drawings'
    /// data-fitted is <see cref="PartInSlot"/> in pixels, so that a small tail stays sharp there.
    /// </summary>
    public static Node Parts(string drawing, IReadOnlyList<string> names)
    {
        var whole = Sprites.Get(drawing);
        var outline = new Image(whole) { Look = ImageLook.Silhouette, Color = Palette.Ink.WithAlpha(0.25f) };
        var parts = names.Select(name => Part(drawing, name)).ToArray();
        var inSlots = names.Select(name => Sprites.Get($"{drawing}/{name}/fitted")).ToArray();
        return new Node("Parts") { new Node("Outline") { outline }.Sized(whole.Size * Scale) }.With(parts)
            .With(new JigsawPuzzlePartsContainer([.. parts.Select(part => part.Get<Image>())], inSlots, outline));
    }

    /// <summary>The whole animal, breathing, with its head and tail moving a little.</summary>
    public static Node Moving(string drawing, IReadOnlyList<string> names) => new Node("Animal").With(names.Select(name =>
        Part(drawing, name).With(name switch
        {
            "tail" or "tuft" => new Sway(8, 1.1f),
            "head" or "face" or "muzzle" or "mane" or "ears" or "ear" or "horns" => new Sway(3, 1.6f),
            "body" => new Pulse(new(1, 0.97f), 1.6f),
            _ => null,
        })));

    private static Node Part(string drawing, string name)
    {
        var sprite = Sprites.Get($"{drawing}/{name}");
        return new Node(name) { new Image(sprite) }.Sized(sprite.Size * Scale).At(sprite.Offset * Scale);
    }

    private static Node Draggable()
    {
        var drag = new DragEvents();
        var image = new Image { Shadow = PartShadow };
        var positioner = new ItemPositionCheckerDrag(drag, image) { Speed = 14 };
        var scaler = new ItemScalerDrag(positioner);
        var parentChanger = new ParentChangerDrag(positioner);
        return new Node("Part").Sized(PartInSlot).With(image, new BoxCollider { CatchesPointer = true }, drag)
            .Draggable(positioner, scaler, parentChanger, new SoundDrag(), new DragInitializer(scaler, positioner, parentChanger));
    }
}
