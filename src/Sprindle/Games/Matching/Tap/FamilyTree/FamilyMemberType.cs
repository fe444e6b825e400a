namespace Sprindle.Games.Matching.Tap.FamilyTree;

/// <summary>What a cell of the tree takes, and which choices the popup offers for it. Numbers are scene data.</summary>
public enum FamilyMemberType { None = 0, ME = 1, FamilyMember = 2 }

/// <summary>A group of choices in the popup, shown for the cells of its type.</summary>
public sealed class FamilyMemberTypeContainer(FamilyMemberType type) : Component
{
    public FamilyMemberType FamilyType => type;
}
