using Sprindle.Children.Levels;
using Sprindle.Foundation.Utils.Dates;
using static Sprindle.Children.Profiles.ChildLevelType;

namespace Sprindle.Scenes.Children;

public static class ChildLevels
{
    // The first match wins, so each level takes the upper age of its range. A range such as 3–3 would be open-ended.
    [Asset(ChildLevelAgeFactory.AssetName)]
    public static ChildLevelAgeConfig Ages() => new(new()
    {
        [Toddler] = new AgeRange(0, 2),
        [PreK1] = new AgeRange(2, 3),
        [PreK2] = new AgeRange(3, 4),
        [Kindergarten] = new AgeRange(4, 5),
        [Grade] = new AgeRange(6, int.MaxValue),
    });

    [Asset(ChildLevelChainFactory.AssetName)]
    public static ChildLevelChainConfig Chain() => new([Toddler, PreK1, PreK2, Kindergarten, Grade]);

    [Asset(ChildLevelNameConfig.AssetName)]
    public static ChildLevelNameConfig Names() => new(new()
    {
        [Toddler] = "Toddler",
        [PreK1] = "Pre-K 1",
        [PreK2] = "Pre-K 2",
        [Kindergarten] = "Kindergarten",
        [Grade] = "Grade 1",
    });
}
