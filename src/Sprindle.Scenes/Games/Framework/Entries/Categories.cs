/*
 * Declares the tabs and tiles of the menu as fixed values, which game kinds, the catalogue and the
 * info cards refer to. A public static field of Categories is one tile, and All collects them by
 * reflection. Catalogue.CategoriesOf then keeps those of one tab that have at least one game, so a
 * tile without games stays off the menu. Categories are records and compare by name, tab and icon;
 * games are matched to their tile that way, and GameInfos finds a subject by the same equality.
 */
namespace Sprindle.Scenes.Games.Framework.Entries;

/// <summary>Letters and words; numbers; colours, shapes and play.</summary>
public enum MenuTab { Letters, Numbers, Play }

/// <summary>A tile of the menu, which opens a list of games.</summary>
public sealed record Category(string Name, MenuTab Tab, GameIcon Icon)
{
    /// <summary>Its name as it is shown and said: a line of assets/voice/categories.tsv.</summary>
    public string Term => $"categories/{Name.ToLowerInvariant().Replace(' ', '-')}";
}

/// <summary>In the order of the menu, which is the order in which children come to them.</summary>
public static class Categories
{
    /// <summary>
    /// The name also makes the Term, here "categories/abc-puzzle", so a new name needs a voice line
    /// under the new term.
    /// </summary>
    public static readonly Category AbcPuzzle = new("ABC puzzle", MenuTab.Letters, new(Palette.Orange, "puzzle", "B"));
    public static readonly Category TraceLetters = new("Trace letters", MenuTab.Letters, new(Palette.Leaf, "pencil", "A"));
    public static readonly Category Alphabet = new("Alphabet", MenuTab.Letters, new(Palette.Pink, "train", "abc"));
    /// <summary>
    /// With no picture there is no disc, and the letters get a centred room of 348 by 140 instead
    /// of the right side.
    /// </summary>
    public static readonly Category BigAndLittle = new("Big and little", MenuTab.Letters, new(Palette.Grape, null, "Gg"));
    public static readonly Category Phonics = new("Phonics", MenuTab.Letters, new(Palette.Sky, "ear", "sss"));
    public static readonly Category FirstLetter = new("First letter", MenuTab.Letters, new(Palette.Coral, "crab", "c"));
    public static readonly Category BuildWords = new("Build a word", MenuTab.Letters, new(Palette.Leaf, "sun", "s_n"));
    public static readonly Category Spelling = new("Spelling", MenuTab.Letters, new(Palette.Pink, "cat", "cat"));
    public static readonly Category Sentences = new("Sentences", MenuTab.Letters, new(Palette.Pink, "parrot", "I am"));
    /// <summary>
    /// With no text the disc sits in the middle with a radius of 110; beside text it has 96 and
    /// moves to the left.
    /// </summary>
    public static readonly Category Books = new("Story books", MenuTab.Letters, new(Palette.Coral, "book"));
    public static readonly Category Rhymes = new("Rhymes", MenuTab.Letters, new(Palette.Sky, "star"));
    /// <summary>
    /// GameIcon looks for a word of this name first, and takes the string as a picture's id only if
    /// there is none.
    /// </summary>
    public static readonly Category Keyboard = new("Keyboard", MenuTab.Letters, new(Palette.Grape, "emoji/keyboard", "q"));

    /// <summary>
    /// The catalogue filters by tab, so order matters only among the fields of one tab.
    /// </summary>
    public static readonly Category NumberPuzzles = new("Number puzzles", MenuTab.Numbers, new(Palette.Pink, "puzzle", "3"));
    public static readonly Category Counting = new("Counting", MenuTab.Numbers, new(Palette.Leaf, "apple", "123"));
    public static readonly Category TraceNumbers = new("Trace numbers", MenuTab.Numbers, new(Palette.Sky, "pencil", "5"));
    public static readonly Category NumberOrder = new("Number order", MenuTab.Numbers, new(Palette.Orange, "caterpillar", "4 5"));
    public static readonly Category MoreOrLess = new("More or less", MenuTab.Numbers, new(Palette.Coral, "elephant", ">"));
    public static readonly Category Sums = new("Add and take away", MenuTab.Numbers, new(Palette.Grape, "cookie", "2+1"));
    public static readonly Category TensAndOnes = new("Tens and ones", MenuTab.Numbers, new(Palette.Pink, "emoji/abacus", "10"));
    public static readonly Category Patterns = new("Patterns", MenuTab.Numbers, new(Palette.Coral, "butterfly", "?"));
    public static readonly Category JoinTheDots = new("Join the dots", MenuTab.Numbers, new(Palette.Leaf, "kite", "1 2"));
    /// <summary>
    /// Text beside a picture has a room of 158 by 116: it is measured at size 140 and shrunk if it
    /// is larger, but never enlarged.
    /// </summary>
    public static readonly Category Clocks = new("Clocks", MenuTab.Numbers, new(Palette.Orange, "clock", "3:00"));

    public static readonly Category Matching = new("Matching", MenuTab.Play, new(Palette.Sky, "teddy", "="));
    public static readonly Category Colors = new("Colours", MenuTab.Play, new(Palette.Grape, "rainbow"));
    public static readonly Category Shapes = new("Shapes", MenuTab.Play, new(Palette.Leaf, "emoji/large-orange-diamond"));
    public static readonly Category Coloring = new("Colouring", MenuTab.Play, new(Palette.Pink, "crayon"));
    public static readonly Category Painting = new("Painting", MenuTab.Play, new(Palette.Grape, "emoji/artist-palette"));
    public static readonly Category Memory = new("Memory", MenuTab.Play, new(Palette.Coral, "owl", "?"));
    /// <summary>
    /// The filter keeps the picture's outline and paints it in one ink colour, so the disc shows a
    /// silhouette.
    /// </summary>
    public static readonly Category Shadows =
        new("Shadows", MenuTab.Play, new(Palette.Orange, "rabbit", "?") { IsShadow = true });
    public static readonly Category AboutMe = new("All about me", MenuTab.Play, new(Palette.Orange, "girl"));
    public static readonly Category Jigsaws = new("Jigsaws", MenuTab.Play, new(Palette.Orange, "puzzle"));
    public static readonly Category Sorting = new("Sorting", MenuTab.Play, new(Palette.Sky, "basket"));
    public static readonly Category Mazes = new("Mazes", MenuTab.Play, new(Palette.Leaf, "mouse"));
    public static readonly Category TapAndFind =
        new("Tap and find", MenuTab.Play, new(Palette.Pink, "emoji/magnifying-glass-tilted-left"));
    public static readonly Category PopAndPeek = new("Pop and peek", MenuTab.Play, new(Palette.Sky, "balloon"));
    public static readonly Category Music = new("Music", MenuTab.Play, new(Palette.Coral, "drum"));
    public static readonly Category Videos = new("Videos", MenuTab.Play, new(Palette.Grape, "emoji/television"));

    /// <summary>
    /// Reads the public fields in the order of their declaration, so moving a field moves its tile,
    /// and a new one needs no other registration. Each public field here must hold a Category, or
    /// the cast throws. The reflection runs again on each enumeration, but yields the same
    /// instances.
    /// </summary>
    public static IEnumerable<Category> All =>
        typeof(Categories).GetFields().Select(category => (Category)category.GetValue(null)!);
}
