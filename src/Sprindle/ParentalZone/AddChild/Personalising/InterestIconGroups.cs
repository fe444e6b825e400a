/*
 * Shares out the pictures for the personalising strips, one group per icon collection of the
 * child's age. The collections' pictures are pooled and cut into runs, while those of the chosen
 * interests are shuffled, lead a group each, and join the groups in turn if any are left over.
 */
using Sprindle.ParentalZone.AddChild.Entry;
using Sprindle.ParentalZone.AddChild.Interests;
using IChildInfo = Sprindle.ParentalZone.AddChild.Entry.IChildInfo;

namespace Sprindle.ParentalZone.AddChild.Personalising;

/// <summary>The pictures of one strip, and the one that pops in among them.</summary>
public sealed record InterestIconGroup(Sprite PreferableInterestIcon, List<Sprite> InterestIcons);

/// <summary>Mixes the pictures of a child's interests with pictures that suit its age.</summary>
public sealed class InterestIconGroupCreatorUseCase(IChildInfo childInfo)
{
    public IReadOnlyList<InterestIconGroup> Execute()
    {
        var (topics, random) = (childInfo.GetInterestSurvey().AnswerValues(), Run.Current.Random);
        var chosen = PreferableInterestsConfig.Load().Where(interest => topics.Contains(interest.Topic));
        var pictures = random.Shuffled(chosen.Select(interest => interest.Value));
        var collections = Config.Load<AgeInterestsConfig>(AgeInterestsConfig.AssetName).GetAgeInterests(childInfo.Child.Age);
        var pool = collections.SelectMany(collection => collection.Without(pictures)).ToList();
        // With 3 collections and 14 pooled pictures the share is 4, and the last two go to groups
        // 0 and 1. Of 5 chosen pictures, 0 to 2 lead, 3 joins group 0 and 4 joins group 1.
        var (count, share) = (collections.Count, pool.Count / collections.Count);

        return
        [
            .. from k in Enumerable.Range(0, count)
               let own = pool.GetRange(k * share, share).Concat(pool.Skip(count * share + k).Take(1)).ToList()
               let spare = pictures.Skip(count).Where((_, i) => i % count == k)
               select new InterestIconGroup(k < pictures.Length ? pictures[k] : random.Pick(own), [.. own, .. spare]),
        ];
    }
}
