namespace Sprindle.Children.Hero;

public interface ICharacterActivator
{
    /// <summary>Shows the hero shown last, or else the current child's.</summary>
    void Activate();

    void Activate(CharacterType character);
}
