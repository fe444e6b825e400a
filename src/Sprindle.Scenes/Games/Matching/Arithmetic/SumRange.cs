namespace Sprindle.Scenes.Games.Matching.Arithmetic;

/// <summary>How far a game's numbers go, and so who it is for and how many tiles there are to choose from.</summary>
public sealed record SumRange(int Least, int Most, int Choices, Suits Suits)
{
    public static readonly SumRange
        Five = new(1, 5, 3, Suits.Older), Ten = new(2, 10, 4, Suits.Oldest), Twenty = new(7, 20, 4, Suits.Grade);

    /// <summary>Sums with nothing to count wait until kindergarten.</summary>
    public Suits WrittenSuits => Suits & Suits.Oldest;
}
