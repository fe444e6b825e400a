/*
 * Holds the rhymes as a table of verses and turns each into a game entry. A verse names a place
 * and the things drawn in it, which the small helpers at the end make, so that figures stand on a
 * shared ground line while other pictures go exactly where they are put. The rows read the same
 * table for the title, level, colour, spoken task and icon, so a rhyme added to it becomes a game
 * with no other change here.
 */
using Sprindle.Games.WordsPuzzles.NurseryRhyme;
using Sprindle.Scenes.Games.WordsPuzzles.Book;

namespace Sprindle.Scenes.Games.WordsPuzzles.NurseryRhyme;

/// <summary>Eight old rhymes, two a level from the youngest, each verse with a picture of what it says.</summary>
public static class NurseryRhymes
{
    /// <summary>
    /// The task given here is only a starting value: Rows copies this kind for each rhyme and puts
    /// that rhyme's own task in its place.
    /// </summary>
    private static readonly GameKind Rhymes = new("Rhymes", GameType.NurseryRhyme, Categories.Rhymes, Task: "rhymes/twinkle");

    /// <summary>
    /// The level that feet stand on, unless a call to Cast gives another.
    /// </summary>
    private const float Ground = -350;

    /// <summary>
    /// The order within a first verse matters beyond the drawing, because Rows takes the game's
    /// icon from its last picture. Heights are matched by hand: in the clock's third verse the
    /// clock is centred on -80 and 520 high, so its top is at -80 + 260 = 180, which is where the
    /// mouse's feet are set. Moving or resizing the clock means moving the mouse too.
    /// </summary>
    public static readonly Rhyme[] All =
    [
        new("twinkle", "Twinkle, Twinkle", Suits.Toddler, Palette.Grape,
            new("places/cosmos", 0, Thing("emoji/glowing-star", 0, 120, 460)),
            new("places/cosmos", 0, Thing("emoji/globe-showing-europe-africa", 0, -200, 360), Thing("emoji/gem-stone", 0, 260, 220)),
            new("places/cosmos", 0, Thing("emoji/crescent-moon", -300, 300, 160), Thing("emoji/glowing-star", 80, 80, 380))),
        new("boat", "Row Your Boat", Suits.Toddler, Palette.Sky,
            new("places/forest", 0, Thing("props/stream", 0, -200, 440), Thing("props/rowing-boat", 0, -130, 300)),
            new("places/forest", 0, Thing("places/ambient/cloud", 250, 290, 130), Thing("props/stream", 0, -200, 440),
                Thing("props/rowing-boat", -60, -136, 280)),
            new("places/forest", 0, Thing("props/stream", 0, -200, 440), Thing("props/rowing-boat", -170, -140, 260),
                Cast("mouse", 300, 220, -410))),
        new("humpty", "Humpty Dumpty", Suits.PreK1, Palette.Orange,
            new("places/meadow", 0, Thing("emoji/brick", -150, -230, 300), Thing("emoji/brick", 150, -230, 300),
                Thing("emoji/egg", 0, 50, 260)),
            new("places/meadow", 0, [Thing("emoji/horse", -340, -220, 260), Thing("emoji/horse", 340, -220, 260),
                .. King(-80, 380), Person("emoji/man-standing", 110, 360), Thing("emoji/egg", 10, -310, 90)])),
        new("sheep", "Baa Baa Black Sheep", Suits.PreK1, Palette.Leaf,
            new("places/meadow", 0, Thing("props/black-sheep", 0, -170, 420), Thing("emoji/yarn", 300, 120, 160)),
            new("places/meadow", 0, Thing("emoji/house", 330, -200, 300), Person("emoji/man-standing", -380, 360),
                Person("emoji/woman-standing", -230, 340), Person("emoji/person-standing", 130, 250),
                Thing("emoji/shopping-bags", -60, -290, 150))),
        new("clock", "Hickory Dickory Dock", Suits.PreK2, Palette.Sun,
            new("places/morning", 0, Thing("emoji/mantelpiece-clock", 0, -80, 520), Cast("mouse", -300, 220)),
            new("places/morning", 0, Thing("emoji/mantelpiece-clock", 0, -80, 520), Cast("mouse", 300, 220)),
            new("places/morning", 0, Thing("emoji/mantelpiece-clock", 0, -80, 520), Cast("mouse", 20, 200, 180))),
        new("hill", "Jack and Jill", Suits.PreK2, Palette.Pink,
            new("places/meadow", 0, Person("emoji/man-walking-facing-right", -200, 380),
                Person("emoji/woman-walking-facing-right", 60, 370), Thing("emoji/bucket", 140, -245, 100)),
            new("places/meadow", 0, Person("emoji/man-cartwheeling", -220, 300), Person("emoji/woman-cartwheeling", 170, 300),
                Thing("emoji/bucket", 400, -300, 110), Thing("emoji/droplet", 330, -320, 60)),
            new("places/meadow", 0, Thing("emoji/house", 220, -190, 380), Person("emoji/man-running-facing-right", -220, 360))),
        new("diddle", "Hey Diddle Diddle", Suits.Kindergarten, Palette.Grape,
            new("places/cosmos", 0, Thing("emoji/full-moon", 0, 250, 260), Thing("emoji/cow", 0, 0, 300),
                Thing("emoji/cat", -330, -250, 220), Thing("emoji/violin", 330, -250, 220)),
            new("places/meadow", 0, Thing("emoji/dog", -250, -220, 280), Thing("emoji/fork-and-knife-with-plate", 170, -150, 220),
                Thing("emoji/spoon", 350, -150, 200))),
        new("shoe", "Buckle My Shoe", Suits.Kindergarten, Palette.Coral,
            new("places/morning", 0, Thing("emoji/mans-shoe", 0, -200, 340)),
            new("places/morning", 0, Thing("emoji/door", 0, -120, 520)),
            new("places/forest", 0, Thing("emoji/wood", 0, -220, 340)),
            new("places/forest", 0, Thing("emoji/wood", -200, -250, 260), Thing("emoji/wood", 200, -250, 260)),
            new("places/meadow", 0, Thing("words/hen", 0, -180, 380))),
    ];

    /// <summary>
    /// The icon is the last thing in the first verse whose name has a slash, which passes over
    /// characters such as "mouse": the clock rhyme, with a clock and then a mouse, gets the clock.
    /// A first verse with no such picture would make Last throw when the rows are read. The id
    /// forms the task's name, so "boat" asks for rhymes/boat.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> Rows() => All.Select(rhyme => (Rhymes with { Task = $"rhymes/{rhyme.Id}" }).Game(
        rhyme.Title, rhyme.Suits, new(rhyme.Color, rhyme.Verses[0].Drawn.Last(drawn => drawn.What.Contains('/')).What),
        rhyme.Build, model => new NurseryRhymeData(model)));

    /// <summary>
    /// Takes the level of the feet, where Thing takes that of the picture's middle. The name is a
    /// character's and must have no slash, or Rows could pick it as an icon.
    /// </summary>
    private static Drawn Cast(string who, float x, float height, float feet = Ground) => new(who, x, feet, height);

    /// <summary>
    /// Places a picture by its middle, with no regard to the ground. Person works that middle out
    /// from the height: at 380 it is -350 + 166.25 = -183.75, leaving the picture's lower edge a
    /// sixteenth of its height, 23.75, under the ground line. King builds on Person, and for a man
    /// of 380 at -80 sets a crown 110.2 high at -84, 15. It returns two things, so a verse has to
    /// spread it into its list.
    /// </summary>
    private static Drawn Thing(string picture, float x, float y, float height) => new(picture, x, y, height);

    /// <summary>A whole figure of the picture package standing on the ground: its feet lie near its picture's foot.</summary>
    private static Drawn Person(string picture, float x, float height) => Thing(picture, x, Ground + 0.4375f * height, height);

    /// <summary>A man with a crown set down on his hair, as wide as his head.</summary>
    private static Drawn[] King(float x, float height) =>
        [Person("emoji/man-standing", x, height), Thing("emoji/crown", x - 4, Ground + height - 15, 0.29f * height)];
}
