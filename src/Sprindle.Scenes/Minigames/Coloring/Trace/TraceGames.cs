/*
 * Lists the tracing games and the assets their pages need. The two are tied by NameOf: it names a
 * single game, is the key by which a game of several symbols finds that game's data, and begins
 * the ids of its assets. Game data and assets are made in lambdas, so listing them builds no page.
 */
using Sprindle.Minigames.Coloring.Trace;

namespace Sprindle.Scenes.Minigames.Coloring.Trace;

/// <summary>A game for every letter and digit, and a few that go through several in a row.</summary>
public static class TraceGames
{
    /// <summary>
    /// Capitals must stay first: static fields are set in the order written, and SmallLetters
    /// copies it.
    /// </summary>
    private static readonly GameKind
        Capitals = new("Trace capitals", GameType.TraceLetter, Categories.TraceLetters, "trace/letter"),
        SmallLetters = Capitals with { Name = "Trace small letters" },
        Digits = new("Trace numbers", GameType.TraceNumber, Categories.TraceNumbers, "trace/number");

    /// <summary>
    /// Each capital's first reward, for its tile, and each small letter's second, so that the two tiles of a letter do not
    /// show one picture: the catalogue is listed before any table can be read.
    /// </summary>
    private static readonly string[] TileWords =
    [
        "apple", "ball", "cat", "dog", "elephant", "fish", "goat", "hat", "igloo", "juice", "kite", "lion", "monkey", "nest",
        "octopus", "pig", "queen", "rabbit", "sun", "tiger", "umbrella", "violin", "whale", "x-ray", "yo-yo", "zebra",
    ], SmallTileWords =
    [
        "ant", "banana", "car", "duck", "egg", "frog", "grapes", "horse", "ice cream", "jellyfish", "key", "leaf", "moon", "nose",
        "owl", "penguin", "quilt", "rainbow", "snake", "turtle", "unicorn", "volcano", "watermelon", "xylophone", "yarn", "zipper",
    ];

    /// <summary>
    /// Indexed by the digit itself; zero has no picture.
    /// </summary>
    private static readonly string?[] TileThings = [null, "sun", "shoe", "bear", "frog", "duck", "bee", "fish", "crab", "chick"];

    /// <summary>
    /// The kind keeps "Trace Capital A" and "Trace Small a" from differing by case alone.
    /// </summary>
    public static string NameOf(char symbol) =>
        $"Trace {(char.IsDigit(symbol) ? "Number" : char.IsUpper(symbol) ? "Capital" : "Small")} {symbol}";

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        .. Handwriting.Capitals.Select(Single),
        .. Handwriting.SmallLetters.Select(Single),
        .. new[] { "ABC", "LTHE", "VWXZ" }.Select(letters => Several(letters, Suits.Older | Suits.Grade)),
        .. new[] { "abc", "coad", "rnmh", "bdpq" }.Select(letters => Several(letters, Suits.Oldest)),
        .. "1234567890".Select(Single),
        Several("123", Suits.Middle),
        Several("456", Suits.Older),
        Several("789", Suits.Oldest),
    ];

    /// <summary>
    /// Four assets for each of 62 symbols. The parts' names must match those that Data asks for.
    /// </summary>
    [Asset]
    private static IEnumerable<Asset> Pages() => Handwriting.Symbols.SelectMany(symbol => new Asset[]
    {
        new(Id(symbol, "Paper"), () => TracePage.Paper(new(symbol), Id(symbol, "Paper"))),
        new(Id(symbol, "Outline"), () => TracePage.Outline(new(symbol), Id(symbol, "Outline"))),
        new(Id(symbol, "Region"), () => TracePage.Region(new(symbol))) { IsTransient = true },
        new(Id(symbol, "Template"), () => new Template(() => TraceTemplate.Build(new(symbol)))),
    });

    private static GameEntry Single(char symbol)
    {
        // Both cases index from 'A': 'c' gives 2 and "car", 'C' gives 2 and "cat".
        var picture = char.IsDigit(symbol) ? TileThings[symbol - '0']
            : (char.IsUpper(symbol) ? TileWords : SmallTileWords)[char.ToUpperInvariant(symbol) - 'A'];
        // Small letters and 6 to 9 add Suits.Grade, while capitals and 0 to 5 add Suits.PreK1: '7'
        // is Older and Grade, '3' Older and PreK1.
        var suits = Suits.Older | (char.IsLower(symbol) || symbol is >= '6' and <= '9' ? Suits.Grade : Suits.PreK1);
        return KindOf(symbol).Game(NameOf(symbol), suits, new(ColorOf(symbol), picture, $"{symbol}"), () => Data(symbol))
            with
        { Title = $"Trace {symbol}" };
    }

    /// <summary>
    /// The first symbol decides kind, colour and suffix, so the string may not be empty and should
    /// keep to one kind. The catalogue is asked inside the lambda, since these entries are
    /// themselves still being listed when this runs.
    /// </summary>
    private static GameEntry Several(string symbols, Suits suits) => KindOf(symbols[0]).Game(
        $"Trace {string.Join(' ', symbols.ToCharArray())}{(char.IsLower(symbols[0]) ? " Small" : "")}",
        suits,
        new(ColorOf(symbols[0]), null, symbols),
        () => new GameListData([.. symbols.Select(symbol => Catalogue.Get(NameOf(symbol)).Data)]))
        with
    { Title = $"Trace {string.Join(' ', symbols.ToCharArray())}" };

    /// <summary>
    /// The paper serves twice, as part of the page's set and as its start image.
    /// </summary>
    private static TraceData Data(char symbol) =>
        new(new(Id(symbol, "Outline"), Id(symbol, "Region"), Id(symbol, "Template"), $"{symbol}", Id(symbol, "Paper")))
        {
            StartImagePath = Id(symbol, "Paper"),
        };

    /// <summary>
    /// Whatever is neither a digit nor upper case counts as a small letter.
    /// </summary>
    private static GameKind KindOf(char symbol) => char.IsDigit(symbol) ? Digits : char.IsUpper(symbol) ? Capitals : SmallLetters;

    private static Color ColorOf(char symbol) => Palette.Tile(symbol);

    private static string Id(char symbol, string part) => $"{NameOf(symbol)}/{part}";
}
