/*
 * Gives the level, id, name and hero of the current child. ChildInfo asks for the current id and
 * fetches that child's record at each read, so a switch of child or a new level shows at once.
 * ChildInfoExtension offers static shortcuts through the per-run instance, and
 * CurrentChildLevelGetter uses them to serve scene objects.
 */
namespace Sprindle.Children.Profiles;

/// <summary>The child who plays now, looked up at every read. There must be a child.</summary>
public interface IChildInfo
{
    ChildLevelType CurrentChildLevel { get; }

    IChildID CurrentChildID { get; }

    string CurrentChildName { get; }

    CharacterType Character { get; }
}

/// <summary>
/// Lets code that needs only a level take either ChildInfo or the component
/// CurrentChildLevelGetter.
/// </summary>
public interface IChildLevelGetter
{
    ChildLevelType ChildLevel { get; }
}

public sealed class ChildInfo(IChildrenRepository children, ICurrentChildID currentChildID) : IChildInfo, IChildLevelGetter
{
    public ChildLevelType CurrentChildLevel => Child.ChildLevel;

    public IChildID CurrentChildID => Child.ID;

    public string CurrentChildName => Child.Name;

    public CharacterType Character => Child.Character;

    public ChildLevelType ChildLevel => CurrentChildLevel;

    /// <summary>
    /// Not kept between reads: two properties read one after the other can describe different
    /// children if the current child changes in between.
    /// </summary>
    private ChildData Child => children.GetChild(currentChildID.GetCurrentID());
}

public static class ChildInfoFactory
{
    private static readonly PerRun<IChildInfo> Instance =
        new(() => new ChildInfo(ChildrenRepositoryFactory.GetInstance(), CurrentChildIDFactory.GetInstance()));

    public static IChildInfo GetInstance() => Instance.Value;
}

public static class ChildInfoExtension
{
    public static IChildID GetCurrentID() => ChildInfoFactory.GetInstance().CurrentChildID;

    public static ChildLevelType GetCurrentLevel() => ChildInfoFactory.GetInstance().CurrentChildLevel;

    public static CharacterType GetCurrentCharacterType() => ChildInfoFactory.GetInstance().Character;
}

/// <summary>The level source of scene objects that show content by child level.</summary>
public sealed class CurrentChildLevelGetter : Component, IChildLevelGetter
{
    public ChildLevelType ChildLevel => ChildInfoExtension.GetCurrentLevel();
}
