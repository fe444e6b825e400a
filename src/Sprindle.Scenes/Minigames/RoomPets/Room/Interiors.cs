using Sprindle.Minigames.RoomPets.Room.House;
using Sprindle.Minigames.RoomPets.Room.Interior;

namespace Sprindle.Scenes.Minigames.RoomPets.Room;

/// <summary>
/// The parts of each room that come in versions: its wall paint, its floor and its big built-in furniture. Every version is
/// free. The ids of variants and versions are kept in the record, so they never change.
/// </summary>
public static class Interiors
{
    public sealed record Paint(string Id, Color Color, string? Pattern = null, float PatternSize = 2);

    /// <summary>One built-in piece: its picture, where its middle stands in the room, and how wide it is.</summary>
    public sealed record Piece(string Picture, float X, float Bottom, float Width);

    public sealed record Set(string Id, string Icon, params Piece[] Pieces);

    public static readonly Paint[] WallPaints =
    [
        new("plain", Color.Hex(0xFFF3E0)),
        new("stripes", Color.Hex(0xFFD9E8), "room/pattern-stripes", 1.6f),
        new("dots", Color.Hex(0xD6EEFF), "room/pattern-dots", 1.4f),
        new("mint", Color.Hex(0xD5F2E3)),
        new("stars", Color.Hex(0xE8DDFF), "room/pattern-stars", 2f),
        new("flowers", Color.Hex(0xFFF0C2), "room/pattern-flowers", 2.2f),
    ];

    public static readonly Paint[] Floors =
    [
        new("boards", Color.Hex(0xD9A066), "room/pattern-boards", 3f),
        new("tiles", Color.Hex(0xF4F1EA), "room/pattern-tiles", 1.5f),
        new("carpet", Color.Hex(0x9FC7E8), "room/pattern-carpet", 1.2f),
        new("stone", Color.Hex(0xC9C3B8), "room/pattern-stone", 2.4f),
    ];

    /// <summary>Three versions of each room's built-in furniture, positioned from the room's middle.</summary>
    public static IReadOnlyList<Set> SetsOf(RoomType room) => room switch
    {
        RoomType.Bedroom => Versions(id => new Set(id, $"room-bed/{id}",
            new($"room-bed/{id}", -4.5f, -5.2f, 8), new($"room-wardrobe/{id}", 6, -3.6f, 4.2f))),
        RoomType.Bathroom => Versions(id => new Set(id, $"room-bath/{id}",
            new($"room-bath/{id}", -4, -5.2f, 7.5f), new($"room-basin/{id}", 4, -3.6f, 3), new("emoji/toilet", 7.6f, -3.7f, 2.6f))),
        RoomType.Kitchen => Versions(id => new Set(id, $"room-cooker/{id}",
            new($"room-cupboards/{id}", -3.5f, -3.6f, 8), new($"room-cooker/{id}", 2.5f, -3.6f, 3.6f), new($"room-fridge/{id}", 6.8f, -3.6f, 3.4f))),
        RoomType.Livingroom => Versions(id => new Set(id, $"room-sofa/{id}",
            new($"room-sofa/{id}", -3, -5.3f, 8), new($"room-tv-stand/{id}", 6, -3.6f, 4))),
        _ => Versions(id => new Set(id, $"room-bench/{id}",
            new($"room-bench/{id}", -4, -5, 6), new("emoji/potted-plant", 3.5f, -3.4f, 2.4f), new("emoji/sunflower", 7, -3.4f, 2.4f))),
    };

    private static Set[] Versions(Func<string, Set> make) => [make("red"), make("blue"), make("green")];

    /// <summary>The variant's key in the record: the room and what varies.</summary>
    public static string VariantId(House.Room room, string part) => $"{room.Name}/{part}";

    public static InteriorVariant WallVariant(House.Room room, Fill wall, Node iconPoint) =>
        PaintVariant(VariantId(room, "walls"), WallPaints, wall, iconPoint);

    public static InteriorVariant FloorVariant(House.Room room, Fill floor, Node iconPoint) =>
        PaintVariant(VariantId(room, "floor"), Floors, floor, iconPoint);

    public static InteriorVariant FurnitureVariant(House.Room room, Node renderPoint, Node iconPoint) => new(
        VariantId(room, "furniture"),
        [.. SetsOf(room.Type).Select(set => new VariantData(
            set.Id,
            new IconObjectVariantRenderer(new(() => Kit.Picture(set.Icon, 150)), iconPoint),
            [.. set.Pieces.Select(piece => (IVariantRenderer)new FurnitureVariantRenderer(new(() => Built(room, piece)), renderPoint))]))]);

    /// <summary>A built-in piece, standing on the floor or the worktop at the depth its foot gives it.</summary>
    public static Node Built(House.Room room, Piece piece)
    {
        var sprite = Sprites.Get(piece.Picture);
        var height = piece.Width * sprite.Size.Y / sprite.Size.X;
        return new Node(piece.Picture) { new Image(sprite) }
            .Sized(piece.Width, height).At(piece.X, piece.Bottom + height / 2)
            .Set(node => node.LocalZ = House.DepthAt(room, piece.Bottom) - room.Depth + 0.5f);
    }

    private static InteriorVariant PaintVariant(string id, Paint[] paints, Fill target, Node iconPoint) => new(
        id,
        [.. paints.Select(paint => new VariantData(
            paint.Id,
            new IconObjectVariantRenderer(new(() => Swatch(paint)), iconPoint),
            [new ShallowVariantRenderer(target, paint.Color, paint.Pattern is { } pattern ? Sprites.Get(pattern) : null, paint.PatternSize)]))]);

    /// <summary>A disc of the paint, ringed so that a pale one still stands out on the cream tray.</summary>
    private static Node Swatch(Paint paint) => Kit.Disc(150, paint.Color).With(
        paint.Pattern is { } pattern ? new Node("Print").Stretched().With(new Mask(75), Kit.Picture(pattern, 110)) : null,
        new Node("Ring") { new Box(Palette.Ink.WithAlpha(0.16f), Box.Round) { Outline = 5 } }.Stretched());
}
