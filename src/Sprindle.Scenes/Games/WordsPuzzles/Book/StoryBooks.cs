using Sprindle.Games.WordsPuzzles.Book;

namespace Sprindle.Scenes.Games.WordsPuzzles.Book;

/// <summary>Our story books, two a level, each in one of the places and with the cast. Their words are the voice's.</summary>
public static class StoryBooks
{
    private static readonly GameKind Books = new("Story books", GameType.Book, Categories.Books, Task: "books/ball");

    private const float Ground = -350;

    /// <summary>Where feet rest on the top of the mountain, drawn a thousand high about y = -340.</summary>
    private const float Summit = 80;

    public static readonly Story[] All =
    [
        new("ball", "Tumlo's Ball", Suits.Toddler, Palette.Coral,
            new("places/forest", 0, Cast("tumlo", -120, 420), Thing("words/ball", 170, Ground + 70, 140)),
            new("places/forest", 0, Cast("tumlo", -160, 430), Thing("words/ball", 160, Ground + 70, 150)),
            new("places/forest", 0, Cast("tumlo", -200, 420), Thing("words/ball", 150, 220, 150)),
            new("places/forest", 100, Thing("emoji/deciduous-tree", 260, -20, 700), Thing("words/ball", 300, 170, 110),
                Cast("tumlo", -180, 400)),
            new("places/forest", 100, Thing("emoji/deciduous-tree", 340, -20, 700), Cast("tumlo", -200, 400),
                Cast("fox", 160, 430), Thing("words/ball", 240, -150, 120))),
        new("sea", "Hello, Sea!", Suits.Toddler, Palette.Sky,
            new("places/underwater", 0, Thing("emoji/tropical-fish", 200, 150, 200), Cast("tumlo", -100, 380, -380)),
            new("places/underwater", 0, Cast("tumlo", -220, 380, -380), Thing("emoji/tropical-fish", 180, 60, 260)),
            new("places/underwater", 0, Cast("tumlo", -220, 380, -380), Thing("emoji/crab", 170, -250, 260)),
            new("places/underwater", 0, Cast("tumlo", -240, 360, -380), Thing("emoji/octopus", 170, 20, 360)),
            new("places/underwater", 0, Thing("emoji/spouting-whale", 140, 150, 460), Cast("tumlo", -250, 360, -380))),
        new("beach", "A Day at the Beach", Suits.PreK1, Palette.Orange,
            new("places/beach", 0, Thing("words/sandcastle", 0, -170, 380), Cast("rabbit", -300, 400), Cast("fox", 300, 410)),
            new("places/beach", 0, Thing("emoji/sun-with-face", 300, 320, 180), Cast("rabbit", -180, 420), Cast("fox", 170, 430)),
            new("places/beach", 0, Cast("rabbit", -130, 420), Thing("emoji/bucket", 170, Ground + 80, 170)),
            new("places/beach", 0, Thing("words/sandcastle", 0, -160, 400), Cast("rabbit", -330, 390), Cast("fox", 330, 400)),
            new("places/beach", 0, Thing("words/sandcastle", -230, -190, 340), Thing("emoji/crab", 200, -290, 190)),
            new("places/beach", 0, Cast("rabbit", -200, 420), Thing("emoji/ice-cream", -108, -190, 130), Cast("fox", 200, 430),
                Thing("emoji/soft-ice-cream", 306, -198, 130))),
        new("jungle", "Hide and Seek", Suits.PreK1, Palette.Leaf,
            new("places/jungle", 0, Thing("emoji/monkey", 190, 120, 230), Cast("tiger", -160, 430)),
            new("places/jungle", 0, Thing("emoji/palm-tree", 260, -60, 560), Cast("tiger", -160, 440)),
            new("places/jungle", 0, Thing("emoji/deciduous-tree", 220, -20, 640), Thing("emoji/parrot", 260, 100, 170),
                Cast("tiger", -220, 420)),
            new("places/jungle", 0, Thing("emoji/leafy-green", 200, -250, 300), Thing("emoji/snake", 240, -170, 170),
                Cast("tiger", -220, 420)),
            new("places/jungle", 0, Thing("props/stream", 0, -150, 260), Thing("emoji/elephant", 200, -150, 330),
                Cast("tiger", -240, 420)),
            new("places/jungle", 0, Thing("emoji/deciduous-tree", 230, -20, 660), Thing("emoji/monkey", 250, 200, 180),
                Cast("tiger", -220, 420))),
        new("snow", "Snow Day", Suits.PreK2, Palette.Sky,
            new("places/arctica", 0, Thing("emoji/snowman", 160, -190, 380), Cast("squirrel", -200, 420)),
            new("places/arctica", 0, Thing("places/ambient/cloud", -150, 260, 150), Thing("emoji/snowflake", 250, 180, 130),
                Thing("emoji/snowflake", -300, -20, 100), Thing("emoji/snowflake", 120, -60, 110), Thing("emoji/evergreen-tree", 300, -200, 300)),
            new("places/arctica", 0, Cast("squirrel", -170, 420), Cast("tiger", 170, 430), Thing("emoji/snowflake", 0, 300, 100)),
            new("places/arctica", 0, Cast("squirrel", -250, 410), Thing("props/snowball", 60, Ground + 110, 220),
                Cast("tiger", 300, 420)),
            new("places/arctica", 0, [.. Snowman(0, dressed: false), Cast("squirrel", -320, 400), Cast("tiger", 320, 410)]),
            new("places/arctica", 0, [.. Snowman(-20, dressed: true), Cast("squirrel", -320, 380), Cast("tiger", 330, 390)]),
            new("places/arctica", 0, [.. Snowman(-150, dressed: true), Thing("emoji/penguin", 200, -250, 260)])),
        new("desert", "The Desert Map", Suits.PreK2, Palette.Sun,
            new("places/desert", 0, Thing("words/pyramid", 170, -150, 420), Cast("fox", -180, 430)),
            new("places/desert", 0, Cast("fox", -160, 430), Thing("emoji/world-map", 180, -280, 210),
                Thing("emoji/cross-mark", 200, -272, 80)),
            new("places/desert", 0, Thing("emoji/sun-with-face", 300, 320, 170), Thing("emoji/cactus", 200, -170, 380),
                Cast("fox", -200, 420)),
            new("places/desert", 0, Thing("emoji/camel", 60, -180, 440), Cast("fox", 40, 320, -120)),
            new("places/desert", 0, Thing("words/pyramid", 230, -140, 440), Thing("emoji/camel", -230, -220, 360),
                Cast("fox", 0, 400)),
            new("places/desert", 0, Thing("props/chest", 270, -270, 220), Thing("emoji/camel", -290, -240, 300),
                Cast("fox", 20, 420)),
            new("places/desert", 0, Thing("props/chest/lid-open", 0, -270, 186), Thing("emoji/gem-stone", -40, -262, 80),
                Thing("emoji/gem-stone", 40, -258, 90), Thing("props/chest/base", 0, -328, 80), Cast("fox", -280, 420),
                Thing("emoji/camel", 320, -220, 340))),
        new("moon", "Rocket to the Moon", Suits.Kindergarten, Palette.Grape,
            new("places/cosmos", 0, Thing("emoji/rocket", 170, 40, 420), Thing("emoji/full-moon", -260, 280, 170)),
            new("places/morning", 0, Thing("emoji/rocket", 200, -150, 440), Cast("tumlo", -300, 380), Cast("rabbit", -60, 400)),
            new("places/morning", 0, Thing("places/ambient/cloud", -260, -200, 160), Thing("places/ambient/cloud", 280, -250, 130),
                Thing("emoji/rocket", 0, 130, 420)),
            new("places/cosmos", 0, Thing("emoji/glowing-star", -300, 330, 120), Thing("emoji/star", 290, 380, 100),
                Thing("emoji/star", -330, 110, 90), Thing("emoji/glowing-star", 320, 150, 110),
                Thing("emoji/rocket", 100, 240, 300)),
            new("places/cosmos", 0, Thing("emoji/ringed-planet", 180, 170, 380), Thing("emoji/rocket", -230, 250, 280)),
            new("places/cosmos", 0, Thing("emoji/rocket", -260, -50, 320, 45), Cast("tumlo", 40, 340, -90),
                Cast("rabbit", 280, 360, 40)),
            new("places/cosmos", 0, Cast("tumlo", -260, 360, -230), Thing("emoji/alien", 200, -30, 230),
                Thing("emoji/rock", 220, -262, 300)),
            new("room/old-plain", -230, Thing("room/window-light", -400, 240, 380), Thing("emoji/bed", -160, -290, 460))),
        new("pumpkin", "The Pumpkin Party", Suits.Kindergarten, Palette.Orange,
            new("places/halloween", 0, Thing("emoji/jack-o-lantern", 170, -250, 260), Cast("squirrel", -170, 420)),
            new("places/halloween", 0, Cast("squirrel", -150, 420), Thing("emoji/jack-o-lantern", 160, -260, 240)),
            new("places/halloween", 0, Thing("emoji/evergreen-tree", 330, -80, 520), Thing("emoji/house", -330, -200, 280),
                Cast("squirrel", 0, 410), Thing("emoji/jack-o-lantern", 110, -200, 120)),
            new("places/halloween", 0, Thing("emoji/bat", 220, 220, 200), Cast("squirrel", -150, 420),
                Thing("emoji/jack-o-lantern", -40, -200, 120)),
            new("places/halloween", 0, Thing("emoji/full-moon", -300, 320, 150), Thing("emoji/ghost", 200, -130, 380),
                Cast("squirrel", -200, 410)),
            new("places/halloween", 0, Thing("emoji/deciduous-tree", -300, -40, 600), Thing("emoji/owl", -290, 140, 160),
                Thing("emoji/door", 360, -200, 320), Cast("fox", 100, 420)),
            new("places/halloween", 0, Thing("words/table", 0, -260, 420), Thing("emoji/birthday-cake", -90, -140, 150),
                Thing("emoji/candy", 100, -150, 110), Cast("rabbit", -340, 390), Cast("tiger", 340, 400)),
            new("places/halloween", 0, Thing("emoji/window", 150, -60, 380), Thing("emoji/jack-o-lantern", 150, -150, 150),
                Thing("emoji/crescent-moon", -300, 320, 150), Cast("squirrel", -200, 400))),
        new("mountain", "The Mountain Walk", Suits.Grade, Palette.Leaf,
            new("places/mountain", 0, Thing("props/mountain", 230, 110, 560), Cast("tiger", -170, 430)),
            new("places/mountain", 0, Cast("tiger", -200, 430), Thing("emoji/backpack", 110, -250, 200),
                Thing("emoji/sandwich", 280, -300, 110), Thing("emoji/red-apple", 280, -170, 90), Thing("emoji/beverage-box", 380, -240, 110)),
            new("places/meadow", 0, Thing("props/mountain", 250, -80, 300), Thing("emoji/sunflower", -300, -260, 180),
                Thing("emoji/tulip", 300, -300, 120), Thing("emoji/butterfly", 60, 60, 130), Cast("tiger", -60, 420)),
            new("places/mountain", 0, Thing("emoji/rock", -80, -310, 180), Thing("emoji/rock", 260, -180, 160),
                Thing("emoji/goat", 260, -30, 240), Cast("tiger", -250, 420)),
            new("places/mountain", 0, Thing("emoji/rock", -100, -280, 240), Cast("tiger", -100, 380, -240),
                Thing("emoji/sandwich", 120, -300, 110), Thing("emoji/red-apple", 220, -300, 90), Thing("emoji/bird", 340, -300, 130)),
            new("places/tundra", 0, Thing("emoji/snowflake", -300, 260, 100), Thing("emoji/snowflake", 260, 310, 80),
                Cast("tiger", -180, 430)),
            new("places/mountain", 0, Thing("emoji/eagle", 150, 230, 300), Cast("tiger", -200, 430)),
            new("places/mountain", 0, Thing("props/stream", 0, -60, 160), Thing("props/mountain", 0, -340, 1000),
                Thing("emoji/house-with-garden", -400, -130, 120), Thing("emoji/evergreen-tree", 390, -120, 150),
                Cast("tiger", 0, 260, Summit)),
            new("places/mountain", 0, Thing("emoji/crescent-moon", 300, 320, 150), Thing("props/mountain", 230, 60, 480),
                Cast("tiger", -200, 420))),
        new("christmas", "Tumlo's Christmas", Suits.Grade, Palette.Coral,
            new("places/christmas", 0, Thing("emoji/christmas-tree", 170, -120, 480), Cast("tumlo", -200, 400)),
            new("places/christmas", 0, Cast("tumlo", -280, 380), Cast("fox", -40, 410), Thing("emoji/cookie", 230, -260, 130),
                Thing("emoji/star", 350, -170, 100), Thing("emoji/bell", 350, -320, 100)),
            new("places/christmas", 0, Thing("emoji/christmas-tree", 150, -100, 560), Cast("fox", -240, 410)),
            new("places/christmas", 0, Thing("emoji/wrapped-gift", -300, -280, 170), Thing("emoji/scarf", -90, -280, 150),
                Thing("emoji/kite", 120, -200, 200), Thing("emoji/crayon", 330, -260, 150), Cast("tumlo", 0, 300, -100)),
            new("places/christmas", 0, Thing("emoji/door", -330, -180, 340), Thing("emoji/sled", 250, -310, 200),
                Cast("rabbit", -90, 390), Cast("squirrel", 110, 380), Thing("words/mitten", 330, -130, 110)),
            new("places/christmas", 0, Thing("emoji/fire", 0, -260, 220), Cast("rabbit", -300, 380), Thing("emoji/bell", -180, -100, 90),
                Cast("squirrel", 250, 370), Cast("tiger", 420, 380)),
            new("places/christmas", 0, Thing("emoji/wrapped-gift", -250, -290, 150), Thing("emoji/wrapped-gift", 250, -290, 150),
                Cast("tumlo", 0, 400), Cast("rabbit", -400, 370), Cast("tiger", 400, 380)),
            new("places/christmas", 0, Thing("emoji/cookie", -120, -270, 140), Thing("emoji/glass-of-milk", 80, -250, 170),
                Thing("emoji/snowflake", -300, 280, 100), Thing("emoji/house", 300, -150, 220)),
            new("places/christmas", 0, Thing("emoji/christmas-tree", -250, -100, 500), Thing("emoji/sled", 250, -310, 200),
                Cast("fox", 60, 400))),
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() => All.Select(story => (Books with { Task = $"books/{story.Id}" }).Game(
        story.Title, story.Suits, new(story.Cover, story.Front.Drawn.Last(drawn => drawn.What.Contains('/')).What),
        () => BookTemplate.Build(story), model => new BookData(model)));

    /// <summary>The friends' snowman: a big ball of snow under a small one, dressed with a face and a red scarf.</summary>
    private static Drawn[] Snowman(float x, bool dressed)
    {
        Drawn[] balls = [Thing("props/snowball", x, -213, 320), Thing("props/snowball", x, -31, 205)];
        return dressed
            ? [.. balls, Thing("emoji/black-circle", x - 28, -10, 20), Thing("emoji/black-circle", x + 28, -10, 20),
                Thing("emoji/carrot", x - 34, -44, 64, -45), Thing("emoji/scarf", x + 10, -128, 125)]
            : balls;
    }

    private static Drawn Cast(string who, float x, float height, float feet = Ground) => new(who, x, feet, height);

    private static Drawn Thing(string picture, float x, float y, float height, float turn = 0) =>
        new(picture, x, y, height, turn);
}
