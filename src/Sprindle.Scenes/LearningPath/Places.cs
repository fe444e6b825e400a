using static Sprindle.Scenes.LearningPath.Footing;

namespace Sprindle.Scenes.LearningPath;

/// <summary>The twelve places of the learning path. A row here, a backdrop and a tune make a scene.</summary>
public static class Places
{
    public static IReadOnlyList<Place> All { get; } =
    [
        new(LocationType.Underwater, "octopus", Water, [-170, -330, -390, -300, -160, -200, -360, -300],
        [
            Floats("whale", -640, 270, 190), Floats("turtle", -150, 170), Floats("shark", 650, 290, 180),
            Stands("octopus", -290, -70, 170), Stands("starfish", -600, -440, 130), Stands("crab", 130, -400),
            Stands("lobster", 520, -40),
        ]),
        new(LocationType.Beach, "island", Sand, [-200, -330, -370, -280, -170, -290, -380, -260],
        [
            Floats("kite", -400, 270), Floats("dolphin", 340, 130), Painted("boat", -25, 190, 150),
            Painted("sandcastle", -440, 10, 150),
            Stands("coconut", -300, -15, 125), Stands("shell", -600, -440, 130), Stands("bucket", 160, -420, 140),
            Stands("flamingo", 540, -70, 180),
        ]),
        new(LocationType.Jungle, "monkey", Grass, [-370, -230, -160, -280, -390, -330, -180, -260],
        [
            Floats("sloth", -450, 260, 170), Floats("parrot", 560, 270), Stands("monkey", -760, -90, 160),
            Stands("frog", -250, -420, 130), Stands("tiger", 200, -70, 190), Stands("snake", 600, -420),
        ]),
        new(LocationType.Mountain, "mountain", Stone, [-390, -350, -220, -330, -270, -150, -260, -170],
        [
            Floats("eagle", -330, 290, 160), Painted("mountain", 60, 250, 240), Stands("goat", -520, -60, 170),
            Stands("tent", 20, -20, 160), Stands("llama", 370, -410, 170), Stands("bear", 620, -410, 180),
        ]) { Decoration = () => Decorations.Wind(Color.White) },
        new(LocationType.Desert, "cactus", Sand, [-260, -150, -260, -380, -380, -260, -150, -280],
        [
            Painted("sun", -320, 290, 170), Painted("pyramid", 230, 190, 260), Stands("camel", 60, -70, 200),
            Stands("lizard", -430, -420), Stands("scorpion", 550, -420), Stands("cactus", -130, -30, 140),
        ]) { Decoration = () => Decorations.Wind(Color.Hex(0xFFF2D2)) },
        new(LocationType.Savannah, "lion", Grass, [-160, -300, -390, -340, -200, -150, -280, -380],
        [
            Stands("hippo", -410, 30, 160), Stands("lion", -200, -50, 200), Stands("ostrich", 0, 0, 160),
            Stands("giraffe", 680, -60, 220), Stands("elephant", -600, -440, 160), Stands("zebra", 270, -410, 180),
        ]),
        new(LocationType.Forest, "tree", Grass, [-300, -390, -260, -150, -230, -380, -300, -180],
        [
            Floats("owl", -760, 260), Floats("bee", 170, 270, 125), Stands("squirrel", -470, -90),
            Stands("hedgehog", -30, -420), Stands("deer", 390, -70, 190), Stands("snail", 570, -460, 130),
        ]),
        new(LocationType.Tundra, "moose", Grass, [-380, -380, -250, -150, -150, -270, -390, -310],
        [
            Floats("snowflake", 300, 290, 130), Stands("yak", -530, -90, 190), Stands("moose", 560, -30, 220),
            Stands("rabbit", -90, -400), Stands("wolf", 130, -385, 180), Stands("fox", 340, 70, 150),
        ]) { Decoration = () => Decorations.Wind(Color.White) },
        new(LocationType.Arctica, "igloo", Snow, [-290, -170, -320, -390, -250, -160, -300, -380],
        [
            Painted("igloo", -730, 30, 180), Painted("ice", 265, 180, 220), Stands("polar bear", -130, -80, 190),
            Stands("sled", -440, -430), Stands("seal", 340, -420, 160), Stands("walrus", 690, -100, 170),
        ]) { Decoration = Decorations.Constellations },
        new(LocationType.Cosmos, "rocket", Sand, [-200, -370, -230, -370, -230, -370, -230, -350],
        [
            Painted("earth", -402, 259, 190), Painted("planet", 319, 259, 220), Painted("rocket", 818, 200, 170),
            Floats("comet", -140, 280, 140), Stands("robot", -60, -50, 190), Stands("telescope", 360, 0, 150),
        ]) { Decoration = Decorations.Constellations },
        new(LocationType.Halloween, "pumpkin", Grass, [-380, -260, -150, -260, -380, -280, -160, -300],
        [
            Hangs("spider", -520, 250, 140), Floats("bat", -130, 190, 160), Painted("moon", 100, 270, 200),
            Painted("pumpkin", -584, 5, 150), Stands("broom", 170, -50), Stands("candy", -236, -420, 130),
            Stands("candle", 553, -420, 140),
        ]),
        new(LocationType.Christmas, "snowman", Snow, [-260, -300, -390, -280, -190, -340, -400, -370],
        [
            Painted("snowman", -674, 90, 190), Hangs("bell", 60, 290, 130), Hangs("star", 400, 300, 130),
            Stands("cookie", -236, -70, 84), Stands("mitten", -600, -440, 130), Stands("teddy", 130, -430, 140),
        ]) { Decoration = () => ChristmasPlay.Build().At(470, -70) },
    ];

    public static Place Of(LocationType location) => All.Single(place => place.Location == location);

    private static Thing Stands(string word, float x, float y, float size = 150) => new(word, Stance.Stands, new(x, y), size);

    private static Thing Floats(string word, float x, float y, float size = 150) => new(word, Stance.Floats, new(x, y), size);

    private static Thing Hangs(string word, float x, float y, float size) => new(word, Stance.Hangs, new(x, y), size);

    private static Thing Painted(string word, float x, float y, float size) => new(word, Stance.Painted, new(x, y), size);
}
