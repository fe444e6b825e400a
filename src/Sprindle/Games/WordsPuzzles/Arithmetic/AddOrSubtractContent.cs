using Sprindle.Games.Matching.Tap;

namespace Sprindle.Games.WordsPuzzles.Arithmetic;

/// <summary>The sign between two numbers. Numbers are stored.</summary>
public enum ArithmeticType { None = 0, Addition = 1, Subtraction = 2, Multiply = 3, Divide = 4 }

public sealed class AddOrSubtractGameData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <param name="Equation">As shown, with <c>?</c> where the sign belongs: "3 ? 2 = 5".</param>
public sealed record MathEquations(string Equation, ArithmeticType ArithmeticType);

/// <summary>A game's equations, in the order they are played, and the cards of the signs to choose from.</summary>
/// <param name="shaker">On the box where the sign belongs.</param>
public sealed class MathEquationsContainer(
    IReadOnlyList<MathEquations> equations, IReadOnlyList<Template<EquationChecker>> operators, Shaker shaker,
    string questionAudioTerm) : GameAssetContainer
{
    public IReadOnlyList<MathEquations> Equations => equations;
    public IReadOnlyList<Template<EquationChecker>> Operators => operators;
    public Shaker Shaker => shaker;
    public string QuestionAudioTerm => questionAudioTerm;
}
