/*
 * Builds the pet park scene: first the tools and their particles, then the care buttons, faces,
 * wish, meter and ground, and last the view, side bar and sounds around them. Cares is the shared
 * table: its order ties each care button to its tool and lays out the faces. The parts are joined
 * by passing nodes and components to constructors, so whatever another part needs must be built
 * before it. PetParkPreparation gets the list, the empty pets node and the factory for list
 * entries.
 */
using Sprindle.Children.Shops;
using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Minigames.RoomPets.MyRoom;
using Sprindle.Minigames.RoomPets.PetPark;
using Sprindle.Minigames.RoomPets.PetPark.Background;
using Sprindle.Minigames.RoomPets.PetPark.DragandDrop;
using Sprindle.Minigames.RoomPets.Shops.CandyShop;
using Sprindle.Scenes.Minigames.RoomPets.Shops;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Toolkit.Ambience;
using Sprindle.Toolkit.Audio.Music;

namespace Sprindle.Scenes.Minigames.RoomPets.PetPark;

/// <summary>
/// The pet park: the child's pet on the grass, four care buttons, the faces that say how it feels, its wish in a cloud,
/// the list of its owned pets in the side bar, and a chooser of three backgrounds, each with its tune and footsteps.
/// </summary>
public static class Park
{
    /// <summary>Where the pets' feet are, in the park's pixels.</summary>
    public const float Ground = -290;

    /// <summary>
    /// The names lead to the pictures under "pets/". Their order counts too: the chooser gives
    /// entry i the room type with value i + 1, so garden is 1, yard 2 and park 3, and reordering
    /// them changes what a type shows.
    /// </summary>
    public static readonly string[] Backgrounds = ["garden", "yard", "park"];

    /// <summary>
    /// ItemHeight includes the gap between list entries: the card takes 24 less, and the list's
    /// column adds no spacing.
    /// </summary>
    private const float ItemHeight = 250, CareSize = 150;

    /// <summary>
    /// The order must match the tools array in Build, which is read with the same index. The first
    /// entry's picture is also what the wish shows at the start.
    /// </summary>
    private static readonly (HappinessType Type, string Picture, Color Color)[] Cares =
    [
        (HappinessType.Food, "emoji/bone", Palette.Orange), (HappinessType.Washing, "emoji/soap", Palette.Sky),
        (HappinessType.Thickling, "emoji/feather", Palette.Pink), (HappinessType.Play, "emoji/soccer-ball", Palette.Leaf),
    ];

    [Scene(SceneType.PetPark, Log = "PetPark")]
    public static Node Build()
    {
        var shop = Config.Load<ShopConfig>(MiniGameShops.PetShop);
        Node[] backgrounds = [.. Backgrounds.Select(name => Kit.Picture($"pets/{name}", 1920).Named(name).Sized(1920, 1080))];
        // Both are made empty this early because later parts take them as arguments; the park gets
        // its children only once all of them exist.
        var park = new Node("Park").Stretched();
        var pets = new Node("Pets");

        // Food: the bag pours into the dish, whose level rises behind its rim.
        var level = Kit.Patch(150, 44, Color.Hex(0xA0522D), 20).Named("Food level");
        var dishArea = new Node("Dish area") { Tag = DragAndActivateParticle.DishArea }.Sized(190, 90).At(0, 40).With(new BoxCollider());
        var dish = new Node("Dish").Sized(200, 90).At(0, Ground + 45).With(
            Kit.Shadow(200).At(0, -40),
            new Node("Inside").Sized(160, 44).At(0, 18).With(new Mask(20), level),
            Kit.Picture("pets/dish", 200).Sized(200, 90),
            dishArea);
        var food = new ParticleEmitter
        {
            Rate = 40, Life = (1.4f, 1.8f), Size = (12, 18), Speed = (30, 80), Direction = (240, 300), Gravity = 600,
            Colors = [Color.Hex(0xA0522D), Color.Hex(0xC9823F), Color.Hex(0x7A4A3A)],
        };
        // The pouring is tied to the dish area's collider, so the dish has to be built before the
        // emitter can be given its trigger.
        food.Trigger = dishArea.Get<BoxCollider>();
        var foodNode = new Node("Food").Sized(30).With(food);
        // This gets the level node inside the dish to work on. The rinsing counterpart below has
        // no level and passes null, with a limit of 60 instead of 24.
        var counter = new ParticleDestroyer(food, ParticleType.Food, level) { FoodMax = 24 };
        foodNode.Add(counter);
        var bag = Tool("Food bag", "pets/food-bag", out var bagCollider, out var bagSound, "sounds/pets/pour");
        bag.Add(new FoodParticleDragger(food, null, bagSound, bagCollider, counter));

        // Washing: the sponge foams on the pet's shape, and the shower rinses the foam away.
        var foam = new ParticleEmitter
        {
            Rate = 30, Life = (0.8f, 1.3f), Size = (18, 34), Speed = (5, 30), Gravity = -40, Shape = ParticleShape.Ring,
            Colors = [Color.White, Color.Hex(0xE6F4FF)],
        };
        // This foam is meant to stay: it comes in a burst, hardly moves and lives long. Its alpha
        // holds at 1 for nine tenths of its life, so a bubble with life 30 starts to fade at 27.
        // The sponge and the shower share this one emitter.
        var foamLeft = new ParticleEmitter
        {
            Burst = 60, Life = (30, 40), Size = (22, 40), Speed = (0, 6), Shape = ParticleShape.Dot,
            Colors = [Color.White.WithAlpha(0.85f), Color.Hex(0xE6F4FF)], AlphaOverLife = new((0.9f, 1), (1, 0)),
        };
        var water = new ParticleEmitter
        {
            Rate = 70, Life = (0.9f, 1.2f), Size = (10, 16), Speed = (120, 200), Direction = (250, 290), Gravity = 500,
            Colors = [Color.Hex(0x4DB8FF), Color.Hex(0x9AD8FF)],
        };
        var waterNode = new Node("Water").Sized(40).With(water);
        var rinse = new ParticleDestroyer(water, ParticleType.Water, null) { FoodMax = 60 };
        waterNode.Add(rinse);
        var foamNode = new Node("Foam").Sized(10).With(foam, new ParticleShapeChanger(foam));
        var foamLeftNode = new Node("Foam on the pet").Sized(10).With(foamLeft, new ParticleShapeChanger(foamLeft));
        // The shower is built before the sponge, though it is used after it, because the sponge's
        // dragger takes it as an argument.
        var shower = Tool("Shower", "emoji/shower", out _, out var showerSound, "sounds/pets/shower");
        // It starts hidden and is not among the tools, so no care button leads to it; it is the
        // sponge's dragger that holds it.
        shower.IsActive = false;
        shower.Add(new WaterParticleDragger(water, Clips.Get("sounds/pets/splash"), showerSound, rinse, [foamLeft]));
        var sponge = Tool("Sponge", "emoji/sponge", out _, out var spongeSound, "sounds/pets/scrub");
        sponge.Add(new WashingParticleDragger(foam, Clips.Get("sounds/pets/bubbles"), spongeSound, shower, foamLeft));

        // Tickling, and the ball.
        var feather = Tool("Feather", "emoji/feather", out _, out var featherSound, "sounds/pets/tickle");
        feather.Add(new TicklingDragger(null, featherSound));
        var ballSpot = new Node("Ball spot").At(420, 120);
        // The ball waits off screen: the right edge is at 960 and the ball's left side at 1100 -
        // 50 = 1050. Its body is kinematic and without gravity, so it doesn't drop while it waits.
        // Ball spot is the place on screen that its animation is given.
        var ball = new Node("Ball").Sized(100).At(1100, 120).With(
            new Image("emoji/soccer-ball") { CatchesPointer = true }.As(out var ballImage),
            new CircleCollider(50).As(out var ballCollider),
            new Body { GravityScale = 0, IsKinematic = true, Bounciness = 0.55f, Friction = 0.6f }.As(out var ballBody),
            new AudioSource { Clip = Clips.Get("sounds/pets/bounce") }.As(out var bounce),
            new BallAnimation(ballSpot, Clips.Get("sounds/whoosh")).As(out var ballAnimation));
        ball.Add(new PlayBallDragger(ballCollider, ballImage, ballBody, bounce, ballAnimation));

        // One tool for each care, in the order of Cares: food, washing, tickling, play. Swapping
        // two here would give their buttons the wrong tools.
        DragAndActivateParticle[] tools =
        [
            bag.Get<FoodParticleDragger>(), sponge.Get<WashingParticleDragger>(), feather.Get<TicklingDragger>(),
            ball.Get<PlayBallDragger>(),
        ];
        var buttons = new ButtonEventsForPet[Cares.Length];
        var careRow = new Node("Cares").At(-640, -440);
        for (var i = 0; i < Cares.Length; i++)
        {
            var (type, picture, color) = Cares[i];
            var button = new Node($"Care {type}").Sized(CareSize).At((i * 175) - 60, 0).With(new Toggle())
                .With(new Slab(color, Box.Round) { Shines = true })
                .Pressable(SoundType.Tap, Kit.Disc(118, Color.White.WithAlpha(0.9f)), Kit.Picture(picture, 92));
            // Only the food button is given the dish; the others pass null.
            buttons[i] = new ButtonEventsForPet(type, tools[i], type is HappinessType.Food ? dish : null);
            button.Add(buttons[i]);
            // The ball is fetched only when its toggle turns on; turning it off does nothing in
            // this handler.
            if (type is HappinessType.Play)
                button.Get<Toggle>().Changed += on => { if (on) ballAnimation.BallComeToScene(); };
            careRow.Add(button);
        }

        // It can't be seen, but it still catches the pointer, so while it is active it takes the
        // taps that land on it. The switcher and the preparation both get this image.
        var closer = new Node("Button blocker").Sized(4 * 175, 180).At(-577, -440)
            .With(new Image((Sprite?)null) { Color = Color.White.WithAlpha(0), CatchesPointer = true }.As(out var blocker));

        // How the pet feels.
        var faces = new Node("Faces").At(60, 430);
        var indicators = new List<SmileIndicator>();
        // The order runs from sad to happy and is shared by the indicators, so it must be kept.
        // Index 1, the neutral face, is the picture each starts with.
        Sprite[] moods = [Sprites.Get("emoji/slightly-frowning-face"), Sprites.Get("emoji/neutral-face"), Sprites.Get("emoji/grinning-face")];
        // Subtracting 1.5 centres the four faces on their node: they stand at -255, -85, 85 and
        // 255. A fifth care would need another offset.
        for (var i = 0; i < Cares.Length; i++)
        {
            var face = new Image(moods[1]);
            var indicator = new SmileIndicator(Cares[i].Type, moods, face, Sprites.Get(Cares[i].Picture));
            faces.Add(Kit.Card(150, 150, Palette.Cream, Box.Round).Named($"Smile {Cares[i].Type}").At((i - 1.5f) * 170, 0).With(
                new Node("Face").Sized(96).At(0, 10).With(face), Kit.Picture(Cares[i].Picture, 54).At(46, -46), indicator));
            indicators.Add(indicator);
        }

        var wish = new Image(Sprites.Get(Cares[0].Picture));
        var cloudPicture = new Image("emoji/thought-balloon");
        var cloud = new Node("Cloud").At(-240, 330).With(
            new Node("Balloon").Sized(260).With(cloudPicture), new Node("Wish").Sized(110).At(0, 26).With(wish));
        var icons = new GameIconSaver();
        icons.GameSprites.AddRange(Cares.Select(care => Sprites.Get(care.Picture)));
        // The indicators and icons are filled before this line, and the same icons object is both
        // placed on the node and given to SmileStatuses.
        var thought = new Node("Thought").At(0, Ground).With(cloud, icons, new SmileStatuses(indicators, cloud, cloudPicture, wish, icons));

        // The red heart fills from the bottom over a grey silhouette of the same size, so at the
        // start its lowest tenth is red.
        var meterFill = new Image("emoji/red-heart") { FillOrigin = FillOrigin.Bottom, FillAmount = 0.1f };
        var meter = new Node("Happiness").Sized(130).At(-420, 430).With(
            Kit.Disc(150, Palette.Cream),
            new Node("Empty").Sized(110).With(new Image("emoji/red-heart") { Look = ImageLook.Silhouette, Color = Palette.Grey }),
            new Node("Fill").Sized(110).With(meterFill), new BoxCollider(), new IndicatorHappinessChanger(meterFill));
        // Each new heart carries the tag defined by the changer on the meter, and heart and meter
        // both have a box collider. Keep tag and colliders together, or a heart reaching the meter
        // can't be recognised.
        var hearts = new HeartInstantiater(() => new Node("Heart") { Tag = IndicatorHappinessChanger.Heart }.Sized(70)
            .With(new Image("emoji/red-heart"), new BoxCollider()), park, meter);

        var infoIcon = new Image("emoji/play-button");
        var info = Kit.RoundButton(new Node("Icon").Sized(90).With(infoIcon), Palette.Grape).Named("Info").At(-860, 90);
        var infoPlayer = new AnimalsInfoPlayer(info.Get<Button>(), infoIcon, Sprites.Get("emoji/play-button"), Sprites.Get("emoji/pause-button"));
        info.Add(infoPlayer);

        var loading = Kit.Picture(Kit.Candy, 140).Named("Loading").At(0, Ground + 160).With(new Spinning());
        var ropeStart = new Node("Rope start").At(-700, 250);
        var ropeEnd = new Node("Rope end").At(500, 290);
        var rope = new Node("Rope").With(new Line(0.1f) { IsInWorld = true, Color = Color.Hex(0xC9823F) }.As(out var line));
        rope.Add(new Rope(ropeStart, ropeEnd, line) { LineWidth = 0.09f, SegmentQuantity = 47 });

        var ground = new Node("Ground").Sized(1760, 250).At(0, Ground - 20).With(Image.HitArea().As(out var groundImage));
        ground.Add(new PetMover(groundImage));
        // Land is 40 high and centred 20 below Ground, so its top lies exactly at Ground, -290,
        // where the pets' feet are. Floor is centred 40 lower, so its top meets Land's underside
        // at -330. Both are solid and share a tag, but a different component controls each
        // collider.
        var land = new Node("Land") { Tag = DragAndActivateParticle.Land }.Sized(2400, 40).At(0, Ground - 20)
            .With(new BoxCollider { IsSolid = true }.As(out var landCollider), new LandColliderChanger(landCollider));
        var floor = new Node("Floor") { Tag = DragAndActivateParticle.Land }.Sized(2400, 40).At(0, Ground - 60)
            .With(new BoxCollider { IsSolid = true }.As(out var floorCollider), new LandColliderDisabler(floorCollider));

        // Later children lie over earlier ones, so the blocker has to follow the care row, and the
        // tools the pets.
        park.Add([
            rope, ropeStart, ropeEnd, ground, land, floor, dish, pets, thought, foamNode, foamLeftNode, careRow, closer,
            faces, meter, info, bag, sponge, shower, feather, ballSpot, ball, foodNode, waterNode, loading, hearts,
            new CareButtons(buttons),
        ]);
        // The button is placed beside the park in the view, not in it, while the switcher inside
        // the park still gets hold of it.
        var stylesButton = Kit.RoundButton(Glyph.Grid, Palette.Grape).Named("Backgrounds button").At(-860, 260).Having(out Button styles);
        park.Add(new InteractiveButtonsSwitcher(blocker, styles));

        var chooser = MiniGameControls.Chooser([.. Backgrounds.Select(name => (name,
            new Node("Picture").Sized(214, 120).With(new Mask(16), Kit.Picture($"pets/{name}", 214).Sized(214, 120))))], out var scroll);
        // The last full-size node starts inactive. Once active it lies over the rest of the view,
        // so a tap anywhere there reaches the grow button and not the park.
        var view = new Node("View").Stretched().With(
            new Mask().As(out var mask),
            new Node("Backgrounds").Stretched().With(backgrounds),
            park,
            stylesButton,
            new Node("Tap to grow").Stretched().With(Image.HitArea(), new Button().As(out var grow)).Inactive(),
            new RoomBackgroundScaler(styles, grow, mask));

        var list = Kit.Column(0).Named("Pet list");
        var bar = MiniGameControls.SideBar(list, Palette.Orange, out _, out _, out _);
        // Fetched from the bar so that the callback given to the preparation can ask whether the
        // bar is already out.
        var opener = bar.Get<SideBarOpener>();
        // The player on the Music node is given both sources, though the steps source sits on a
        // node of its own; only the steps are set to loop here.
        var music = new AudioSource();
        var steps = new AudioSource { Loop = true };
        return Rig.Screen("Pet park", [
            .. MiniGameControls.Frame(SceneType.PetPark, shop, chooser, view, bar),
            new BackgroundImageScrollChanger(styles, park, chooser, scroll, backgrounds),
            new PetParkPreparation(shop, list, () => Item(), pets, loading, blocker, infoPlayer, () =>
            {
                // The call switches between open and closed, so without this check a bar that is
                // already open would slide shut.
                if (!opener.IsOpened)
                    opener.OpenOrCloseSideBar();
            }),
            new Node("Music").With(music, new PetParkBackgroundAudioPlayer(music, steps, shop).As(out var player), new DuckUnderVoices(player)),
            new Node("Steps").With(steps),
            new Node("Loop").With(new AudioSource { Loop = true }.As(out var loop), new EnvironmentLoopSoundsPlayer(loop)),
            new SaysWhenShown("pets/hello", 0.6f),
        ]);
    }

    /// <summary>
    /// Returns the tool without its dragger, because each caller adds a different one. The collider
    /// and the looping sound come out separately for the draggers that need them.
    /// </summary>
    private static Node Tool(string name, string picture, out BoxCollider collider, out AudioSource sound, string clip) =>
        new Node(name).Sized(150).With(
            new Image(picture) { CatchesPointer = true },
            new BoxCollider().As(out collider),
            new AudioSource { Clip = Clips.Get(clip), Loop = true }.As(out sound));

    /// <summary>One pet of the list.</summary>
    private static Node Item()
    {
        // The picture and the name start empty and are handed to the PetItemClicker along with the
        // card's button, so one factory serves every pet in the list.
        var image = new Image((Sprite?)null);
        var name = Kit.Text("", 40).Sized(300, 50).At(0, -95);
        var card = Kit.Card(300, ItemHeight - 24, Palette.Orange).Named("Pet button").Pressable(SoundType.Tap,
            Kit.Disc(170, Color.White.WithAlpha(0.87f)).At(0, 20), new Node("Pet picture").Sized(170).At(0, 20).With(image), name);
        return new Node("PetItem").Sized(330, ItemHeight).With(card, new PetItemClicker(image, name.Get<Label>(), card.Get<Button>()));
    }

    /// <summary>Turns round and round while a pet is on its way.</summary>
    private sealed class Spinning : Component
    {
        /// <summary>
        /// Scaling by the frame's time keeps the speed the same at any frame rate: 240 degrees a
        /// second is 4 a frame at 60 frames, and a full turn takes one and a half seconds.
        /// </summary>
        protected override void Update() => Node.Rotation -= 240 * Frame.Delta;
    }
}
