/*
 * Keeps the story books as a table of pictures and turns each into a game entry. Cast and Thing
 * place one figure or picture; Snowman and Tree return small groups of these, which a page spreads
 * among its other things. Rows then walks the table and pairs each story with a task, an icon and
 * a delegate that builds its book through BookTemplate. The table holds only names and numbers:
 * the names are looked up when Picture.Build runs, so a misspelt one passes unnoticed here and
 * throws a FormatException only when its page is built.
 */
using Sprindle.Games.WordsPuzzles.Book;

namespace Sprindle.Scenes.Games.WordsPuzzles.Book;

/// <summary>Our story books, two a level, each in one of the places and with the cast. Their words are the voice's.</summary>
public static class StoryBooks
{
    /// <summary>
    /// What the books have in common as games. Rows copies this record for each story and replaces
    /// the Task with one made from the story's id, so the Task given here is not what decides a
    /// row's; a change to the kind or the category, though, reaches all the books at once.
    /// </summary>
    private static readonly GameKind Books = new("Story books", GameType.Book, Categories.Books, Task: "books/ball");

    /// <summary>
    /// The height at which feet stand unless a figure is told otherwise, as the default of Cast's
    /// last parameter, which is why it must be a constant. A Thing is placed by its middle instead,
    /// so one resting on the ground needs about half its own height added: the snowball 220 high
    /// stands at Ground + 110 = -240, and its lower edge comes to -350 exactly.
    /// </summary>
    private const float Ground = -350;

    /// <summary>Where feet rest on the top of the mountain, drawn a thousand high about y = -340.</summary>
    private const float Summit = 80;

    /// <summary>
    /// Where the jungle is seen about, its waterfall whole, and the haunted hill, its old tree and pumpkin patch whole: each
    /// as far to a side as the backdrop goes.
    /// </summary>
    private const float Falls = 463, Patch = -463;

    /// <summary>Where a snowman's head is clear of the floes on the arctic sea behind it.</summary>
    private const float Floes = 158;

    /// <summary>Where the wall of a room is seen about, its window whole.</summary>
    private const float Kitchen = 220;

    /// <summary>
    /// The first picture of a story is its cover and the rest are its pages, so the ball's five
    /// pictures make a cover and four pages; adding or removing one must go with a line of the
    /// narration. Within a picture the later things cover the earlier: the open chest lists its
    /// lid, then the gems, then its base, so that the gems lie inside. Points are the backdrop's,
    /// not the window's: with the jungle seen about Falls = 463, a tiger at Falls - 160 = 303 shows
    /// 160 left of the middle, as long as the window lets the view go that far.
    /// </summary>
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
            new("places/jungle", Falls, Thing("emoji/monkey", 830, 250, 200), Cast("tiger", Falls - 160, 430)),
            new("places/jungle", Falls, Thing("emoji/palm-tree", Falls + 230, -60, 560), Cast("tiger", Falls - 160, 440)),
            new("places/jungle", Falls, Thing("emoji/deciduous-tree", Falls - 220, -40, 580),
                Thing("emoji/parrot", Falls - 180, 60, 160), Cast("tiger", Falls + 230, 420)),
            new("places/jungle", Falls, Thing("emoji/leafy-green", Falls + 200, -250, 300),
                Thing("emoji/snake", Falls + 240, -170, 170), Cast("tiger", Falls - 220, 420)),
            new("places/jungle", Falls, Thing("props/stream", Falls, -150, 260), Thing("emoji/elephant", Falls + 200, -150, 330),
                Cast("tiger", Falls - 240, 420)),
            // Monkey sits up on a branch of the big tree by the waterfall.
            new("places/jungle", Falls, Thing("props/branch", 640, 150, 150), Thing("emoji/monkey", 610, 262, 230),
                Cast("tiger", Falls - 180, 420))),
        new("snow", "Snow Day", Suits.PreK2, Palette.Sky,
            new("places/arctica", 0, Thing("emoji/snowman", 160, -190, 380), Cast("squirrel", -200, 420)),
            new("places/arctica", 0, Thing("places/ambient/cloud", -150, 260, 150), Thing("emoji/snowflake", 250, 180, 130),
                Thing("emoji/snowflake", -300, -20, 100), Thing("emoji/snowflake", 120, -60, 110), Thing("emoji/evergreen-tree", 300, -200, 300)),
            new("places/arctica", 0, Cast("squirrel", -170, 420), Cast("tiger", 170, 430), Thing("emoji/snowflake", 0, 300, 100)),
            new("places/arctica", 0, Cast("squirrel", -250, 410), Thing("props/snowball", 60, Ground + 110, 220),
                Cast("tiger", 300, 420)),
            // The snowman stands between the floes on the sea, so that none sits on his head.
            new("places/arctica", 0, [.. Snowman(Floes, dressed: false), Cast("squirrel", -370, 380), Cast("tiger", -110, 390)]),
            new("places/arctica", 0, [.. Snowman(Floes, dressed: true), Cast("squirrel", -370, 380), Cast("tiger", -110, 390)]),
            new("places/arctica", 0, [.. Snowman(Floes, dressed: true), Thing("emoji/penguin", -180, -250, 260)])),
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
            new("places/morning", 0, Thing("emoji/rocket", 200, -150, 440), Cast("tumlo", -315, 380), Cast("rabbit", -50, 400)),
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
        // The patch's pumpkins, fence and tree lantern stand along the horizon, at the height of a friend's head: whoever
        // stands there is drawn to the right, before the fence, or the page's house hides them.
        new("pumpkin", "The Pumpkin Party", Suits.Kindergarten, Palette.Orange,
            new("places/halloween", Patch, Thing("emoji/jack-o-lantern", Patch + 350, -260, 230), Cast("squirrel", Patch + 150, 420)),
            new("places/halloween", Patch, Cast("squirrel", Patch + 150, 420), Thing("emoji/jack-o-lantern", Patch + 350, -270, 220)),
            new("places/halloween", Patch, Thing("emoji/evergreen-tree", Patch + 300, -80, 480),
                Thing("emoji/house", Patch - 320, -200, 280), Cast("squirrel", Patch, 410),
                Thing("emoji/jack-o-lantern", Patch + 110, -200, 120)),
            new("places/halloween", Patch, Thing("emoji/bat", Patch - 60, 250, 200), Cast("squirrel", Patch + 170, 420),
                Thing("emoji/jack-o-lantern", Patch + 280, -200, 120)),
            new("places/halloween", Patch, Thing("emoji/full-moon", Patch + 250, 330, 150),
                Thing("emoji/ghost", Patch - 150, -130, 360), Cast("squirrel", Patch + 170, 410)),
            // The owl sits on the top branch of the old tree, over the house's chimney; the door is the house's.
            new("places/halloween", Patch, Thing("emoji/owl", -772, 415, 150), Thing("emoji/house", Patch - 97, -58, 680),
                Cast("fox", Patch + 213, 420)),
            new("places/halloween", Patch, Thing("words/table", Patch, -260, 420), Thing("emoji/birthday-cake", Patch - 90, -140, 150),
                Thing("emoji/candy", Patch + 100, -150, 110), Cast("rabbit", Patch - 320, 390), Cast("tiger", Patch + 320, 400)),
            // The pumpkin sits in the house's window; the house is big enough that its roof hides the patch behind it.
            new("places/halloween", Patch, Thing("emoji/house", Patch - 97, -58, 680),
                Thing("emoji/jack-o-lantern", Patch + 12, -128, 120), Cast("squirrel", Patch + 290, 380, Ground - 60))),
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
            new("places/christmas", 0, [.. Tree(170, -120, 480), Cast("tumlo", -200, 400)]),
            // Star and bell cookies on the kitchen table, with the snow falling past the window.
            new("room/old-plain", Kitchen, Thing("emoji/snowflake", Kitchen + 150, 330, 60),
                Thing("emoji/snowflake", Kitchen + 330, 190, 50), Thing("words/table", Kitchen + 290, -167, 380),
                Thing("emoji/cookie", Kitchen + 200, -61, 100), Thing("emoji/star", Kitchen + 300, -68, 90),
                Thing("emoji/bell", Kitchen + 390, -66, 90), Cast("tumlo", Kitchen - 310, 360), Cast("fox", Kitchen - 40, 390)),
            // Seen a little to the right, for the tree's star to shine between two houses.
            new("places/christmas", 60, [.. Tree(150, -120, 520), Cast("fox", -200, 410), Cast("tumlo", 420, 280)]),
            new("places/christmas", 0, Thing("emoji/wrapped-gift", -300, -280, 170), Thing("emoji/scarf", -90, -280, 150),
                Thing("emoji/kite", 120, -200, 200), Thing("emoji/crayon", 330, -260, 150), Cast("tumlo", 0, 300, -100)),
            // The friends at a snowy cottage's door, with their mittens on the sled.
            new("places/christmas", 0, Thing("props/cottage", -290, -175, 340), Cast("rabbit", 10, 320), Cast("squirrel", 222, 310),
                Thing("emoji/sled", 412, -259, 160), Thing("words/mitten", 390, -205, 76), Thing("words/mitten", 438, -200, 76)),
            new("places/christmas", 0, Thing("emoji/fire", -90, -260, 200), Cast("rabbit", -340, 350),
                Thing("emoji/bell", -220, -110, 80), Cast("squirrel", 90, 340), Cast("tiger", 360, 350)),
            new("places/christmas", 0, Cast("rabbit", -330, 340), Cast("tumlo", 0, 360), Cast("tiger", 330, 350),
                Thing("emoji/wrapped-gift", -170, -300, 130), Thing("emoji/wrapped-gift", 170, -300, 130)),
            new("places/christmas", 0, Thing("props/star-cookie", -210, -280, 130), Thing("props/star-cookie", -70, -270, 130),
                Thing("emoji/glass-of-milk", 110, -250, 170), Thing("emoji/snowflake", -130, 250, 90),
                Thing("emoji/snowflake", 380, 300, 70)),
            new("places/christmas", 0, [.. Tree(-250, -100, 500), Thing("emoji/sled", 250, -310, 200), Cast("fox", 60, 400)]))
        {
            // Needed because the icon is otherwise the last thing on the cover with a slash in its
            // name. This cover is a tree followed by Tumlo, whose name has no slash, and Tree
            // returns its star after the tree, so the book would be known by a plain star. The
            // star comes last to be drawn over the tip: for the cover's tree, 480 high about y =
            // -120, it sits at -120 + 0.363 × 480, about 54, and is about 91 high.
            Icon = "emoji/christmas-tree",
        },
    ];

    /// <summary>
    /// One entry a story, in the table's order. The id does double duty: "moon" gives the task
    /// books/moon here and the narration voice/books/moon in Story, so a new id needs both. The
    /// icon is read as the row is made, and a cover that shows only figures of the cast, with no
    /// Icon set, would throw there, since Last finds nothing. The book itself is built inside the
    /// delegate, so listing the games builds no pages.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> Rows() => All.Select(story => (Books with { Task = $"books/{story.Id}" }).Game(
        story.Title, story.Suits, new(story.Cover, story.Icon),
        () => BookTemplate.Build(story), model => new BookData(model)));

    /// <summary>The friends' snowman: a big ball of snow under a small one, dressed with a face and a red scarf.</summary>
    private static Drawn[] Snowman(float x, bool dressed)
    {
        // The balls overlap to look joined: the lower, 320 high about -213, reaches up to -53, and
        // the upper, 205 high about -31, reaches down to about -133. The face and scarf come after
        // them in the list so that they are drawn on top, the scarf across the join. Sideways
        // places are offsets from x, so the whole snowman moves with it; at 158 his eyes are at
        // 130 and 186. Heights are fixed numbers, so changing a ball's size means moving the face
        // and scarf too. Bare or dressed, the balls stay put from page to page.
        Drawn[] balls = [Thing("props/snowball", x, -213, 320), Thing("props/snowball", x, -31, 205)];
        return dressed
            ? [.. balls, Thing("emoji/black-circle", x - 28, -10, 20), Thing("emoji/black-circle", x + 28, -10, 20),
                Thing("props/snowman-nose", x + 29, -40, 90), Thing("props/snowman-scarf", x, -119, 170)]
            : balls;
    }

    /// <summary>
    /// Mind the order: the third argument is the height, not a y, and the feet come last, while
    /// Drawn takes the y before the height. Cast("tumlo", -120, 420) is thus a figure 420 high with
    /// its feet at (-120, -350). Feet are given for whoever is off the ground, such as the fox on
    /// the camel at -120 or the tiger at the Summit. The name carries no slash, which is how
    /// Story.Icon passes over the cast.
    /// </summary>
    private static Drawn Cast(string who, float x, float height, float feet = Ground) => new(who, x, feet, height);

    /// <summary>
    /// Here the third argument is the y of the picture's middle and the fourth its height, unlike
    /// Cast. The height is the picture's own even when it is wider than tall: Picture.Build then
    /// widens the node in proportion, so a wide thing takes more room sideways than its number
    /// suggests. The picture's name needs its folder, as in "emoji/crab", for Story.Icon to find it
    /// on a cover. The turn is in degrees, counterclockwise, and is left at nought except for the
    /// rocket that stands upright on the moon, turned by 45.
    /// </summary>
    private static Drawn Thing(string picture, float x, float y, float height, float turn = 0) =>
        new(picture, x, y, height, turn);

    /// <summary>A Christmas tree with a star that sits on its tip, where the tree's own picture draws one a little above it.</summary>
    private static Drawn[] Tree(float x, float y, float height) =>
        [Thing("emoji/christmas-tree", x, y, height), Thing("emoji/star", x, y + 0.363f * height, 0.19f * height)];
}
