/*
 * Reads the hero of a child from its record at each call, so a changed hero shows the next time.
 * The factory shares one instance per run.
 */
namespace Sprindle.Children.Profiles;

public interface ICharacterRepository
{
    CharacterType GetSelectedCharacter(IChildID id);
}

public sealed class ChildCharacterRepository(IChildrenRepository children) : ICharacterRepository
{
    public CharacterType GetSelectedCharacter(IChildID id) => children.GetChild(id).Character;
}

public static class CharacterRepositoryFactory
{
    private static readonly PerRun<ICharacterRepository> Instance =
        new(() => new ChildCharacterRepository(ChildrenRepositoryFactory.GetInstance()));

    public static ICharacterRepository GetInstance() => Instance.Value;
}
