using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Variants.Arithmetic;

/// <summary>A task as text, and its answer.</summary>
public sealed record ValueData(int CorrectValue, string Arithmetic);

/// <summary>Gives each task's answer and some wrong ones, and then moves on to the next task.</summary>
public sealed class ValueProvider(IReadOnlyList<ValueData> values) : IValueProvider<int[]>
{
    private int _currentIndex;

    public int MinRandom { get; init; } = 1;
    public int MaxRandom { get; init; } = 20;

    public string GetArithmetic() => values[_currentIndex].Arithmetic;

    public int[] GetValue(int count) =>
        WrongNumbers.After(values[_currentIndex++].CorrectValue, count, MinRandom, MaxRandom);
}

/// <summary>A whole game of written tasks: slots and items show either their number or the task.</summary>
public sealed class MatchingArithmeticAsset(
    MatchingAssetsData assetData, ValueProvider valueProvider, Node dragParent, Node contentTransform)
    : MatchingAssets(assetData, valueProvider, dragParent, contentTransform)
{
    private readonly ValueProvider _valueProvider = valueProvider;
    private string _arithmetic = "";

    public bool SlotHasValue { get; init; }
    public bool MatchingItemHasValue { get; init; }

    protected override void Build()
    {
        // Read first: giving the values moves the provider on.
        _arithmetic = _valueProvider.GetArithmetic();
        base.Build();
    }

    protected override string SlotValue(int value) => SlotHasValue ? $"{value}" : _arithmetic;

    protected override string ItemValue(int value) => MatchingItemHasValue ? $"{value}" : _arithmetic;
}
