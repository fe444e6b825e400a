namespace Sprindle.Children.Profiles;

/// <summary>A child's learning level.</summary>
public enum ChildLevelType
{
    None = 0,
    Toddler = 1,
    PreK1 = 2,
    PreK2 = 3,
    Kindergarten = 4,
    Grade = 5,
}
