using Sprindle.Games.Tumlo;

namespace Sprindle.Scenes;

/// <summary>Tumlo for each level: he grows up with the child, and carries something of their age.</summary>
public static class Mascots
{
    private const float Height = 330;

    public static ChildAnimatorConfig ByLevel() => new(new Dictionary<ChildLevelType, Template<Animator>>
    {
        [ChildLevelType.Toddler] = Carrying("teddy-bear"),
        [ChildLevelType.PreK1] = Carrying("glowing-star"),
        [ChildLevelType.PreK2] = Carrying("artist-palette"),
        [ChildLevelType.Kindergarten] = Carrying("abacus"),
        [ChildLevelType.Grade] = Carrying("open-book"),
    });

    private static Template<Animator> Carrying(string thing) => new(() =>
        Cast.Tumlo(Height).Having(out Figure tumlo).Set(_ => tumlo.Hand.Add(Kit.Picture($"emoji/{thing}", 110))));
}
