using Sprindle.Children.Levels;

namespace Sprindle.ParentalZone.AddChild.Entry;

/// <summary>Holds the child being entered, as opposed to the one who plays now. Disposing it lets go of the entry.</summary>
public interface IChildInfo : IChildLevelGetter, IDisposable
{
    AddChildData Child { get; }

    /// <summary>Stores the entry as a child, unless it has no name. The first child becomes the current one.</summary>
    bool Save();
}

/// <summary>After it has been disposed, the next read starts a new entry.</summary>
public class ChildInfoComponent : Component, IChildInfo
{
    private AddChildData? _child;

    public AddChildData Child => _child ??= CreateEntry();

    public ChildLevelType ChildLevel => ChildLevelAgeFactory.GetInstance().GetChildLevel(Child.Age);

    protected bool HasEntry => _child is not null;

    public virtual bool Save()
    {
        if (!Child.IsValid)
        {
            Logbook.Info("Add child saving is failed!");
            return false;
        }

        var children = ChildrenRepositoryFactory.GetInstance();
        children.Add(new(Child.ID, Child.Name, Child.BirthDate.Value, ChildLevel, Child.Character));
        if (children.GetChildren().Count <= 1)
            CurrentChildIDFactory.GetInstance().SetAsCurrent(Child.ID);
        return true;
    }

    public virtual void Dispose() => _child = null;

    protected virtual AddChildData CreateEntry() => new();
}
