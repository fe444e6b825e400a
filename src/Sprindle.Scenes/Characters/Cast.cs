using Sprindle.Children.Hero;
using static Sprindle.Scenes.Characters.Sheet;

namespace Sprindle.Scenes.Characters;

/// <summary>
/// The heroes and Tumlo, alive. A figure's node is placed by its feet, is as tall as asked in its parent's units, and carries
/// a <see cref="Figure"/> and its <see cref="Animator"/>. It catches no pointer until it is given a hit area.
/// </summary>
public static partial class Cast
{
    /// <param name="outfit">Worn in place of the hero's own garments of the same types.</param>
    /// <param name="floats">Hovers when idle, as under water or in space.</param>
    public static Node Hero(CharacterType character, float height, IEnumerable<Garment>? outfit = null, bool floats = false)
    {
        var drawing = $"cast/{NameOf(character)}";
        var it = HeroSkeleton(drawing, blinkEvery: 2.9f + 0.35f * (int)character);
        Garment[] worn = [.. outfit ?? [], .. Wardrobe.Own(character)];
        var (shirt, trousers, hat) = (Slot(ClothingType.Tshirt), Slot(ClothingType.Trousers), Slot(ClothingType.Headwear));

        it.Front.With(it.LeftEar.With(Part("ear-left")), it.RightEar.With(Part("ear-right")), Part("head"), it.Face.Node);
        it.Head.With(it.Front, it.Back.With(Layer("cast/backs", NameOf(character))), it.Hat.With(hat.Node));
        it.Torso.With(
            it.LeftArm.With(Part("arm-left"), Piece(shirt, "sleeve-left")),
            it.RightArm.With(Part("arm-right"), Piece(shirt, "sleeve-right")),
            Part("body"), trousers.Node, shirt.Node, it.Head, it.Hand);
        it.Whole.With(
            it.Rump.With(it.Tail.With(Part("tail"))),
            it.LeftLeg.With(Part("leg-left"), Piece(trousers, "leg-left")),
            it.RightLeg.With(Part("leg-right"), Piece(trousers, "leg-right")),
            it.Torso);

        var figure = new Figure(it, breathSeconds: 3.6f + 0.25f * (int)character, floats) { Slots = [shirt, trousers, hat] };
        return Standing(character.ToString(), it, figure, height, drawnHeight: 480);

        Node Part(string layer) => Layer(drawing, layer);

        ClothingPositions Slot(ClothingType type) => SlotFor(worn.First(garment => garment.Type == type));
    }

    /// <summary>
    /// A figure by its name in a table: "tumlo", "mouse", a hero ("fox"), or a picture's id ("emoji/crab"), standing by its
    /// feet; null for anything else.
    /// </summary>
    public static Node? Of(string what, float height) => what switch
    {
        "tumlo" => Tumlo(height),
        "mouse" => Mouse(height),
        _ when what.Contains('/', StringComparison.Ordinal) && !what.Contains(':', StringComparison.Ordinal) =>
            Kit.Picture(what, height),
        _ when Enum.TryParse<CharacterType>(what, ignoreCase: true, out var hero) => Hero(hero, height),
        _ => null,
    };

    /// <summary>The mouse of the mazes: a hero's skeleton and moves, in its own fur and no clothes.</summary>
    public static Node Mouse(float height)
    {
        const string drawing = "cast/mouse";
        var it = HeroSkeleton(drawing, blinkEvery: 3.1f);
        it.Front.With(it.LeftEar.With(Part("ear-left")), it.RightEar.With(Part("ear-right")), Part("head"), it.Face.Node);
        it.Head.With(it.Front, it.Back.With(Layer("cast/backs", "mouse")), it.Hat);
        it.Torso.With(it.LeftArm.With(Part("arm-left")), it.RightArm.With(Part("arm-right")), Part("body"), it.Head, it.Hand);
        it.Whole.With(
            it.Rump.With(it.Tail.With(Part("tail"))), it.LeftLeg.With(Part("leg-left")), it.RightLeg.With(Part("leg-right")),
            it.Torso);
        return Standing("Mouse", it, new(it, breathSeconds: 3.3f, floats: false), height, drawnHeight: 480);

        static Node Part(string layer) => Layer(drawing, layer);
    }

    public static Node Tumlo(float height)
    {
        const string drawing = "cast/tumlo";
        var it = new Skeleton
        {
            Face = new(drawing, "cast/tumlo-face", blinkEvery: 3.4f),
            Head = Joint("Head", Middle, 450),
            Tail = Joint("Sprout", Middle, 176),
            LeftArm = Joint("Left arm", 82, 340),
            // This arm is drawn waving.
            RightArm = Joint("Right arm", 318, 340).Rotated(-75),
            LeftLeg = Joint("Left foot", 157, 465),
            RightLeg = Joint("Right foot", 243, 465),
        };
        it.Head.With(
            it.Tail.With(Part("sprout")), it.LeftArm.With(Part("arm-left")), it.RightArm.With(Part("arm-right")),
            Part("body"), it.Face.Node, it.Hand);
        it.Whole.With(it.LeftLeg.With(Part("foot-left")), it.RightLeg.With(Part("foot-right")), it.Torso.With(it.Head));
        return Standing("Tumlo", it, new(it, breathSeconds: 3.2f, floats: false), height, drawnHeight: 446);

        static Node Part(string layer) => Layer(drawing, layer);
    }

    /// <summary>A hero's head, on a square.</summary>
    public static Sprite Portrait(CharacterType character) => Sprites.Get($"cast/icons/{NameOf(character)}");

    /// <summary>A hero's pointing paw.</summary>
    public static Sprite Paw(CharacterType character) => Sprites.Get($"cast/paws/{NameOf(character)}");

    private static string NameOf(CharacterType character) => character.ToString().ToLowerInvariant();

    /// <summary>The joints of a figure drawn on the heroes' sheet.</summary>
    private static Skeleton HeroSkeleton(string drawing, float blinkEvery) => new()
    {
        Face = new(drawing, "cast/face", blinkEvery),
        Head = Joint("Head", Middle, 310),
        Tail = Joint("Tail", 262, 435),
        LeftArm = Joint("Left arm", 146, 340),
        RightArm = Joint("Right arm", 254, 340),
        LeftLeg = Joint("Left leg", 167, 435),
        RightLeg = Joint("Right leg", 233, 435),
    };

    private static Node Standing(string name, Skeleton it, Figure figure, float height, float drawnHeight)
    {
        var drawing = Joint("Drawing", Middle, Ground).Pinned(Anchor.Bottom).Scaled(height / drawnHeight)
            .With(it.Shadow, it.Whole);
        return new Node(name) { figure.Animator, figure, drawing }.Sized(0.66f * height, height).Pivoted(Anchor.Bottom);
    }

    // Every garment is drawn in place on the sheet, so one placement serves all of them.
    private static ClothingPositions SlotFor(Garment garment)
    {
        var (image, place) = (new Image(garment.Worn), new Node("Place"));
        var places = Enum.GetValues<ClothingPositionType>().Select(type => new ClothingPositionData(type, place));
        var slot = new ClothingPositions(new(image, garment.Type, [.. places]));
        var layer = Garment.MainLayer(garment.Type);
        Overlay(garment.Type.ToString()).With(slot, place, new Node(layer) { image, new GarmentPiece(image, image, layer) });
        return slot;
    }

    private static Node Piece(ClothingPositions slot, string layer) =>
        new(layer) { new Image().As(out var image), new GarmentPiece(slot.ClothingData.ClothingImage, image, layer) };
}
