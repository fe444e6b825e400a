/*
 * Holds the learning path's places as a table: where the stops lie, what can be tapped, what moves
 * and what the backdrop is known by. The small factory methods at the end turn a row's numbers
 * into Thing records that differ in stance and extent. Callers either walk All, as the stop
 * colours do, or ask Of for one location, as the map does. Stops and things are measured from the
 * middle of the canvas with y upwards, while landmarks are written in picture pixels from the top
 * left and converted by InPicture.
 */
using static Sprindle.Scenes.LearningPath.Footing;

namespace Sprindle.Scenes.LearningPath;

/// <summary>The twelve places of the learning path. A row here, a backdrop and a tune make a scene.</summary>
public static class Places
{
    /// <summary>
    /// Built once, when the class is first used, and shared from then on; a decoration is only a
    /// function here, so its nodes are made when it is called. Each location may have one row: a
    /// second would break both Of and the dictionary that PathStops keys by location. A row needs
    /// at least two heights, since Stops divides by their count less one. With the eight given
    /// here, stops lie 1380 / 7, or about 197, apart, so Underwater's second is at about (-433,
    /// -330). The map takes its order from LocationOrder, not from these rows.
    /// </summary>
    public static IReadOnlyList<Place> All { get; } =
    [
        new(LocationType.Underwater, "octopus", Water, [-170, -330, -390, -300, -160, -200, -360, -300],
        [
            Floats("whale", -760, 280, 180), Floats("turtle", -490, 300), Floats("shark", 840, 240, 180),
            Stands("octopus", -850, -118, 170), Stands("starfish", -600, -420, 130), Stands("crab", 200, -390),
            Stands("lobster", 30, -450, 120),
        ])
        {
            // The order is left, top, right, bottom, with y growing downwards, unlike the things
            // above. The shipwreck is therefore 1497 - 982 = 515 wide and 477 - 156 = 321 tall,
            // and InPicture swaps top and bottom as it turns them into canvas heights.
            Landmarks =
            [
                Landmark.InPicture("shipwreck", 982, 156, 1497, 477),
                Landmark.InPicture("anchor", 1549, 356, 1694, 534),
            ],
        },
        new(LocationType.Beach, "island", Sand, [-200, -330, -370, -280, -170, -290, -380, -260],
        [
            Floats("kite", -700, 270), Floats("dolphin", 610, 230), Painted("boat", -470, 170, 150),
            Painted("sandcastle", -470, 10, 150),
            Stands("coconut", -785, -175, 120), Stands("shell", -600, -440, 130), Stands("bucket", 160, -420, 140),
            Stands("flamingo", 620, 30, 180),
        ])
        {
            Landmarks =
            [
                Landmark.InPicture("lighthouse", 1312, 152, 1661, 369),
                Landmark.InPicture("sun", 1065, 112, 1335, 376),
                Landmark.InPicture("umbrella", 1543, 393, 1760, 587),
            ],
        },
        new(LocationType.Jungle, "monkey", Grass, [-370, -230, -160, -280, -390, -330, -250, -260],
        [
            Floats("sloth", -480, 190, 170), Floats("parrot", 840, 235), Stands("monkey", -780, -140, 160),
            Stands("frog", -110, -440, 130), Stands("tiger", -330, -420, 190), Stands("snake", 600, -450),
        ])
        {
            Landmarks =
            [
                Landmark.InPicture("waterfall", 1330, 220, 1770, 525),
            ],
        },
        new(LocationType.Mountain, "mountain", Stone, [-390, -350, -220, -330, -270, -150, -260, -220],
        [
            Floats("eagle", -760, 210, 160), Painted("mountain", -490, 220, 240), Stands("goat", -550, -10, 170),
            Stands("tent", -220, -450, 160), Stands("llama", 380, -440, 170), Stands("bear", 810, -390, 180),
        ])
        {
            Decoration = () => Decorations.Wind(Color.White),
            Landmarks =
            [
                Landmark.InPicture("cable car", 1668, 305, 1732, 396),
                Landmark.InPicture("chalet", 1487, 386, 1692, 560),
                Landmark.InPicture("sun", 198, 121, 382, 306),
            ],
        },
        new(LocationType.Desert, "cactus", Sand, [-260, -150, -260, -380, -380, -260, -150, -280],
        [
            Painted("sun", -690, 280, 170), Painted("pyramid", 660, 160, 260), Stands("camel", 400, -450, 140),
            Stands("lizard", -430, -430), Stands("scorpion", 550, -420), Stands("cactus", -240, -460, 130),
        ])
        {
            Decoration = () => Decorations.Wind(Color.Hex(0xFFF2D2)),
            Landmarks =
            [
                Landmark.InPicture("pyramids", 716, 280, 1345, 490),
                Landmark.InPicture("oasis", 297, 287, 620, 525),
            ],
        },
        new(LocationType.Savannah, "lion", Grass, [-160, -300, -390, -340, -200, -150, -280, -380],
        [
            Stands("hippo", -800, -150), Stands("lion", 380, -440, 170), Stands("ostrich", 875, -200, 140),
            Stands("giraffe", 680, 100, 220), Stands("elephant", -600, -420, 160), Stands("zebra", 180, -440, 180),
        ])
        {
            Landmarks =
            [
                Landmark.InPicture("sun and giraffes", 1138, 218, 1402, 477),
                Landmark.InPicture("elephants", 1398, 396, 1592, 475),
                Landmark.InPicture("snowy mountain", 330, 287, 1002, 472),
            ],
        },
        new(LocationType.Forest, "tree", Grass, [-300, -390, -260, -150, -230, -380, -300, -180],
        [
            Floats("owl", -670, 270), Floats("bee", 690, 270, 125), Stands("squirrel", -480, -40),
            Stands("hedgehog", 80, -400), Stands("deer", 610, 90, 190), Stands("snail", 620, -460, 130),
        ])
        {
            Landmarks =
            [
                Landmark.InPicture("orange tree", 1335, 204, 1589, 554),
                Landmark.InPicture("birch", 567, 244, 712, 554),
            ],
        },
        new(LocationType.Tundra, "moose", Grass, [-380, -380, -250, -150, -150, -270, -390, -310],
        [
            Floats("snowflake", 680, 262, 130), Stands("yak", -740, -118, 170), Stands("moose", 605, 95, 200),
            Stands("rabbit", -210, -460), Stands("wolf", 170, -385, 180), Stands("fox", -30, -430, 150),
        ])
        {
            Decoration = () => Decorations.Wind(Color.White),
            Landmarks =
            [
                Landmark.InPicture("tipi", 270, 316, 541, 580),
                Landmark.InPicture("sun", 719, 211, 923, 409),
                Landmark.InPicture("reindeer", 1187, 389, 1451, 495),
            ],
        },
        new(LocationType.Arctica, "igloo", Snow, [-290, -170, -320, -390, -250, -160, -300, -380],
        [
            Painted("igloo", -665, 136, 236, 120), Painted("ice", 630, 170, 200), Stands("polar bear", -440, -420),
            Stands("sled", 200, -450), Stands("seal", 390, -450, 160), Stands("walrus", -850, -130, 120),
        ])
        {
            Decoration = Decorations.Constellations,
            Landmarks =
            [
                Landmark.InPicture("iceberg", 587, 306, 811, 455),
            ],
        },
        new(LocationType.Cosmos, "rocket", Sand, [-200, -370, -230, -370, -230, -370, -230, -350],
        [
            Painted("earth", -690, 270, 190), Painted("planet", 612, 260, 200), Painted("rocket", 818, 215, 170),
            Floats("comet", -480, 150, 140), Stands("robot", 157, -460), Stands("telescope", -240, -460, 140),
        ])
        {
            Decoration = Decorations.Constellations,
            Landmarks =
            [
                Landmark.InPicture("flag", 778, 435, 873, 564),
                Landmark.InPicture("dome", 13, 402, 327, 620),
            ],
        },
        new(LocationType.Halloween, "pumpkin", Grass, [-380, -260, -150, -260, -380, -280, -240, -300],
        [
            Hangs("spider", -510, 290, 140), Floats("bat", -680, 180, 160), Painted("moon", 700, 250, 200),
            Painted("pumpkin", -584, 5, 150), Stands("broom", 430, -450), Stands("candy", -180, -420, 130),
            Stands("candle", 600, -430, 140),
        ])
        {
            Landmarks =
            [
                Landmark.InPicture("house", 1388, 185, 1652, 455),
                Landmark.InPicture("cauldron", 881, 455, 978, 567),
            ],
        },
        new(LocationType.Christmas, "snowman", Snow, [-260, -300, -390, -280, -190, -340, -400, -370],
        [
            Painted("snowman", -674, 90, 190), Hangs("bell", -500, 300, 130), Hangs("star", -660, 290, 130),
            Stands("cookie", -40, -465, 120), Stands("mitten", -440, -470, 130), Stands("teddy", 170, -430, 140),
        ])
        {
            // By the tree, a little way off among the cottages: the heroes stand on the nearer snow, and the cards beside them.
            Decoration = () => ChristmasPlay.Build().At(650, 30).Scaled(0.75f),
            // The two children, from their boots to the top of the ribbon's flight between them.
            Scenery = [Rect.Between(new(508, 22), new(796, 233))],
            Landmarks =
            [
                Landmark.InPicture("houses", 659, 319, 1352, 525),
                Landmark.InPicture("moon", 551, 171, 688, 307),
                Landmark.InPicture("tree", 1688, 195, 1892, 530),
            ],
        },
    ];

    /// <summary>
    /// Searches the rows one by one and throws if a location has no row or more than one. The map
    /// asks for each location in LocationOrder.All, so one added there needs a row here before the
    /// map can be built.
    /// </summary>
    public static Place Of(LocationType location) => All.Single(place => place.Location == location);

    /// <summary>
    /// The word also makes the key of the thing's story, with spaces turned to hyphens: "polar
    /// bear" gives things/polar-bear. Size sets both the picture and the square that answers a tap,
    /// so the crab, which names no size, gets 150 by 150.
    /// </summary>
    private static Thing Stands(string word, float x, float y, float size = 150) => new(word, Stance.Stands, new(x, y), size);

    /// <summary>
    /// Shares the default size of Stands, so the turtle is 150 and the whale, which gives its own,
    /// 180.
    /// </summary>
    private static Thing Floats(string word, float x, float y, float size = 150) => new(word, Stance.Floats, new(x, y), size);

    /// <summary>
    /// Has no default size, so each hanging thing must state one.
    /// </summary>
    private static Thing Hangs(string word, float x, float y, float size) => new(word, Stance.Hangs, new(x, y), size);

    /// <summary>
    /// The picture is already in the backdrop, so these numbers place only the area that answers a
    /// tap, a square of the given size. They have to be changed along with the backdrop, or taps
    /// will miss what the child sees.
    /// </summary>
    private static Thing Painted(string word, float x, float y, float size) => new(word, Stance.Painted, new(x, y), size);

    /// <summary>
    /// For a painted thing that is not square; a fifth argument selects this overload. Size takes
    /// the width alone, and the initializer then replaces the square Extent that the record would
    /// have derived from it. The igloo, 236 by 120 around (-665, 136), thus answers from -783 to
    /// -547 across and from 76 to 196 up.
    /// </summary>
    private static Thing Painted(string word, float x, float y, float width, float height) =>
        new(word, Stance.Painted, new(x, y), width) { Extent = new(width, height) };
}
