using Sprindle.Children.Shops;
using Sprindle.Minigames.RoomPets.Aquarium;
using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Minigames.RoomPets.MyRoom;
using Sprindle.Minigames.RoomPets.Shops.CandyShop;
using Sprindle.Scenes.Minigames.RoomPets.Shops;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Scenes.Minigames.RoomPets.Aquarium;

/// <summary>
/// A tank on a table. The fish the child owns wait in the side bar; held and dragged into the water, they swim.
/// The shaker feeds them, and the styles button shrinks the view to choose another tank.
/// </summary>
public static class AquariumScreen
{
    public static readonly string[] Styles = ["default", "brick", "city"];

    /// <summary>Where the tank's own units lie in the world: all of its swimming room is inside the tank.</summary>
    private static readonly Vector2 CanvasAt = new(-195, -115);

    private const float CanvasScale = 0.97f, ItemHeight = 230;

    /// <summary>The size of a style's picture in the chooser, and the part of the view around the tank and table that it shows.</summary>
    private static readonly Vector2 Picture = new(214, 120);

    private static readonly Rect Framed = Rect.Around(new(-167, -105), new(1250, 1250 * 120 / 214f));

    /// <summary>
    /// Each pair of fish (one starting on the left, one on the right) shares a lane: its two resting places, two columns
    /// apart in one row. Fish that rest at the same time then fill eight cells of four columns and two rows, and the tall
    /// ones (the jellyfish, the octopus, the seahorse) never share a column.
    /// </summary>
    private static readonly FishLane[] Lanes = [Lane(Bottom, 0, 28), Lane(Bottom, 1, 18), Lane(Top, 1, 190), Lane(Top, 0, 205)];

    private const int Top = 1, Bottom = 0;

    /// <summary>Where the shaker stands on its shelf, beside the tank at the height of its lid.</summary>
    private static readonly Vector2 ShakerAt = new(470, 200);

    private static readonly Color[] Walls = [Color.Hex(0xFFF1D6), Color.Hex(0xF3C7B0), Color.Hex(0xC9D4F2)];

    [Scene(SceneType.Aquarium, Log = "Aquarium")]
    public static Node Build()
    {
        var shop = Config.Load<ShopConfig>(MiniGameShops.AquariumShop);
        var water = new Node("Water").Sized(810, 44).At(-167, 150).With(new BoxCollider());
        var food = new ParticleEmitter
        {
            Rate = 45, Life = (1.6f, 2.2f), Size = (14, 22), Speed = (40, 90), Direction = (250, 290), Gravity = 700,
            Colors = [Color.Hex(0xC9622B), Color.Hex(0xE0A013), Color.Hex(0x8F5230)],
        };
        var foodNode = new Node("Food").Sized(30).With(food);
        food.Trigger = water.Get<BoxCollider>();
        var trigger = new ParticleTrigger(food);
        foodNode.Add(trigger);
        Node[] spots = [.. Enumerable.Range(0, 5).Select(i => new Node($"Feeding spot {i}").At(-300 + 150 * i, 205))];
        Node[] fishes = [.. MiniGameShops.Fish.Select((fish, i) => Fish(fish.Id, isLeft: i % 2 == 0, Lanes[i / 2], spots, trigger))];
        var tankCanvas = new Node("Tank canvas").At(CanvasAt).Scaled(CanvasScale).With(spots).With(Bubbles()).With(fishes);

        Node[] tanks = [.. Styles.Select(style => Layer(style, "tank"))];
        Node[] tables = [.. Styles.Select(style => Layer(style, "table"))];
        var list = Kit.Column(0).Named("Fish list");
        var chooser = MiniGameControls.Chooser([.. Styles.Select((style, i) => (style, Miniature(style, Walls[i])))], out _);

        var view = new Node("View").Stretched().With(
            new Mask().As(out var mask),
            Kit.Patch(1920, 1080, Walls[0], 0).Named("Wall").With(new WallColor(Walls)),
            new Node("Tank").At(0, 0).With(tables).With(tanks).With(
                new Node("Glints").At(-167, -38).Sized(810, 400).With(new Mask(16),
                    Kit.Patch(1000, 90, Color.White.WithAlpha(0.12f), 45).Named("Ripple").At(0, 300).With(new WaterAnimator(60)),
                    Kit.Patch(60, 700, Color.White.WithAlpha(0.16f), 30).Named("Shine").At(-200, 0).Rotated(18)
                        .With(new ShineAnimator(7))),
                tankCanvas, water,
                Kit.RoundButton(Glyph.Minus, Palette.Sky).Named("Zoom out").At(-860, -430).Having(out Button zoomOut),
                Kit.RoundButton(Glyph.Plus, Palette.Sky).Named("Zoom in").At(-860, -430).Inactive().Having(out Button zoomIn))
                .As(out var tank),
            new Node("Food shelf").With(
                Shelf().At(ShakerAt + new Vector2(0, -80)),
                Kit.Picture("aquarium/shaker", 150).Named("Shaker").At(ShakerAt).With(Image.HitArea())
                    .With(new FishFood(food, trigger) { FoodDuration = 150 })).As(out var shaker),
            foodNode,
            Kit.RoundButton(Glyph.Grid, Palette.Grape).Named("Tanks").At(-860, 260).Having(out Button styles),
            new Node("Tap to grow").Stretched().With(Image.HitArea(), new Button().As(out var grow)).Inactive(),
            new RoomBackgroundScaler(styles, grow, mask));
        tank.Add(new AquariumScaler(zoomOut, zoomIn, shaker));

        var bar = MiniGameControls.SideBar(list, Palette.Sky, out var open, out _, out var listScroll);
        return Rig.Screen("Aquarium", [
            .. MiniGameControls.Frame(SceneType.Aquarium, shop, chooser, view, bar),
            new FishSwitcher(fishes),
            new AquariumChanger(tankCanvas, tanks, tables, grow.Node.Get<Image>(), chooser.Get<MyRoomVerticalScroll>(), open),
            new AquariumPreparation(shop, list, () => Item(tankCanvas), tankCanvas, fishes, listScroll),
            SceneAudio.Music("music/aquarium"),
            new SaysWhenShown("aquarium/hello", 0.6f),
        ]);
    }

    /// <summary>One fish as it swims: body, fins and tail, each moving about its joint.</summary>
    private static Node Fish(string id, bool isLeft, FishLane lane, IReadOnlyList<Node> spots, ParticleTrigger trigger)
    {
        var drawing = $"fish/{id}";
        var layers = Sprites.Layers(drawing);
        var body = new Node("Body").Scaled(isLeft ? -0.8f : 0.8f, 0.8f);
        foreach (var (name, sprite) in layers.OrderBy(layer => layer.Key == "body" ? 1 : layer.Key.StartsWith("fin", StringComparison.Ordinal) ? 2 : 0))
        {
            var part = new Node(name) { new Image(sprite) }.At(sprite.Offset);
            if (name == "tail")
                part.With(new Sway(14, 0.9f));
            else if (name.StartsWith("fin", StringComparison.Ordinal))
                part.With(new Sway(10, 0.7f));
            body.Add(part);
        }

        return new Node(id).With(body.With(new Bob(4, 2.2f)),
            new FishMotion(isLeft, lane, new(Swimming: 5, Staying: 2, Eating: 1.2f, Velocity: 1.5f), spots, trigger));
    }

    /// <summary>
    /// A lane at this height, its resting places in the column given and the one two columns to its right. The top row
    /// sits a little to the right of the bottom one, so that the fish do not stand in a plain grid.
    /// </summary>
    private static FishLane Lane(int row, int column, float y)
    {
        var x = -303 + 40 * row + 206 * column;
        return new(new(x, y), new(x + 412, y));
    }

    /// <summary>A small wooden shelf on the wall, the shaker's home between feeds.</summary>
    private static Node Shelf()
    {
        Color wood = Color.Hex(0xD9995A), edge = Color.Hex(0xB9773D);
        return new Node("Shelf").With(
            Kit.Patch(18, 46, edge, 6).Named("Bracket").At(-70, -26),
            Kit.Patch(18, 46, edge, 6).Named("Bracket").At(70, -26),
            Kit.Patch(230, 24, edge, 8).Named("Edge").At(0, -6),
            Kit.Patch(230, 22, wood, 8).Named("Board").At(0, 0));
    }

    private static IEnumerable<Node> Bubbles() => Enumerable.Range(0, 6).Select(i =>
        new Node($"Bubbles {i}").At(-320 + 130 * i, -40).With(
            Kit.Disc(34, Color.White.WithAlpha(0.55f)).Named("Bubble").With(new BubbleAnimator())));

    private static Node Layer(string style, string layer)
    {
        var sprite = Sprites.Get($"aquarium/{style}/{layer}");
        return new Node($"{style} {layer}").At(new Vector2(-167, -115) + sprite.Offset * CanvasScale).Sized(sprite.Size * CanvasScale)
            .With(new Image(sprite));
    }

    /// <summary>
    /// A style as the chooser shows it: its tank on its table before its wall, framed as the pet park frames its
    /// backgrounds.
    /// </summary>
    private static Node Miniature(string style, Color wall)
    {
        var scale = Picture.X / Framed.Width;
        return new Node("Picture").Sized(Picture).With(
            new Mask(16),
            Kit.Patch(Picture.X, Picture.Y, wall, 0).Named("Wall"),
            new Node("Tank and table").Scaled(scale).At(-Framed.Center * scale).With(
                Layer(style, "table").Named("Table"), Layer(style, "tank").Named("Tank")));
    }

    /// <summary>One fish of the list, in its slot.</summary>
    private static Node Item(Node worldCanvas)
    {
        var slot = new Node("Slot").Sized(220);
        var qualifier = new DragQualifer(slot, holdTime: 0.25f, maxScrollVelocityInDrag: 250);
        var picture = new Node("Fish picture").Sized(190).With(new Image((Sprite?)null) { CatchesPointer = true }.As(out var image));
        picture.Add([qualifier, new Button().As(out var button)]);
        var shadow = Kit.Shadow(160).At(0, -80).Inactive();
        var dragger = new FishDragger(qualifier, button, slot, image, shadow) { WorldCanvas = worldCanvas };
        picture.Add(dragger);
        slot.Add([
            shadow,
            Kit.Disc(200, Palette.Sky.WithAlpha(0.25f)),
            new Node("Copy").Sized(190).With(new Image((Sprite?)null).As(out var copy)),
            Kit.Picture(Kit.Candy, 90).Named("Candies").As(out var candies),
            picture,
        ]);
        return new Node("FishItem").Sized(330, ItemHeight).With(slot, new FishItemRenderer(image, copy, dragger, candies));
    }

    /// <summary>The wall behind the tank takes the colour of the chosen style.</summary>
    private sealed class WallColor(IReadOnlyList<Color> walls) : Component
    {
        protected override void Started() => Node.Get<Box>().Color = walls[FishTank.Background];

        protected override void Enabled() =>
            Subscribe(() => MyRoomVerticalScroll.OnPropertyChanged += Paint, () => MyRoomVerticalScroll.OnPropertyChanged -= Paint);

        private void Paint(RoomType type) => Node.Get<Box>().ColorTo(walls[(int)type - 1], 0.4f);
    }
}
