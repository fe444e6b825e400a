using Sprindle.Games.Matching.Tap.FamilyTree;
using static Sprindle.Games.Matching.Tap.FamilyTree.FamilyMemberType;

namespace Sprindle.Scenes.Games.Matching.Tap;

/// <summary>Family trees to fill: a small one, and one that reaches the grandparents.</summary>
public static class FamilyTreeGames
{
    /// <summary>A cell of a tree, in canvas pixels, and who may stand in it.</summary>
    public sealed record Place(FamilyMemberType Type, Vector2 At);

    private static readonly GameKind Family = new("My family", GameType.FamilyTree, Categories.AboutMe, "family/task");

    // The child first, at the foot; then parents, brothers and sisters, grandparents: the order in which the cells open.
    private static readonly Place[] Small =
    [
        new(ME, new(0, -230)), new(FamilyMember, new(-230, 110)), new(FamilyMember, new(230, 110)),
        new(FamilyMember, new(-420, -200)), new(FamilyMember, new(420, -200)),
    ];

    private static readonly Place[] Big =
    [
        new(ME, new(0, -260)), new(FamilyMember, new(-230, 40)), new(FamilyMember, new(230, 40)),
        new(FamilyMember, new(-420, -230)), new(FamilyMember, new(420, -230)),
        new(FamilyMember, new(-230, 330)), new(FamilyMember, new(230, 330)),
    ];

    private static readonly (string Name, Suits Suits, GameIcon Icon, Place[] Tree)[] Trees =
    [
        ("My Family", Suits.PreK1, new(Palette.Leaf, "mom"), Small),
        ("My Big Family", Suits.PreK2, new(Palette.Orange, "grandma"), Big),
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
        Trees.Select(tree => Family.Game(tree.Name, tree.Suits, tree.Icon, () => new FamilyTreeGameData()));

    /// <summary>The cells of the game of that name; the small tree for any other.</summary>
    public static IReadOnlyList<Place> TreeOf(string? game) => Trees.FirstOrDefault(tree => tree.Name == game).Tree ?? Small;
}
