using Sprindle.Foundation.Utils.Dates;
using Sprindle.ParentalZone.AddChild.Entry;
using IChildInfo = Sprindle.ParentalZone.AddChild.Entry.IChildInfo;

namespace Sprindle.ParentalZone.AddChild.Interests;

public interface IInterest
{
    /// <summary>Stored and reported as it stands, so it is never translated.</summary>
    string Topic { get; }

    Sprite Value { get; }
}

public sealed record PreferableInterestModel(string Topic, Sprite Value) : IInterest;

public sealed record PreferableInterestsConfig(IReadOnlyList<IInterest> Interests)
{
    public const string AssetName = "Preferable Interests Config";

    public static IReadOnlyList<IInterest> Load() => Config.Load<PreferableInterestsConfig>(AssetName).Interests;
}

/// <summary>The pictures that fill one strip of the personalising animation.</summary>
public sealed record AgeInterestIconCollection(IReadOnlyList<Sprite> InterestIcons)
{
    /// <summary>All of them if none would be left.</summary>
    public IReadOnlyList<Sprite> Without(IEnumerable<Sprite> pictures) =>
        InterestIcons.Except(pictures).ToList() is [_, ..] rest ? rest : InterestIcons;
}

public sealed record AgeInterestsConfig(IReadOnlyList<(AgeRange Ages, AgeInterestIconCollection[] Collections)> AgeInterests)
{
    public const string AssetName = "Age Interests Config";

    /// <summary>Those of the first range that holds the age; of the very first if none does.</summary>
    public IReadOnlyList<AgeInterestIconCollection> GetAgeInterests(int age) =>
        AgeInterests.FirstOrDefault(entry => entry.Ages.InRange(age), AgeInterests[0]).Collections;
}

public static class InterestExtension
{
    public const string Question = "Preferable Interests";

    public static ISurvey GetInterestSurvey(this IChildInfo childInfo) => childInfo.Child.GetOrCreateSurvey(Question);

    /// <summary>The term of an interest's name as a parent reads it.</summary>
    public static string Term(this IInterest interest) => $"interests/{interest.Topic}";
}
