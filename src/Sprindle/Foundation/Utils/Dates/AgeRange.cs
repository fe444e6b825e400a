namespace Sprindle.Foundation.Utils.Dates;

/// <summary>The ages something suits; open-ended unless the maximum is positive and above the minimum.</summary>
public readonly record struct AgeRange(int MinAge, int MaxAge = 0)
{
    public bool InRange(int age) => age >= MinAge && (MaxAge <= 0 || MaxAge <= MinAge || age <= MaxAge);

    public override string ToString() => $"Age: {MinAge}-{MaxAge}";
}
