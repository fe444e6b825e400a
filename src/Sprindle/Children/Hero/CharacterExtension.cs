using Sprindle.Foundation.Utils.Collections;

namespace Sprindle.Children.Hero;

public static class CharacterExtension
{
    /// <summary>The current child's hero; while there is no child, any hero, drawn anew at each call.</summary>
    public static CharacterType GetCurrentCharacter() => ChildrenRepositoryFactory.GetInstance().IsEmpty
        ? EnumExtension.GetRandom<CharacterType>()
        : CharacterRepositoryFactory.GetInstance().GetSelectedCharacter(ChildInfoExtension.GetCurrentID());
}
