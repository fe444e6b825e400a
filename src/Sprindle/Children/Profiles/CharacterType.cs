namespace Sprindle.Children.Profiles;

/// <summary>The hero a child plays.</summary>
public enum CharacterType
{
    Squirrel = 0,
    Rabbit = 1,
    Fox = 2,
    Tiger = 3,
}
