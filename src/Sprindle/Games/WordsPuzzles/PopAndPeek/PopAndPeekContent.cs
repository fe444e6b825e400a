using Sprindle.Games.Matching.Patterns;

namespace Sprindle.Games.WordsPuzzles.PopAndPeek;

/// <summary>One group of balloons: the picture each of them carries, how many there are, and the request to pop them.</summary>
/// <param name="type">The group's tag: First and up, as a balloon with no group is None.</param>
public sealed class BalloonData(Template coloredObject, AudioClip sound, int quantity, NumberType type)
{
    public Template ColoredObject => coloredObject;
    public AudioClip Sound => sound;
    public int Quantity => quantity;
    public NumberType Type => type;
}

/// <summary>A game's groups of balloons, in the order they are asked for, and the surprise that they hide.</summary>
public sealed class PopAndPeekDataContainer(Template<CutoutAutomaticElementsContainer> surpriseObject, IReadOnlyList<BalloonData> objects)
    : GameAssetContainer
{
    public Template<CutoutAutomaticElementsContainer> SurpriseObject => surpriseObject;
    public IReadOnlyList<BalloonData> Objects => objects;

    /// <summary>
    /// Balloons are drawn without repetition only as far as there are balloons: past that one would be given a second group,
    /// and the first could never be finished. Such content is refused before any balloon is given a group.
    /// </summary>
    public void Check(int balloons)
    {
        var wanted = objects.Sum(group => group.Quantity);
        if (wanted > balloons)
            throw new ContentException($"{wanted} balloons are asked for, and there are {balloons}.");
    }
}

/// <summary>A balloon was tapped: one that may carry a group, and the tag of the group it carries.</summary>
public sealed class BalloonClickedSignal : Signal<BalloonClicker, NumberType>;
