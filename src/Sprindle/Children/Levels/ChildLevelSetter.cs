/*
 * Changes the level in a child's record and tells subscribers about it. The factory serves both
 * interfaces from the same per-run instance, so whoever subscribes through the notifier hears of
 * changes made through the setter.
 */
namespace Sprindle.Children.Levels;

public interface IChildLevelSetter
{
    /// <summary>Sets the level of the current child.</summary>
    void Set(ChildLevelType level);
}

public interface IChildLevelSetterNotifier
{
    event Action? OnChildLevelChanged;
}

public sealed class ChildLevelSetter(IChildrenRepository children, ICurrentChildID currentChildID)
    : IChildLevelSetter, IChildLevelSetterNotifier
{
    public event Action? OnChildLevelChanged;

    public void Set(ChildLevelType level) => Set(level, currentChildID.GetCurrentID());

    /// <summary>
    /// Works for the given child, current or not. The event carries neither child nor level, so a
    /// listener has to look them up.
    /// </summary>
    public void Set(ChildLevelType level, IChildID childID)
    {
        var child = children.GetChild(childID);
        // Setting the level a child already has raises no event and updates nothing.
        if (child.ChildLevel == level)
            return;

        child.ChildLevel = level;
        OnChildLevelChanged?.Invoke();
        children.Update(child);
    }
}

public static class ChildLevelSetterFactory
{
    private static readonly PerRun<ChildLevelSetter> Instance =
        new(() => new ChildLevelSetter(ChildrenRepositoryFactory.GetInstance(), CurrentChildIDFactory.GetInstance()));

    public static ChildLevelSetter GetSetter() => Instance.Value;

    public static IChildLevelSetter GetLevelSetter() => GetSetter();

    public static IChildLevelSetterNotifier GetChildLevelSetterNotifier() => GetSetter();
}
