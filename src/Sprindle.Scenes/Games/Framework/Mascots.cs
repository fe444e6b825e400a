/*
 * Builds a template of the same mascot for each of five child levels; the templates differ only in
 * the picture that Wearing is given.
 */
using Sprindle.Games.Framework.Mascot;
using Sprindle.Scenes.Characters;

namespace Sprindle.Scenes.Games.Framework;

/// <summary>Tumlo for each level: he wears a badge that suits the child's age.</summary>
public static class Mascots
{
    private const float Height = 330;

    public static ChildAnimatorConfig ByLevel() => new(new Dictionary<ChildLevelType, Template<Animator>>
    {
        [ChildLevelType.Toddler] = Wearing("teddy-bear"),
        [ChildLevelType.PreK1] = Wearing("glowing-star"),
        [ChildLevelType.PreK2] = Wearing("artist-palette"),
        [ChildLevelType.Kindergarten] = Wearing("abacus"),
        [ChildLevelType.Grade] = Wearing("open-book"),
    });

    /// <summary>
    /// The badge is added to the figure's hand, 72 below its origin, so it belongs to the hand and
    /// not to the body.
    /// </summary>
    private static Template<Animator> Wearing(string badge) => new(() =>
        Cast.Tumlo(Height).Having(out Figure tumlo).Set(_ => tumlo.Hand.Add(Kit.Picture($"emoji/{badge}", 84).At(0, -72))));
}
