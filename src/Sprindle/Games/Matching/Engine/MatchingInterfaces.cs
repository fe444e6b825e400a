namespace Sprindle.Games.Matching.Engine;

/// <summary>How many landings complete a round.</summary>
public interface ICountProvider
{
    int Count { get; }
}

/// <summary>The values that a round's builder writes onto its items and slots.</summary>
public interface IValueProvider<out T>
{
    T GetValue(int count);
}

/// <summary>What an item or a slot shows: a letter, a word, a number.</summary>
public interface IItem
{
    string Value { get; }
}
