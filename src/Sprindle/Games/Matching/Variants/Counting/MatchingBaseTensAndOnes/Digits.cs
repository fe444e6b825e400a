using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Variants.Counting.MatchingBaseTensAndOnes;

/// <summary>Shows each round's number, by itself and from the start. Another builder ends the game.</summary>
public sealed class NumberInstantiater(MechanicAsset<Sprindle.Games.Matching.Engine.ItemSlot> numberAsset, IReadOnlyList<int> values) : RoundBuilder
{
    private int _currentLevel;

    public int LevelsCount { get; init; } = values.Count;

    protected override void Created() => Instantiate();

    protected override void Enabled() => Listen<LevelEndSignal>(NextNumber);

    protected override void Build() => Create(numberAsset).Setup($"{values[_currentLevel]}", $"{values[_currentLevel]}");

    private void NextNumber()
    {
        if (++_currentLevel >= LevelsCount)
            return;

        Clear();
        Instantiate();
    }
}

/// <summary>
/// The tens digit and the ones digit of each round's number, and then other digits. The two must differ: each fits one slot only.
/// </summary>
public sealed class ValueProvider(IReadOnlyList<int> values) : IValueProvider<int[]>
{
    private int _currentIndex;

    public int CorrectAnswerCount { get; init; } = 2;

    public int[] GetValue(int count)
    {
        var (tens, ones) = Math.DivRem(values[_currentIndex++], 10);
        return [tens, ones, .. WrongNumbers.Draw(count - CorrectAnswerCount, 1, 9, [tens, ones])];
    }
}
