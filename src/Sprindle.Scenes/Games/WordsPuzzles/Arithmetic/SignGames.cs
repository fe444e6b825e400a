/*
 * Makes games in which a plus or a minus card is dragged into the gap of an equation. Mixed turns
 * the written equations into MathEquations with their right sign while the static Games table is
 * set up, and Rows makes one entry from each row of that table. Content then lays out the
 * equation, the box and the two card homes, and hands them to the container and instantiater that
 * run the rounds.
 */
using Sprindle.Games.Matching.Tap;
using Sprindle.Games.WordsPuzzles.Arithmetic;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Toolkit.DragDrop.Drag;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Games.WordsPuzzles.Arithmetic.ArithmeticType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.WordsPuzzles.Arithmetic;

/// <summary>
/// Which sign: an equation with a box for its sign, and a card for plus and one for minus. No second number is 0, so only
/// one sign fits.
/// </summary>
public static class SignGames
{
    private const float CardSide = 220, BoxSide = 210;

    private static readonly GameKind Signs = new("Which sign", GameType.AddOrSubtract, Categories.Sums, Task: "signs/which");

    /// <summary>
    /// Each equation needs the form "a ? b = c" in whole numbers and must be true with one of the
    /// signs. They are read when the class is first used, so a malformed one stops all the games
    /// here from loading.
    /// </summary>
    public static readonly (string Name, Suits Suits, MathEquations[] Equations)[] Games =
    [
        ("Which Sign to 5", Suits.Kindergarten, Mixed(
            "1 ? 2 = 3", "5 ? 1 = 4", "3 ? 1 = 4", "4 ? 2 = 2", "2 ? 2 = 4", "5 ? 3 = 2")),
        ("Which Sign to 10", Suits.Kindergarten, Mixed(
            "6 ? 2 = 8", "9 ? 4 = 5", "7 ? 3 = 10", "8 ? 5 = 3", "10 ? 6 = 4", "4 ? 5 = 9")),
        ("Which Sign to 20", Suits.Grade, Mixed(
            "12 ? 3 = 15", "17 ? 5 = 12", "9 ? 8 = 17", "20 ? 6 = 14", "14 ? 4 = 10", "11 ? 7 = 18")),
        ("More Signs to 20", Suits.Grade, Mixed(
            "15 ? 5 = 20", "18 ? 9 = 9", "13 ? 6 = 7", "8 ? 8 = 16", "19 ? 4 = 15", "6 ? 7 = 13")),
    ];

    /// <summary>
    /// The caption takes the last word of the name, so a name has to end in its top number. "Which
    /// Sign to 10", at index 1, gives "− + 10".
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> Rows() => Games.Select((game, index) => Signs.Game(game.Name, game.Suits,
        new(Palette.Tile(index), null, $"{(index % 2 == 0 ? "+ −" : "− +")} {game.Name.Split(' ')[^1]}"),
        () => Content(game.Equations),
        model => new AddOrSubtractGameData(model)));

    [Scene(SceneType.AddOrSubtract)]
    [Plays(GameType.AddOrSubtract, SceneType.AddOrSubtract, 4, 6, [Maths, NumberConceptsAndRelations], Counting)]
    private static Node Build() => new GameFrame().Screen(
        new Node("Board").As(out var board),
        new Node("Signs") { new AddOrSubtractStorage(board) });

    /// <summary>The sign that makes each equation true.</summary>
    private static MathEquations[] Mixed(params string[] equations) => [.. equations.Select(equation =>
    {
        // "5 ? 1 = 4" becomes 5, 1 and 4; RemoveEmptyEntries drops the blanks left where the signs
        // were.
        var numbers = equation.Replace("?", "").Replace("=", "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(int.Parse).ToArray();
        // 5 + 1 is not 4, so the sign is minus. Whatever fails the sum counts as subtraction
        // without a check, so a mistyped result would pass as a minus.
        return new MathEquations(equation, numbers[0] + numbers[1] == numbers[2] ? Addition : Subtraction);
    })];

    private static Node Content(MathEquations[] equations)
    {
        // The homes stand in the order of the cards below, plus and then minus. Their centres are
        // 340 apart, which leaves 120 between cards 220 wide.
        Node[] homes = [new Node("Plus home").At(-170, -250), new Node("Minus home").At(170, -250)];
        var box = Kit.Slot(BoxSide, BoxSide).Named("Box").With(new Shaker { Duration = 0.5f, Strength = 20 }.As(out var shaker));
        // The label after the box is twice as wide because it has the second number, the equals
        // sign and the result to hold. With the gaps the row comes to 1062, inside the card's
        // 1200.
        var row = Kit.Row(36, Number(260).Having<Label>(out var before), box, Number(520).Having<Label>(out var after));
        return new Node("Equations").With(
            Kit.Card(1200, 380).At(0, 170).With(row),
            new Node("Homes").With(homes),
            new Node("Dragged").As(out var dragged),
            new MathEquationsContainer(equations, [Card(Addition, "+", Palette.Sky), Card(Subtraction, "−", Palette.Orange)],
                shaker, "signs/which").As(out var container),
            new EquationsInstantiater(dragged, before, after, homes, container));
    }

    private static Node Number(float width) => Kit.Letters("", 150).Sized(width, 200);

    /// <summary>
    /// A template, so each card is built anew when needed, with its own hit area, which its
    /// EquationChecker also receives.
    /// </summary>
    private static Template<EquationChecker> Card(ArithmeticType sign, string text, Color color) => new(() =>
        new Node($"Card {sign}").Sized(CardSide).With(
            new Slab(color, 40), Kit.TileLetters(text, 150), new PopIn(),
            Image.HitArea().As(out var hit)).Draggable(
            new DragFollower(), new EquationChecker(sign, hit), new DragUISoundPlayer()));
}
