namespace Sprindle.Scenes.Assets;

/// <summary>What a word is about: its kind, its main colour where it has one, and the places it belongs to.</summary>
public enum Theme
{
    Animal, Bird, Bug, Pet, Wild, Farm, Sea, Flies, Food, Fruit, Vegetable, Sweet,
    Person, Body, Clothes, Home, Building, Tool, Toy, Music, School, Vehicle, Nature, Weather,
    Red, Orange, Yellow, Green, Blue, Purple, Pink, Brown, White,
    Underwater, Beach, Jungle, Mountain, Desert, Savannah, Forest, Tundra, Arctica, Cosmos, Halloween, Christmas,
}

/// <summary>A pictured, spoken word: one line of assets/words.tsv.</summary>
public sealed class Word(string text, string pictureId, IReadOnlySet<Theme> themes, string[] flags)
{
    public string Text => text;

    public string PictureId => pictureId;

    public string VoiceId => $"voice/words/{text}";

    public Sprite Picture => Sprites.Get(pictureId);

    public AudioClip Voice => Clips.Get(VoiceId);

    /// <summary>In upper case.</summary>
    public char FirstLetter => char.ToUpperInvariant(text[0]);

    /// <summary>True of "apple" and "cat"; not of "acorn", "chair" or "giraffe", which would teach the letter wrongly.</summary>
    public bool StartsWithUsualSound => !flags.Contains("odd-start");

    /// <summary>Whether each letter makes its usual sound, so that "c-a-t" blends into the word.</summary>
    public bool SoundsOut => flags.Contains("sounds-out");

    /// <summary>
    /// Whether a child may call the picture something else ("plane" for "jet"), so that it must be spoken first.
    /// </summary>
    public bool NeedsNaming => flags.Contains("needs-naming");

    public bool IsPlural => flags.Contains("plural");

    /// <summary>Whether it has nothing but letters, and so can be spelled with tiles.</summary>
    public bool IsSpellable => text.All(char.IsAsciiLetter);

    /// <summary>"a cat", "an egg", "a unicorn", "milk", "socks".</summary>
    public string WithArticle =>
        IsPlural || flags.Contains("no-article") ? text
        : "AEIO".Contains(FirstLetter) || (FirstLetter == 'U' && StartsWithUsualSound) || text is ['x', '-', ..] ? $"an {text}"
        : $"a {text}";

    public bool Is(Theme theme) => themes.Contains(theme);

    public override string ToString() => text;
}

/// <summary>The vocabulary that all games share, in the table's order.</summary>
public static class Words
{
    private static readonly PerRun<OrderedDictionary<string, Word>> Table = new(Read);

    public static IReadOnlyList<Word> All => Table.Value.Values;

    public static bool Has(string text) => Table.Value.ContainsKey(text);

    public static Word Get(string text) =>
        Table.Value.TryGetValue(text, out var word) ? word : throw new ContentException($"'{text}' is not in words.tsv.");

    public static IEnumerable<Word> Of(Theme theme) => All.Where(word => word.Is(theme));

    public static IEnumerable<Word> Of(LocationType place) => Of(Enum.Parse<Theme>(place.ToString()));

    /// <summary>The words that begin with a letter, the best examples of its sound first.</summary>
    public static IEnumerable<Word> StartingWith(char letter) => All
        .Where(word => word.FirstLetter == char.ToUpperInvariant(letter))
        .OrderBy(word => (!word.StartsWithUsualSound, word.NeedsNaming));

    // Loops rather than queries: queries over the app's value types are compiled as the menu is first built, on its way.
    private static OrderedDictionary<string, Word> Read()
    {
        OrderedDictionary<string, Word> table = [];
        foreach (var row in Content.Table("words"))
            table.Add(row[0], Parse(row));
        return table;
    }

    private static Word Parse(string[] row)
    {
        string[] Cell(int index) => row.ElementAtOrDefault(index)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        HashSet<Theme> themes = [];
        foreach (var theme in Cell(3))
            themes.Add(Enum.Parse<Theme>(theme, ignoreCase: true));
        return new(row[0], row[1], themes, Cell(4));
    }
}
